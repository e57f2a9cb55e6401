namespace Coachline.Game.Vehicles;

/// <summary>A destination sign, across which the route's name runs without end.</summary>
public sealed class Mo_GW_LedScreen : Component
{
    private const float UnitsPerSpeed = 20;

    /// <summary>Pinned by its left end. Its first child is a second layer of the same text.</summary>
    public required Label text;

    public float scrollSpeed = 10;

    /// <summary>Follows one text width behind, so that the jump back to the start cannot be seen.</summary>
    public Label? cloneText;

    public float scrollPosition;
    public float width;
    public Vector3 startPosition;
    public bool started;

    public void SetScreen() => Set(Mo_MissionManager.ins?.mission.voyage.name.ConvertTurkishChars() ?? "");

    /// <summary>Begins to scroll a route's name or, given none, the text that the sign came with.</summary>
    public void Set(string route)
    {
        cloneText?.Owner.DestroyNow();
        if (route.Length > 0)
        {
            foreach (var layer in text.GetAllInChildren<Label>())
                (layer.Text, layer.IsRich) = (route + "\t", false);
        }

        width = text.PreferredWidth;
        cloneText = text.Owner.Copy(text.Transform).Require<Label>();
        cloneText.Pane.Pin(Anchor.Left, new Vector2(width, 0));
        startPosition = text.Transform.LocalPosition;
        started = true;
    }

    // On a drive the coach has set its signs by now; in the garage nobody does.
    protected override void OnStart()
    {
        if (!started)
            Set("");
    }

    protected override void OnLateFrame()
    {
        if (!started)
            return;
        if (width != 0)
            text.Transform.LocalPosition = startPosition with { X = -(scrollPosition % width) };
        scrollPosition += scrollSpeed * UnitsPerSpeed * Time.Delta;
    }
}
