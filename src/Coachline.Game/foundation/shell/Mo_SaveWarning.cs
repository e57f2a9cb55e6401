namespace Coachline.Game.Foundation;

/// <summary>Tells the player, above any screen, that the disk refuses to keep their progress, for as long as it does.</summary>
public sealed class Mo_SaveWarning : Component
{
    public required SceneObject notice;

    /// <summary>What the last frame found, so that a notice that the player has closed stays closed until saving fails anew.</summary>
    private bool refused;

    protected override void OnFrame()
    {
        bool now = Preferences.IsRefused;
        if (now != refused)
            notice.SetActive(now);
        refused = now;
    }
}
