namespace Coachline.Game.Passengers;

/// <summary>The end of a drive that went wrong. Its buttons wait a moment, lest a hand still on the controls press one.</summary>
public sealed class Mo_GW_UIGameOver : Component
{
    private const float ButtonDelay = 1.5f;

    public required SceneObject buttonsGameOver;
    public bool status;

    public void Show()
    {
        if (status)
            return;

        status = true;
        buttonsGameOver.SetActive(false);
        Mo_UIGame.Required.HideRemainingTime();
        DriveViews.ShowInsteadOfGame("GameOver");
        CallAfter(ButtonDelay, () => buttonsGameOver.SetActive(true));
    }
}
