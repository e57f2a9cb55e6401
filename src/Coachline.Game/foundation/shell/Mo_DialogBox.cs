namespace Coachline.Game.Foundation;

/// <summary>The menu's question with a yes and a no.</summary>
public sealed class Mo_DialogBox : Mo_Singleton<Mo_DialogBox>
{
    public const string Category = "Menu";
    public const string ViewName = "DialogBox";

    public required Label txtHeader;
    public required Label txtMessage;
    public required Button btnYes;

    /// <summary>Asks. A yes runs this action, and not that of any question before.</summary>
    public void Show(Action yesAction, string message, string? header = null)
    {
        btnYes.OnClick.RemoveAllListeners();
        btnYes.OnClick.AddListener(yesAction);
        btnYes.OnClick.AddListener(Close);
        ShowMessage(message, header);
    }

    public void Close() => Views.Hide(Category, ViewName);

    private void ShowMessage(string message, string? header)
    {
        txtHeader.Text = string.IsNullOrEmpty(header) ? Localisation.Text("Warning") : header;
        txtMessage.Text = message;
        Views.Show(Category, ViewName);
    }
}
