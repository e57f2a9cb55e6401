namespace Coachline.Engine.Rendering;

/// <summary>A component that can show a developer what is otherwise unseen, such as a zone or a route.</summary>
public interface IGuide
{
    Transform Transform { get; }

    void DrawGuide(GuidePen pen);
}
