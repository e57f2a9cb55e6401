namespace Coachline.Game.Company;

/// <summary>Shows the id of this installation. There is no account service yet, so its buttons have nothing to do.</summary>
public sealed class Mo_SocialGlobal : Component
{
    public required InputField deviceId;

    public void Login() { }

    public void BtnRegisterLogin() { }

    public void BtnFriends() { }

    public void BtnNotifications() { }

    protected override void OnStart() => deviceId.Text = Installation.Id;
}
