using System.Globalization;

namespace Coachline.Services.Radio;

/// <summary>Plays an internet radio station, or the embedded one, through an audio source. Its events come on the main thread.</summary>
public sealed class RadioPlayer : Component
{
    private const int BytesPerUnit = 1024;
    private static readonly string[] ByteUnits = ["B", "KB", "MB", "GB"];

    [NotCopied]
    private IProgramme? programme;

    [NotCopied]
    private RadioRecord? record;

    private float? restartIn;
    private float secondsPlayed;
    private long bytesBefore;

    /// <summary>The address of the station that has had its line in the log since it last played.</summary>
    private string faultLogged = "";

    /// <summary>Playback has begun, or the station has gone on to another record.</summary>
    public event Action<RadioStation, RadioRecord>? RecordChanged;

    /// <summary>Once a second while a station plays, with the seconds played.</summary>
    public event Action<RadioStation, float>? PlayTimeUpdated;

    /// <summary>The station cannot be reached or understood, or has ended. The player has stopped.</summary>
    public event Action<RadioStation, string>? Failed;

    public required AudioSource Source { get; init; }

    public RadioStation Station { get; } = new();

    /// <summary>What the embedded station plays, in turn. A clip's name is its title.</summary>
    public AudioClip[] EmbeddedMusic { get; init; } = [];

    public string EmbeddedArtist { get; init; } = "";

    /// <summary>How long a server may say nothing before it counts as dead.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    public static string FormatBytes(long bytes)
    {
        double amount = bytes;
        int unit = 0;
        for (; amount >= BytesPerUnit && unit < ByteUnits.Length - 1; unit++)
            amount /= BytesPerUnit;
        return $"{amount.ToString(unit == 0 ? "0" : "0.0", CultureInfo.InvariantCulture)} {ByteUnits[unit]}";
    }

    public void Play()
    {
        Stop();
        bytesBefore = Station.ReceivedBytes;
        programme = Station.IsEmbedded
            ? new EmbeddedProgramme(EmbeddedMusic, EmbeddedArtist)
            : new StreamedProgramme(Station.Address.Trim(), Patience);
    }

    /// <summary>Stops, and forgets a restart that is waiting.</summary>
    public void Stop()
    {
        programme?.Dispose();
        (programme, record, restartIn, secondsPlayed) = (null, null, null, 0);
        Source.Stop();
    }

    /// <summary>Stops now and plays again after that many real seconds.</summary>
    public void RestartAfter(float seconds)
    {
        Stop();
        restartIn = seconds;
    }

    protected override void OnFrame()
    {
        restartIn -= Time.RealDelta;
        if (restartIn <= 0)
            Play();
        if (programme is null)
            return;

        var (playing, fault) = programme.Follow(Source);
        Station.ReceivedBytes = bytesBefore + programme.ReceivedBytes;
        if (fault is not null)
            Fail(fault);
        else if (playing is not null)
            Report(playing);
    }

    protected override void OnDisable() => Stop();

    private void Report(RadioRecord playing)
    {
        int wholeSecondsBefore = record is null ? -1 : (int)secondsPlayed;
        secondsPlayed += Time.RealDelta;
        if ((int)secondsPlayed != wholeSecondsBefore)
            PlayTimeUpdated?.Invoke(Station, secondsPlayed);
        if (playing != record)
        {
            RecordChanged?.Invoke(Station, record = playing);
            faultLogged = "";
        }
    }

    private void Fail(string fault)
    {
        // A dead station is tried again and again, and may fail another way each time, but it is worth one line until it plays.
        if (faultLogged != Station.Address)
        {
            Log.Warning($"The radio station \"{Station.Name}\" does not play: {fault}");
            faultLogged = Station.Address;
        }

        Stop();
        Failed?.Invoke(Station, fault);
    }
}
