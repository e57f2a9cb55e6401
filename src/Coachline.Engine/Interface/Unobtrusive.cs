namespace Coachline.Engine.Interface;

/// <summary>
/// Shows a card in this pane only while it would cover no control and no text on show, even one that a dialog keeps out of reach
/// for a while: the player still sees it, and will want it back.
/// </summary>
public sealed class Unobtrusive : Widget
{
    /// <summary>Something that takes the pointer over more of the window than this is a backdrop or a drag area, and no control.</summary>
    private const float LargestControlShare = 0.25f;

    public required SceneObject Card { get; init; }

    protected override void OnLateFrame() => Card.SetActive(IsClear(Pane.ScreenRect));

    protected override void OnDisable() => Card.SetActive(false);

    private static bool Matters(Pane pane) =>
        Array.Exists(pane.Parts.Graphics, static graphic => graphic is Label { Text.Length: > 0 })
        || (pane.Parts.Handlers.Length > 0 && ShareOfWindow(pane.ScreenArea) < LargestControlShare);

    private static float ShareOfWindow(Rect area) => area.Width * area.Height / (Screen.Width * Screen.Height);

    private bool IsClear(Rect room)
    {
        for (int i = 0; i < InterfaceSystem.Shown.Count; i++)
        {
            var pane = InterfaceSystem.Shown[i];
            if (pane.ScreenArea.Overlaps(room) && pane.Look.Clip.Overlaps(room) && Matters(pane) && !pane.Transform.IsWithin(Transform))
                return false;
        }

        return true;
    }
}
