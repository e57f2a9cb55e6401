/*
 * Runs the driving radio on a canvas of its own, with station lists written to the host's data
 * folder. A list is a text file named after its region, and DEFAULT stands in where a region has
 * none. Tests write their lists before OpenRadio, which builds the panel, opens the scene and lets
 * two steps pass before it is used. One test needs real requests and therefore runs a local server
 * and waits in real time instead of game time.
 */
using Coachline.Content.Drive;
using Coachline.Content.Widgets;
using Coachline.Testing;

namespace Coachline.Game.Tests.Radio;

public sealed class RadioTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_shipped_station_is_switched_on_typed_out_again_and_again_and_plays_on_behind_the_panel()
    {
        var radio = OpenRadio();
        host.Click("Radio");
        Assert.Equal("Radio", radio.txtRadioName.Text);

        host.Click("Power");
        // Long enough for the station's name to be typed out, but not for the song that follows
        // it.
        host.Run(3.7f);
        Assert.Equal("Coachline FM", radio.txtRadioName.Text.TrimEnd());
        Assert.Equal("Coachline FM - The Depot Band - Open Road" + new string(' ', 20), radio.radioName);
        Assert.False(radio.changeSource.IsPlaying);

        host.Click(radio.imgRadioOn.Transform.Parent!);
        // A single letter means that the typing has begun anew, here while the panel is already
        // closed.
        host.WaitUntil(() => radio.txtRadioName.Text == "C");
        Assert.Equal((false, true), (radio.radioPanel.IsActive, radio.radioPlayer!.Source.IsPlaying));

        // Called directly, as the panel with the power button is out of sight by now.
        radio.OnClickRadioOnOff();
        host.Run(1);
        Assert.Equal(("Radio", false, false), (radio.txtRadioName.Text, radio.radioPlayer.Source.IsPlaying, radio.imgRadioOn.ActiveSelf));
    }

    /// <summary>
    /// A region without a list gets the default one. The third row is a path that would lead to the
    /// Turkish list, yet it too must end at the default.
    /// </summary>
    [Theory]
    [InlineData("TR", new[] { "Coachline FM", "Bir", "İki" })]
    [InlineData("FR", new[] { "Coachline FM", "Anywhere" })]
    [InlineData("../radio/TR", new[] { "Coachline FM", "Anywhere" })]
    public void Filtering_again_replaces_the_buttons_with_the_stations_of_the_region(string region, string[] names)
    {
        WriteList("DE", "Eins|http://127.0.0.1:9/");
        // A line needs a name and an address parted by a bar; further fields are ignored. Empty
        // lines and lines without a bar are skipped, and both kinds of line ending are read.
        WriteList("TR", "Bir|http://127.0.0.1:9/|ignored\n\nno bar here\nİki|http://127.0.0.1:9/\r\n");
        WriteList("DEFAULT", "Anywhere|http://127.0.0.1:9/");
        var radio = OpenRadio();
        // The German list is in use before the filter, behind the shipped station at index 0, so
        // there are buttons to replace.
        Assert.Equal("Eins", radio.filteredChannels[1].name);

        radio.TestMode(region);

        Assert.Equal(names, radio.radioChannels.GetAllInChildren<Mo_GW_UIRadioStation>(true).Select(button => button.txtRadioName.Text));
    }

    [Fact]
    public void A_dead_station_is_searched_for_until_another_is_chosen()
    {
        using var server = new LoopbackServer();
        WriteList("DEFAULT", $"Dead Air|{server.Root}/gone");
        var radio = OpenRadio();
        host.Click("Radio");
        host.Click("List");

        host.Click("Dead Air");
        // Three requests show that the radio keeps trying and does not give up after the first
        // failure.
        host.WaitInRealTime(() => server.Requests.Count >= 3);
        Assert.True(host.Sees("Searching") && radio.changeSource.IsPlaying);
        Assert.Empty(host.LabelFaults());

        host.Click("Coachline FM");
        host.Run(1);
        Assert.StartsWith("Coachline FM - ", radio.radioName);
    }

    /// <summary>
    /// The last row has both flags against each other: without a connection, mobile data no longer
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Wifi")]
    [InlineData(true, true, "Mobile Data")]
    [InlineData(false, true, "No Internet")]
    public void Each_kind_of_connection_has_its_name_and_its_term(bool online, bool mobile, string name)
    {
        (Reachability.Override, Device.Current) = (online, Device.Current with { UsesMobileData = mobile });

        Assert.Equal((name, name), (Mo_UIRadio.InternetType(), Localisation.Text($"Radio {name}")));
    }

    /// <summary>
    /// Creates the folder if it is missing and replaces a list of the same name.
    /// </summary>
    private void WriteList(string region, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(host.DataFolder, "radio")).FullName, $"{region}.txt"), text);

    private Mo_UIRadio OpenRadio()
    {
        var radio = RadioPanel.Build(out var button);
        host.Open(scene => scene.Add(Ui.Canvas("Driving", 0, radio, button.Pinned(Anchor.TopRight)).Owner));
        host.Step(2);
        return radio;
    }
}
