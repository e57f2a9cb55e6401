/*
 * Builds the settings dialog in two arrangements, one for the menu and one for the drive. Both
 * pass Build a function that lays out the columns around a new Mo_Settings component. The helpers
 * make each line and, for switches, also store the new toggle in that component. A change to a
 * switch then calls the component's matching setter.
 */
namespace Coachline.Content.Menu;

/// <summary>The settings, as a dialog of the menu or of the drive.</summary>
public static class SettingsPanel
{
    public const string ViewName = "Settings";

    private const float Width = 860;
    private const float DropDownWidth = 200;

    /// <summary>The dialog for the drive, to put on a canvas. It closes itself, also while the game is paused.</summary>
    public static NamedView ForDrive() => Build(DriveViews.Category, settings =>
    [
        Section("SettingsGame", Icons.Sliders, Quality(settings), Language(), Effects(settings)),
        Driving(settings, Navigator(settings)),
    ]);

    /// <summary>
    /// Music, hands, vibration and the data section appear only here. The drive's dialog leaves
    /// their toggles unassigned, so code that reads them must allow for that.
    /// </summary>
    public static NamedView ForMenu() => Build(Menus.Category, settings =>
    [
        Ui.Column(
            Section("SettingsGame", Icons.Sliders, Quality(settings), Language()),
            Section("SettingsSound", Icons.Volume, Music(settings), Effects(settings), Navigator(settings)).Growing()),
        Ui.Column(Driving(settings, Hands(settings), Vibration(settings)), Data(settings)),
    ]);

    private static NamedView Build(string category, Func<Mo_Settings, StackLayout[]> columns)
    {
        // These three are made up front because both arrangements show them; toggles are made by
        // the helpers of the lines that appear.
        var settings = new Mo_Settings
        {
            dropQuality = Ui.DropDown(QualityTable.Terms).Named("QualityChoice"),
            dropControl = Ui.DropDown("SteerByButtons", "SteerByTilt", "SteerByWheel").Named("SteeringChoice"),
            dropLayout = Ui.DropDown("LayoutLeft", "LayoutRight").Named("LayoutChoice"),
        };
        // The spread runs the column function at once, so every toggle shown is in place before
        // the component joins the view. Columns start at width 1 and all grow, which shares the
        // dialog's width evenly.
        var body = Ui.Row([.. columns(settings).Select(column => column.Wide(1).Growing())]);
        var view = Popups.Build(category, ViewName, "SettingsTitle", Icons.Settings, Width, body);
        view.Owner.Add(settings);
        return view;
    }

    private static StackLayout Section(string term, Sprite icon, params ReadOnlySpan<SceneMember> lines) =>
        Ui.Card(Ui.Row(Ui.Icon(icon, 18).Colored(Theme.Accent), Ui.Text(term, Theme.Overline)).Spaced(Theme.SmallGap))
            .Padded(16).With(lines);

    /// <summary>
    /// Steering and layout come first in both dialogs, and whatever the caller passes follows them.
    /// </summary>
    private static StackLayout Driving(Mo_Settings settings, params ReadOnlySpan<SceneMember> more) => Section(
        "SettingsDriving",
        Icons.SteeringWheel,
        [Choice("SettingSteering", settings.dropControl), Choice("SettingLayout", settings.dropLayout), .. more]);

    /// <summary>
    /// DeleteAllUserData is handed to the dialog box along with the question, not called by the
    /// click itself.
    /// </summary>
    private static StackLayout Data(Mo_Settings settings) => Section(
        "SettingsData",
        Icons.Document,
        Switch("SettingSocial", settings.toggleFacebook = Ui.Switch(), settings.SetFacebook),
        Ui.Actions(
            Ui.Button("WhatsNew", () => Mo_UIVersionChanges.Required.ShowNotes()),
            Ui.DangerButton(
                "DeleteData", () => Mo_DialogBox.Required.Show(settings.DeleteAllUserData, Localisation.Text("DeleteDataQuestion")))));

    private static StackLayout Quality(Mo_Settings settings)
    {
        // Sits on the drop-down's own object, beside the control it serves.
        settings.dropQuality.Owner.Add(new Mo_GW_DropdownQuality());
        return Choice("SettingQuality", settings.dropQuality);
    }

    // Each language is named in itself, so that a player who cannot read the current one finds their own.
    private static StackLayout Language() =>
        Choice("SettingLanguage", Ui.DropDown("English", "Türkçe").Named("LanguageChoice").Owner.Add(new LanguageChoice()));

    /// <summary>
    /// The assignment is also the argument, so the field and the line on screen hold the same
    /// toggle. The other switches rely on this too.
    /// </summary>
    private static StackLayout Music(Mo_Settings settings) => Switch("SettingMusic", settings.toggleMusic = Ui.Switch(), settings.SetMusic);

    private static StackLayout Effects(Mo_Settings settings) => Switch("SettingEffects", settings.toggleSfx = Ui.Switch(), settings.SetSfx);

    private static StackLayout Navigator(Mo_Settings settings) =>
        Switch("SettingNavigator", settings.toggleGpsSound = Ui.Switch(), settings.SetGpsSound);

    private static StackLayout Hands(Mo_Settings settings) =>
        Switch("SettingHands", settings.toggleDriverHand = Ui.Switch(), settings.SetDriverHand);

    private static StackLayout Vibration(Mo_Settings settings) =>
        Switch("SettingVibration", settings.toggleVibration = Ui.Switch(), settings.SetVibration);

    /// <summary>
    /// Minimum and preferred width are both 200, so a long label cannot squeeze the drop-down and
    /// the choices line up.
    /// </summary>
    private static StackLayout Choice(string term, SceneMember dropDown) =>
        Ui.Setting(term, dropDown.AtLeast(DropDownWidth, 0).Wide(DropDownWidth));

    private static StackLayout Switch(string term, Toggle toggle, Action store)
    {
        // The new value is dropped because the setters take no argument. Each has to read it from
        // its toggle field, so a toggle passed here without being stored there would not be seen.
        toggle.OnChanged.Add(_ => store());
        return Ui.Setting(term, toggle);
    }
}
