namespace Coachline.Game.Company;

/// <summary>The first screen of the menu, and the one that every other leads back to.</summary>
public sealed class Mo_MainMenu : Mo_BaseScreen<Mo_MainMenu>
{
    public required Mo_GW_CompanyInfos companyInfo;
    public SceneObject? videoAd;

    /// <summary>The video offer's height while the earn offers are on.</summary>
    public float videoAdDefaultY = 114;

    public override void Enable()
    {
        base.Enable();
        Mo_AudioManager.ins?.PlayBackgroundMusic();
        Mo_Jobs.ins?.ControlReturnedDrivers();
        Mo_CompanySuccess.ins?.CompanyLevelControl();
        VideoAdPositionControl();
        Mo_Garage.ins?.ToggleVehicleDoor();
        companyInfo.Enable();
    }

    public override void Disable()
    {
        base.Disable();
        Mo_Garage.ins?.ToggleVehicleDoor();
    }

    public void VideoAdPositionControl()
    {
        if (Player.EarnPopup && videoAd?.Transform is { } button)
            button.LocalPosition = button.LocalPosition with { Y = videoAdDefaultY };
    }

    public void AskToQuit() => Mo_DialogBox.Required.Show(Application.Quit, Localisation.Text("AreYouSureQuit"), header: "");
}
