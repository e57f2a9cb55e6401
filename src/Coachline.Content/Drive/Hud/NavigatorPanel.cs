namespace Coachline.Content.Drive.Hud;

/// <summary>Top right: the map from above with the route on it, and the next turn underneath.</summary>
internal sealed class NavigatorPanel
{
    private const int MapWidth = 196;
    private const int MapHeight = 132;

    /// <summary>Half of what the map shows from top to bottom, in metres.</summary>
    private const float Reach = 85;

    /// <summary>The coach sits this share of the way down from the middle, since what lies ahead matters more.</summary>
    private const float CoachBelowMiddle = 0.5f;

    public readonly StackLayout Root;

    private readonly StackLayout directions;

    public NavigatorPanel(Scene scene)
    {
        var picture = new RenderTarget(MapWidth * 3 / 2, MapHeight * 3 / 2);
        AddMapCamera(scene, picture);

        var coach = Ui.Icon(Icons.Navigator, 22).Pinned(Anchor.Center, y: -CoachBelowMiddle * MapHeight / 2);

        // The arrow comes last, since it is what the line before it leads up to.
        var nextTurn = Ui.Row(
            Ui.Column(Ui.Label("", Theme.Strong).As(out var toTurn), Ui.Label("", Theme.Caption).As(out var toDestination)).Spaced(0),
            Ui.Icon(Icons.ArrowUp, 32).Colored(Theme.Accent).As(out var arrow))
            .Padded(Theme.SmallGap, 0);
        var arrived = Ui.Row(Ui.Icon(Icons.Flag).Colored(Theme.Good), Ui.Text("HudArrived", Theme.Strong))
            .Padded(Theme.SmallGap, Theme.TinyGap).Hidden();
        var map = Ui.Box(Color.White, radius: 0).Set(box => box.Texture = picture).Sized(MapWidth, MapHeight).With(coach);
        directions = Ui.Column(nextTurn, arrived);
        Root = Ui.Column(map, directions).Spaced(Theme.TinyGap).Padded(6).Backed(Theme.Glass).Named("Navigator");

        Root.Owner.Add(new Mo_MiniMap
        {
            target = nextTurn.Owner,
            completed = arrived.Owner,
            direction = arrow,
            txtNextTarget = toTurn,
            txtDestination = toDestination,
            spriteLeft = Icons.TurnLeft,
            spriteRight = Icons.TurnRight,
            spriteExitLeft = Icons.KeepLeft,
            spriteExitRight = Icons.KeepRight,
            spriteStraight = Icons.ArrowUp,
            spriteStraightCircle = Icons.Roundabout,
            mixerGroupExt = Sound.Mixer.Group("NavigatorExt"),
            mixerGroupInt = Sound.Mixer.Group("NavigatorInt"),
        });
    }

    /// <summary>In the cockpit the dashboard gives the directions, and the panel draws in to clear the right mirror.</summary>
    public void Arrange(bool inCockpit) => directions.Owner.SetActive(!inCockpit);

    private static void AddMapCamera(Scene scene, RenderTarget picture)
    {
        const float Altitude = 120;
        var follower = scene.Add("Mini Map");
        follower.Tag = Tags.FloatOrigin;
        follower.Add(new Mo_GW_MiniMapFollow());

        var eye = follower.AddChild("Camera", new Vector3(0, Altitude, Reach * CoachBelowMiddle), new Vector3(90, 0, 0));
        eye.Tag = "MiniMapCamera";
        eye.Add(new Camera
        {
            Target = picture,
            RefreshInterval = 3,
            IsOrthographic = true,
            OrthographicSize = Reach,
            FarClip = 2 * Altitude,
            Layers = LayerMask.Of(RoadPiece.RoadLayer, Route.MapLayer),
            Backdrop = Backdrop.Color,
            BackgroundColor = Color.Hex(0x1F3040),
        });
    }
}
