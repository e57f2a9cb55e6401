namespace Coachline.Engine.Interface;

/// <summary>Fades or switches off everything on and below its object at once. At alpha 0 it takes no pointer either.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Without this the pointer passes through to whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal override void Affect(ref PaneLook look)
    {
        look.Alpha *= Alpha;
        look.Interactable &= Interactable;
        look.TakesPointer &= BlocksPointer;
    }
}
