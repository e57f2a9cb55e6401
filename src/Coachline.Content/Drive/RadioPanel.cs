/*
 * Builds the radio's button, its hidden panel and the Mo_UIRadio that runs them. Build puts the
 * components on a holder around the panel, so the radio is not switched off when the panel is. The
 * round button calls OnClickOnOff and the power button inside the panel calls OnClickRadioOnOff.
 * Stations come from text assets, one region to each, and their rows are made from a template.
 */
namespace Coachline.Content.Drive;

/// <summary>The coach's radio on the driving screen: a round button, and the panel that it opens.</summary>
public static class RadioPanel
{
    private const float Width = 380;
    private const float ListHeight = 168;
    private const string ShippedLists = "Radio";

    /// <summary>
    /// Measured from the top right corner. The navigator's map with its padding is 196 + 2 * 6 =
    /// 208 wide, so 228 leaves 20 for the inset of the navigator.
    /// </summary>
    private static readonly Vector2 UnderButton = new(228, 78);
    private static readonly Color DisplayInk = Color.Hex(0xFFC966);

    /// <summary>
    /// The radio's object fills its parent and must stay active. The caller places <paramref name="button"/>, and may pin
    /// <see cref="Mo_UIRadio.radioPanel"/> elsewhere than beside the navigator.
    /// </summary>
    public static Mo_UIRadio Build(out Button button)
    {
        button = Ui.RoundButton(Icons.Radio);
        // The list starts open. Its button flips the list's own active flag, which closing the
        // panel does not touch, so the list comes back as it was left.
        var list = Ui.Column(
            Ui.Scroll(Ui.Column().Spaced(Theme.TinyGap).As(out var stations)),
            Ui.Text("RadioOwnStations", Theme.Caption with { Size = 12 }).Wrapped()).Named("Stations").Tall(ListHeight);
        var panel = Ui.Panel(
            Ui.Row(
                Ui.IconButton(Icons.Power).As(out var power),
                Display(out var name, out var connection),
                Ui.IconButton(Icons.List, () => list.Owner.SetActive(!list.Owner.ActiveSelf))).Spaced(Theme.SmallGap),
            list).Named("RadioPanel").Padded(Theme.Gap).Wide(Width).Pinned(Anchor.TopRight, UnderButton.X, UnderButton.Y).Hidden();

        var holder = Ui.Group(panel).Named("RadioSet");
        // The inner Add calls run first, so the player and both audio sources are on the holder
        // before the radio itself is added. The tuning noise has a source of its own, with its own
        // clip and loop setting.
        var radio = holder.Add(new Mo_UIRadio
        {
            radioPlayer = holder.Add(new RadioPlayer
            {
                Source = Speaker(holder),
                EmbeddedMusic = Sound.RadioMusic,
                EmbeddedArtist = "The Depot Band",
            }),
            changeSource = Speaker(holder).Set(source => (source.Clip, source.Loop) = (Sound.RadioTuning, true)),
            radioPanel = panel.Owner,
            radioList = list.Owner,
            radioPanelAnimation = panel.PopUp(),
            imgRadioOn = button.Mark,
            btnRadioOn = power.Mark,
            txtRadioName = name,
            txtDownloadSize = connection,
            channels = [.. Resources.LoadAll<TextAsset>(ShippedLists).Select(RegionOf)],
            radioChannelPrefab = new Template(StationButton),
            radioChannels = stations.Transform,
        });
        button.Calling(radio.OnClickOnOff);
        power.Calling(radio.OnClickRadioOnOff);
        return radio;
    }

    /// <summary>
    /// The name keeps its size and is cut off at the edge of its group, so a long station name
    /// cannot widen the display. The display grows to fill the room between the two icon buttons.
    /// </summary>
    private static StackLayout Display(out Label name, out Label connection) =>
        Ui.Column(
            Ui.Group(Ui.Label("", Theme.Strong).Colored(DisplayInk).Centered().Verbatim().Unshrinking().As(out name)).Tall(22).Clipping(),
            Ui.Label("", Theme.Caption with { Size = 11 }).Centered().Tall(14).As(out connection))
        .Named("Display").Spaced(0).Padded(Theme.Gap, 5).Backed(Theme.Well).Rimmed().Growing();

    /// <summary>
    /// The asset's name serves as the country, so renaming a list changes the region it is filed
    /// under.
    /// </summary>
    private static Mo_RadioChannel RegionOf(TextAsset list) => new() { country = list.Name, textFile = list };

    private static AudioSource Speaker(SceneObject holder) => holder.Add(new AudioSource { Group = Sound.Mixer.Group("Radio") });

    /// <summary>
    /// Passed to the template as a method, so each call makes a fresh row. The whole row is the
    /// play button, and the station component sits on the same object.
    /// </summary>
    private static SceneObject StationButton()
    {
        var name = Ui.Label("", Theme.Strong).Verbatim().Growing();
        var row = Ui.RowButton(Ui.Icon(Icons.Play, 16).Colored(Theme.Accent), name);
        return row.Named("Station").AtLeast(0, 38).Owner.Add(new Mo_GW_UIRadioStation { txtRadioName = name, btnPlay = row }).Owner;
    }
}
