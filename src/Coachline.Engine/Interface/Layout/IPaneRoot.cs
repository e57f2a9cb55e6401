namespace Coachline.Engine.Interface;

/// <summary>The top of a tree of panes.</summary>
internal interface IPaneRoot
{
    (Rect Area, PaneLook Look) Frame { get; }
}
