namespace Coachline.Game.Company;

/// <summary>A row in a list of notifications.</summary>
public sealed class Mo_GW_NotificationItem : Component
{
    public required Label txtMessage;

    public void Init(string message) => txtMessage.Text = message;
}
