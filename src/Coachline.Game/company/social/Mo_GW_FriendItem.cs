namespace Coachline.Game.Company;

/// <summary>A row in a list of friends or of friend requests.</summary>
public sealed class Mo_GW_FriendItem : Component
{
    public required Label txtUserName;
    public required Button btnAccept;
    public required Button btnCancel;

    /// <summary>Without an account service there is nobody to answer a request to, so the buttons are left without an action.</summary>
    public void Init(string userId, string userName, bool showButtons, Action? onSuccess = null)
    {
        txtUserName.Text = userName;
        foreach (var button in new[] { btnAccept, btnCancel })
        {
            button.OnClick.RemoveAllListeners();
            button.Owner.SetActive(showButtons);
        }
    }
}
