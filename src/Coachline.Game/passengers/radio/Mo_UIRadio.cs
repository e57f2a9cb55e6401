/*
 * Joins the radio's buttons, its station list and a RadioPlayer. FilterRadioChannels builds
 * filteredChannels and one button for each entry; a button's index comes back through ChangeRadio
 * into selectedChannel, which PlayRadio looks up in that same list. The player's events then drive
 * the display: a new record starts the typed line, playing time refreshes the connection line, and
 * a failure schedules a restart.
 */
using static Coachline.Game.Passengers.Mo_RadioChannel;

namespace Coachline.Game.Passengers;

/// <summary>The coach's radio: a list of the region's stations, a power button, and a line that types out what is playing.</summary>
public sealed class Mo_UIRadio : Mo_Singleton<Mo_UIRadio>
{
    private const float RetrySeconds = 0.3f;
    private const float SecondsPerLetter = 0.3f;
    private static readonly string PauseAfterName = new(' ', 20);

    public RadioPlayer? radioPlayer;
    public required SceneObject radioPanel;
    public required SceneObject radioList;
    public required TweenAnimation radioPanelAnimation;
    public required SceneObject imgRadioOn;
    public required SceneObject btnRadioOn;
    public required Label txtRadioName;
    public required Label txtDownloadSize;
    public required AudioSource changeSource;
    public bool testMode;
    public string testCountry = "TR";
    public required List<Mo_RadioChannel> channels;
    public required Template radioChannelPrefab;
    public required Transform radioChannels;
    public bool isRadioOn;
    public string radioName = "";
    public List<ChannelInfo> filteredChannels = [];
    public int selectedChannel;

    [NotCopied]
    private Routine? typing;

    /// <summary>
    /// A line needs at least a name and an address parted by a bar. Shorter lines are dropped, and
    /// fields after the second are ignored.
    /// </summary>
    public static List<ChannelInfo> ReadFromText(TextAsset textFile) =>
    [
        .. textFile.ReadFromText()
            .Select(line => line.Split('|'))
            .Where(fields => fields.Length >= 2)
            .Select(fields => new ChannelInfo(fields[0], fields[1])),
    ];

    /// <summary>
    /// ShowConnection puts the returned words into a localisation term, such as "Radio Wifi", so
    /// changing them here changes which term is looked up.
    /// </summary>
    public static string InternetType()
    {
        if (!Reachability.IsOnline)
            return "No Internet";
        return Device.Current.UsesMobileData ? "Mobile Data" : "Wifi";
    }

    /// <summary>Lists the region's shipped stations, and after them the player's own.</summary>
    public void FilterRadioChannels()
    {
        string region = testMode ? testCountry : Device.Current.RegionCode;
        filteredChannels = [.. StationsFor(region, channels), .. StationsFor(region, OwnStationLists.Read())];
        // A choice of 7 does not fit a new list of 5 stations and falls back to the first. With an
        // empty list it is 0 too, and PlayRadio then finds no station.
        if (selectedChannel >= filteredChannels.Count)
            selectedChannel = 0;

        // Old buttons hold indices into the previous list, so they go before new ones are spawned.
        // Inactive ones are included because this method itself hides the list when it ends.
        foreach (var stale in radioChannels.GetAllInChildren<Mo_GW_UIRadioStation>(includeInactive: true))
            stale.Owner.DestroyNow();
        foreach (var (index, station) in filteredChannels.Index())
            radioChannelPrefab.Spawn(radioChannels).Require<Mo_GW_UIRadioStation>().SetChannel(station.name, index);

        radioPanel.SetActive(false);
        radioList.SetActive(false);
    }

    public void TestMode(string countryCode)
    {
        (testMode, testCountry) = (true, countryCode);
        FilterRadioChannels();
    }

    public void OnClickOnOff()
    {
        radioPanel.SetActive(!radioPanel.ActiveSelf);
        if (radioPanel.ActiveSelf)
            radioPanelAnimation.Restart();
    }

    public void OnClickRadioOnOff()
    {
        isRadioOn = !isRadioOn;
        if (isRadioOn)
            PlayRadio();
        else
            RadioOff();
    }

    public void ChangeRadio(int channelIndex)
    {
        (isRadioOn, selectedChannel) = (true, channelIndex);
        PlayRadio();
    }

    public void PlayRadio()
    {
        // Callers set isRadioOn before they come here, so it has to be taken back when there is no
        // player or no station at that index.
        if (radioPlayer is null || filteredChannels.ElementAtOrDefault(selectedChannel) is not { } station)
        {
            isRadioOn = false;
            return;
        }

        ShowState("Searching", on: true);
        (radioPlayer.Station.Address, radioPlayer.Station.Name) = (station.url, station.name);
        // This sound covers the search and runs until ShowRecord or RadioOff stops it.
        changeSource.Play();
        radioPlayer.Play();
    }

    public void RadioOff()
    {
        if (radioPlayer is null)
            return;

        isRadioOn = false;
        ShowState("Radio", on: false);
        changeSource.Stop();
        radioPlayer.Stop();
    }

    protected override void OnStart()
    {
        FilterRadioChannels();
        txtRadioName.Text = Localisation.Text("Radio");
        if (radioPlayer is null)
            return;

        radioPlayer.RecordChanged += ShowRecord;
        radioPlayer.PlayTimeUpdated += ShowConnection;
        radioPlayer.Failed += (_, _) => radioPlayer.RestartAfter(RetrySeconds);
    }

    /// <summary>
    /// Reads the lists' texts afresh, then picks the region's own list, else DEFAULT, else nothing.
    /// The shipped and the player's lists are chosen separately, so one may match the region while
    /// the other falls back.
    /// </summary>
    private static List<ChannelInfo> StationsFor(string region, List<Mo_RadioChannel> lists)
    {
        foreach (var list in lists)
            list.channelInfos = ReadFromText(list.textFile);

        var chosen = lists.Find(list => list.country == region) ?? lists.Find(list => list.country == DefaultCountry);
        return chosen?.channelInfos ?? [];
    }

    private void ShowState(string term, bool on)
    {
        // A routine left typing would write over the state's text at its next letter. The wrapping
        // and alignment are set again because ShowRecord changes both.
        typing?.Stop();
        (txtRadioName.Text, txtRadioName.Wraps, txtRadioName.Align) = (Localisation.Text(term), true, Anchor.Center);
        txtDownloadSize.Text = "";
        btnRadioOn.SetActive(on);
        imgRadioOn.SetActive(on);
    }

    private void ShowRecord(RadioStation station, RadioRecord record)
    {
        // Aligned right and let run past its box, the line scrolls as it is typed.
        (txtRadioName.Wraps, txtRadioName.Align) = (false, Anchor.Right);
        // Without an artist the line is the station's name alone. The 20 blanks are typed like
        // letters, at 0.3 seconds each, which leaves about 6 seconds before the line starts over.
        radioName = station.Name + (record.Artist.Length == 0 ? "" : $" - {record.Artist} - {record.Title}") + PauseAfterName;
        changeSource.Stop();
        typing?.Stop();
        typing = StartRoutine(TypeText());
    }

    private void ShowConnection(RadioStation station, float secondsPlayed) => txtDownloadSize.Text = station.IsEmbedded
        ? Localisation.Text("RadioOnBoard")
        : $"{Localisation.Text($"Radio {InternetType()}")} - {RadioPlayer.FormatBytes(station.ReceivedBytes)}";

    private IEnumerable<Wait> TypeText()
    {
        // Runs until typing is stopped by ShowState or by the next record. The blanks that
        // ShowRecord appends keep the text from being empty, so the inner loop yields and this one
        // cannot spin without a wait.
        while (true)
        {
            for (int letters = 1; letters <= radioName.Length; letters++)
            {
                txtRadioName.Text = radioName[..letters];
                yield return Wait.NextFrame;
                yield return Wait.Seconds(SecondsPerLetter);
            }
        }
    }
}
