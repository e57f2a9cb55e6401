namespace Coachline.Game.Company;

/// <summary>Tells the player, once, what has changed since the version that they played before.</summary>
public sealed class Mo_UIVersionChanges : Mo_Singleton<Mo_UIVersionChanges>
{
    public const string ViewName = "VersionChanges";

    private const float DelaySeconds = 1;

    public required Label txtVersionChanges;
    public required Label txtVersion;

    /// <summary>Shows the notes at every start, in <see cref="testLanguage"/>.</summary>
    public bool testMode;
    public string testLanguage = "TR";

    /// <summary>The notes, each named by its language's code in capitals. The first serves the languages that have none.</summary>
    public TextAsset[] changes = [];

    /// <summary>The notes are up or about to be, and nothing else should ask for the player's attention.</summary>
    public bool isChanged;

    public bool IsChanged() => isChanged;

    public void SetChanged(bool changed) => isChanged = changed;

    public IEnumerable<Wait> Read()
    {
        yield return Wait.Seconds(DelaySeconds);
        ShowNotes();
    }

    public void ShowNotes()
    {
        string language = testMode ? testLanguage : Localisation.LanguageCode.ToUpperInvariant();
        txtVersionChanges.Text = (Array.Find(changes, notes => notes.Name == language) ?? changes.FirstOrDefault())?.Text.TrimEnd() ?? "";
        txtVersion.Text = $"{Localisation.Text("VersionCode")}: {Installation.Version}";
        Menus.Hide(Mo_Gifts.ViewName);
        Menus.Show(ViewName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The very first run uses up both flags, so only a later version finds one new and the other not.
        isChanged = (Mo_Player.IsFirstRun($"Version-{Installation.Version}") && !Mo_Player.IsFirstRun("FirstRunVersionCheck")) || testMode;
        if (isChanged)
            StartRoutine(Read());
    }
}
