namespace Coachline.Game.Passengers;

/// <summary>The named views of the driving scene.</summary>
public static class DriveViews
{
    public const string Category = "GamePlay";

    public static void Show(string name) => Views.Show(Category, name);

    public static void Hide(string name) => Views.Hide(Category, name);

    /// <summary>Clears the picture of the driving screen and the pause menu, or brings them back.</summary>
    public static void SetVisible(bool visible)
    {
        if (visible)
        {
            Show("Game");

            // Without its menu a paused game would stay frozen, and the pause button would then work the wrong way round.
            if (Mo_UIGame.ins is { gamePaused: true })
                Show("Pause");
            return;
        }

        Hide("Game");
        Hide("Pause");
    }

    /// <summary>Puts a view in the place of the driving screen.</summary>
    public static void ShowInsteadOfGame(string name)
    {
        Hide("Game");
        Show(name);
    }
}
