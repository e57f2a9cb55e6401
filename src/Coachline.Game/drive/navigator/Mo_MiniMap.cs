namespace Coachline.Game.Drive;

/// <summary>
/// The navigator: an arrow and the kilometres to the next command and to the end, on screen and in the cockpit, and a voice.
/// Distances are measured along the route that the mini map draws, scaled so that the whole route measures what the ticket says.
/// </summary>
public sealed class Mo_MiniMap : Mo_Singleton<Mo_MiniMap>
{
    private const float CompletedSeconds = 4;

    public required SceneObject target;
    public required SceneObject completed;
    public required Label txtDestination;
    public required Image direction;
    public Label? txtNextTarget;

    public Sprite? spriteRight;
    public Sprite? spriteLeft;
    public Sprite? spriteExitRight;
    public Sprite? spriteExitLeft;
    public Sprite? spriteStraight;
    public Sprite? spriteStraightCircle;

    /// <summary>The copies of the widgets on the coach's dashboard.</summary>
    public Mo_GW_MiniMapCockpit? cockpit;

    public string testLanguage = "";
    public AudioGroup? mixerGroupExt;
    public AudioGroup? mixerGroupInt;
    public Mo_SoundMiniMap? sounds;
    public AudioSource? source;
    public float refreshTime = 1;

    public bool started;
    public List<Mo_GW_MiniMapCommand> commands = [];

    /// <summary>For each command, the length of the leg that ends there.</summary>
    public List<float> distances = [];

    public float totalDistance;
    public float kmMultiplier;
    public float remainDistanceToNextTarget;
    public float remainDistanceToDestination;

    /// <summary>One past the current target.</summary>
    public int targetIndex;

    private Transform? player;
    private Mo_GW_MiniMapCommand? _nextTarget;
    private float _tempDistance;
    private Routine? refresh;

    /// <summary>The route, and how far along it each command stands; without a route, distances are straight lines.</summary>
    private RouteLine? route;
    private float[] commandAlong = [];

    public enum Commands { Start, Stop, Warning, TurnRight, TurnLeft, Straight, ExitRight, ExitLeft, StraightCircle, Finish, ForDistance }

    private Vector3 CoachPosition => (player.OrNull() ?? Transform).Position;

    public static float GetDistance(Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>Commands must be added in driving order.</summary>
    public void AddCommand(Mo_GW_MiniMapCommand command)
    {
        command.index = commands.Count;
        commands.Add(command);
    }

    public void StartGps(int wait) => StartRoutine(StartGpsWait(wait));

    /// <summary>Moves the target past a command that the coach has reached or, with null, to the first one.</summary>
    public void NextTarget(Mo_GW_MiniMapCommand? cmd)
    {
        if (cmd is not null)
            targetIndex = cmd.index + 1;
        if (targetIndex >= commands.Count)
        {
            StopGps();
            return;
        }

        _nextTarget = commands[targetIndex++];
        ShowDirection(_nextTarget.command);
        _tempDistance = distances.Skip(targetIndex).Sum();
    }

    public void StopGps()
    {
        PlaySound(Commands.Stop);
        ShowNextTarget(false);
        cockpit?.cockpitDestination.SetActive(false);
        ShowCompleted(true);
        this.Coroutine(CompletedClose, CompletedSeconds);
        started = false;
        refresh?.Stop();
        Mo_GameManager.ins?.ReachDestination();
    }

    public void CompletedClose() => ShowCompleted(false);

    public void PlaySound(Commands command)
    {
        var clip = command switch
        {
            Commands.Start => sounds?.clipStart,
            Commands.Stop => sounds?.clipDestination,
            Commands.Warning => sounds?.clipWarning,
            Commands.TurnRight => sounds?.clipRight,
            Commands.TurnLeft => sounds?.clipLeft,
            Commands.Straight or Commands.StraightCircle => sounds?.clipStraight,
            Commands.ExitRight => sounds?.clipExitRight,
            Commands.ExitLeft => sounds?.clipExitLeft,
            _ => null,
        };
        if (clip is not null && Preferences.GetInt("GpsSound", 1) == 1)
            source?.Say(clip);
    }

    public void ShowDirection(Commands command)
    {
        direction.Sprite = command switch
        {
            Commands.TurnRight => spriteRight,
            Commands.TurnLeft => spriteLeft,
            Commands.ExitRight => spriteExitRight,
            Commands.ExitLeft => spriteExitLeft,
            Commands.StraightCircle => spriteStraightCircle,
            Commands.Straight or Commands.Finish or Commands.ForDistance => spriteStraight,
            _ => direction.Sprite,
        };
        cockpit?.cockpitDirection.Sprite = direction.Sprite;
    }

    public void UIShow()
    {
        if (started)
            ShowDistances($"{GetRemainDistanceToNextTarget():0} KM To", $"{GetRemainDistanceToDestination():0} KM");
    }

    /// <summary>Whether the coach has passed a command, or the arrow has moved on beyond it for any other reason.</summary>
    public bool IsBehind(Mo_GW_MiniMapCommand command) => command.index < targetIndex - 1;

    public bool IsLast(Mo_GW_MiniMapCommand command) => command.index == commands.Count - 1;

    /// <summary>
    /// Whether the coach stands past the near half of a command's zone along the route: through the junction, or off down another road
    /// from it, but not back where it came from. Without a route, any coach leaving the zone has come to it.
    /// </summary>
    public bool HasComeTo(Mo_GW_MiniMapCommand command) =>
        route is null || route.Track(CoachPosition) >= commandAlong[command.index] - command.reach / 2;

    public float GetRemainDistanceToNextTarget()
    {
        float distance = _nextTarget switch
        {
            null => 0,
            _ when route is not null => MathF.Max(0, commandAlong[_nextTarget.index] - route.Track(CoachPosition)),
            _ => GetDistance(CoachPosition, _nextTarget.Transform.Position),
        };
        return remainDistanceToNextTarget = Maths.RoundToInt(distance * kmMultiplier);
    }

    public float GetRemainDistanceToDestination() =>
        remainDistanceToDestination = Maths.RoundToInt(_tempDistance * kmMultiplier + remainDistanceToNextTarget);

    public void CalculateDistances()
    {
        route = RouteOf(commands);
        if (route is null)
        {
            Vector3[] stops = [CoachPosition, .. commands.Select(command => command.Transform.Position)];
            distances = [.. stops.Zip(stops.Skip(1), GetDistance)];
        }
        else
        {
            // Each command is looked for beyond the one before it, since a route may pass the same place twice, over and under.
            commandAlong = new float[commands.Count];
            float start = route.Place(CoachPosition), previous = start;
            foreach (var (index, command) in commands.Index())
                previous = commandAlong[index] = route.Locate(command.Transform.Position, previous);
            distances = [.. commandAlong.Prepend(start).Zip(commandAlong, (from, to) => to - from)];
        }

        totalDistance = distances.Sum();
        kmMultiplier = totalDistance > 0 ? (Mo_GameManager.ins?.selectedVoyage.distance ?? 0) / totalDistance : 0;
    }

    /// <summary>The lines that the road shows, joined from the one that holds the first command.</summary>
    private static RouteLine? RouteOf(List<Mo_GW_MiniMapCommand> commands)
    {
        if (commands is not [var first, ..] || first.Transform.Parent?.Owner is not { } firstRoute
            || firstRoute.Get<Mo_GW_CurvedLineRenderer>() is null || Mo_RoadManager.ins is not { } roads)
        {
            return null;
        }

        var shown = roads.lineRenderers.Where(line => line.Exists() && line.Owner.ActiveSelf).Select(line => line.Owner);
        return RouteLine.Join(firstRoute, shown);
    }

    public void GetSounds() => sounds = CabinVoice.Load(Mo_RM.GetSoundMiniMap, testLanguage);

    protected override void OnCreate()
    {
        base.OnCreate();
        target.SetActive(false);
        source = CabinVoice.AddSource(Owner, mixerGroupExt, mixerGroupInt);
    }

    protected override void OnStart()
    {
        player = Mo_GameManager.ins?.carController?.Transform;
        GetSounds();
    }

    private IEnumerable<Wait> StartGpsWait(int wait)
    {
        ShowNextTarget(true);
        PlaySound(Commands.Warning);
        ShowDistances("", "Searching...");
        yield return Wait.Seconds(wait);

        CalculateDistances();
        NextTarget(null);
        if (_nextTarget is null)
            yield break;

        PlaySound(Commands.Start);
        started = true;
        refresh = this.CoroutineRepeat(UIShow, refreshTime);
    }

    private void ShowNextTarget(bool shown)
    {
        target.SetActive(shown);
        cockpit?.cockpitNextTarget.SetActive(shown);
    }

    private void ShowCompleted(bool shown)
    {
        completed.SetActive(shown);
        cockpit?.cockpitCompleted.SetActive(shown);
    }

    private void ShowDistances(string toNextTarget, string toDestination)
    {
        txtNextTarget?.Text = toNextTarget;
        txtDestination.Text = toDestination;
        cockpit?.cockpitTxtNextTarget.Text = toNextTarget;
        cockpit?.cockpitTxtDestination.Text = toDestination;
    }
}
