namespace Coachline.Content.Menu;

/// <summary>What is new in this version. The notes themselves are in content/VersionNotes.</summary>
public static class VersionNotes
{
    /// <summary>Its notes go first, and so serve the languages that have none.</summary>
    private const string FallbackLanguage = "EN";

    public static void AddTo(MenuFrame menu)
    {
        var view = Popups.Build(
            Menus.Category,
            Mo_UIVersionChanges.ViewName,
            "WhatsNew",
            Icons.Sparkles,
            width: 600,
            Ui.Card(Ui.Label().Wrapped().As(out var notes)).Padded(16),
            Ui.Label("", Theme.Caption).As(out var version));

        var holder = Ui.Group(view).Named("Version notes");
        var changes = holder.Add(new Mo_UIVersionChanges
        {
            txtVersionChanges = notes,
            txtVersion = version,
            changes = [.. Resources.LoadAll<TextAsset>("VersionNotes").OrderBy(text => text.Name != FallbackLanguage)],
        });
        view.OnHide.Add(() => changes.SetChanged(false));
        view.OnHide.Add(() => Mo_Jobs.ins?.ControlReturnedDrivers());
        menu.Dialogs.With(holder);
    }
}
