/*
 * Tries out small components one or a few at a time, on objects put into a scene that already has
 * the managers and a camera. Most tests follow one pattern: add the component, let the host step
 * or run for a known time, and compare the result with a value that can be worked out by hand.
 * Objects without a given place stand at the origin, where the camera looks, so a click in the
 * middle of the screen meets them.
 */
using Coachline.Content.People;
using Coachline.Content.Widgets;
using Coachline.Testing;
using Vemo.OnEvent;

namespace Coachline.Game.Tests.DeveloperTools;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly Scene scene;

    /// <summary>
    /// The camera stands ten units behind the origin, which fixes what the pointer hits and which
    /// way an object facing it must turn.
    /// </summary>
    public SmallBehaviourTests()
    {
        scene = host.OpenWithManagers();
        scene.Add("Camera", Vector3.Back * 10).Add(new Camera());
    }

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Movers_spin_slide_and_face_the_camera_within_their_locks()
    {
        // After 1.5 seconds, 20 degrees a second make 30, and 40 make 60. The tumbling X would
        // have reached 45 but is frozen at 0. The slider is halfway to 4 on X, while its Y is held
        // at the target's 1. Facing the camera, which is at Z -10, means a forward Z of -1.
        var (spun, tumbled, slid, facing) = (scene.Add("Spun"), scene.Add("Tumbled"), scene.Add("Slid"), scene.Add("Facing"));
        spun.Add(new Mo_Rotator { rotationSpeed = 20 });
        tumbled.Add(new Mo_GW_ObjectRotate { rotation = new Vector3(30, 40, 0) });
        tumbled.Add(new Mo_GW_FreezeWorldRotation { freezeX = true });
        slid.Add(new Mo_GW_ObjectMovePingPong { to = new Vector3(4, 4, 0) });
        slid.Add(new Mo_GW_FreezeWorldPos { freezeY = true, target = Vector3.Up });
        facing.Add(new Mo_GW_LookAtCam());

        host.Run(1.5f);

        Assert.Equal(30, spun.Transform.EulerAngles.Y, 0.5f);
        Assert.Equal(0, tumbled.Transform.EulerAngles.X, 0.01f);
        Assert.Equal(60, tumbled.Transform.EulerAngles.Y, 1f);
        Assert.InRange(Vector3.Distance(new Vector3(2, 1, 0), slid.Transform.Position), 0, 0.1f);
        Assert.Equal(-1, facing.Transform.Forward.Z, 0.01f);
    }

    [Fact]
    public void An_image_shown_for_a_moment_fades_in_holds_and_is_gone_after_three_seconds()
    {
        var image = scene.Add("Notice").Add(new Image());

        scene.Add("Fader").Add(new Mo_FadeHelpers()).ImageFadeInAndOut(image);

        // Read before any time passes, so the image must be transparent from the call itself and
        // not from the first frame on.
        Assert.Equal(0, image.Alpha);
        host.Run(1.5f);
        Assert.Equal((1, true), (image.Alpha, image.Owner.IsActive));
        // Adds up to 3.1 seconds, just past the three that the whole notice lasts.
        host.Run(1.6f);
        Assert.Equal((0, false), (image.Alpha, image.Owner.IsActive));
    }

    [Fact]
    public void Zones_count_destroy_and_fire_once_for_what_falls_through_them()
    {
        // The zones are two units high, so the upper one spans -3 to -1 and the pit -9 to -7, both
        // below the crates, which start at height 0.
        var (heard, zone, pit) = (0, Zone(-2), Zone(-8));
        var counter = zone.Add(new Mo_GW_ColliderCounter());
        var once = zone.Add(new Mo_OnTrigger_ { otherTag = ["Rubbish"] });
        once.eventRuvoEnter.eventClass.Add(() => heard++);
        // Adds ten so that one number tells the events apart: a second entry would make 2, and an
        // exit 11.
        once.eventRuvoExit.eventClass.Add(() => heard += 10);
        pit.Add(new Mo_GW_Destroyer { tagName = "Rubbish" });
        var (rubbish, kept) = (Crate(Vector3.Zero), Crate(Vector3.Right * 2));
        rubbish.Tag = "Rubbish";
        // Long enough to outlast the fall into the zone and the two seconds after it, and over
        // within the one second waited for at the end.
        kept.Add(new Mo_SelfDestroy { delay = 3 });

        host.WaitUntil(() => counter.colCount == 2);
        host.Run(2);
        // The untagged crate falls through both zones, is counted, but neither raises the event
        // nor is destroyed.
        Assert.Equal((1, 0, false, true), (heard, counter.colCount, rubbish.Exists(), kept.Exists()));
        host.WaitUntil(() => !kept.Exists(), seconds: 1);
    }

    [Fact]
    public void A_press_on_an_object_raises_the_event_in_force()
    {
        List<string> heard = [];
        var figure = scene.Add(Figure.Build(Cast.Attendant));
        // The pointer needs a collider to hit.
        figure.Add(new BoxCollider());
        var relay = figure.Add(new Mo_GW_EventCall { onCall = { () => heard.Add("click") } });
        var click = figure.Add(new Mo_OnMouseClick { onClick = { relay.OnCall }, onDelete = { () => heard.Add("delete") } });
        figure.Add(new Mo_GW_OnClick { animation = figure.Require<Animator>(), animationName = "Waving" });
        host.Step();

        host.Click(Middle);
        click.ChangeAction(Mo_OnMouseClick.ActionType.Delete);
        // The value 2 leaves Delete in force, as the second click shows.
        click.ChangeAction((Mo_OnMouseClick.ActionType)2);
        host.Click(Middle);

        Assert.Equal(["click", "delete"], heard);
        Assert.True(figure.Require<Animator>().IsPlaying("Waving"));
    }

    [Fact]
    public void A_body_is_carried_by_the_pointer_and_falls_when_let_go()
    {
        var crate = Crate(Vector3.Zero);
        crate.Add(new Mo_Nl_DragObject());
        host.MovePointer(Middle);
        // Carrying takes Left Alt together with the right button; letting go of the button alone
        // ends it, as Alt stays down to the end.
        host.Hold(Key.LeftAlt);
        Mouse.Report(MouseButton.Right, down: true);
        host.Step();
        host.MovePointer(Middle + new Vector2(100, 0));
        host.Run(1);
        // The height matters as much as the sideways move: a body that was not held would have
        // fallen well below -0.2 after a second.
        Assert.True(crate.Transform.Position is { X: > 1, Y: > -0.2f });

        Mouse.Report(MouseButton.Right, down: false);
        host.WaitUntil(() => crate.Transform.Position.Y < -2, seconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Device_switches_follow_the_quality_and_the_desktop(bool isLow)
    {
        // Set before the components are added, so they find the quality in place from their first
        // moment.
        Mo_AutoQuality.Required.valueCurrent = isLow ? 0 : 2;
        var (frill, prop, cheap) = (scene.Add("Frill"), scene.Add("Prop"), new Material());
        frill.Add(new Mo_GW_LowQualityDisabler());
        var mesh = prop.Add(new MeshRenderer { Materials = [new Material()] });
        var lamp = prop.Add(new Light { CastsShadows = false });
        prop.Add(new Mo_GW_MaterialChangeLowQuality { lowMaterial = cheap });
        prop.Add(new Mo_GW_ProjectTypeShadowControl());
        var blob = prop.AddChild("Blob").Add(new Mo_GW_ProjectTypeShadowDisabler());
        prop.Add(new Mo_GW_SetQuality()).OnQualityChange();

        host.Step();

        // Only the first two results depend on the quality. The lamp gains its shadows and the
        // blob is switched off in both cases.
        Assert.Equal((!isLow, isLow, true, false), (frill.Exists(), mesh.Material == cheap, lamp.CastsShadows, blob.Owner.IsActive));
        Assert.Equal(Quality.Level, Mo_Player.Instance.QualitySettings);
    }

    /// <summary>
    /// A lone poster has to be shown again and again, so the draw must accept index 0 instead of
    /// searching on for another. With two posters each draw excludes the last one, which makes the
    /// order certain: 1, 0, 1, 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0, 0, 0 })]
    [InlineData(2, new[] { 1, 0, 1, 0 })]
    public void Draws_that_must_differ_from_the_last_end_even_with_too_little_to_choose_from(int count, int[] expected)
    {
        Material[] posters = [.. Enumerable.Range(0, count).Select(_ => new Material())];
        List<int> shown = [];
        foreach (int _ in expected)
        {
            // Each draw uses a new object, so the last choice can only be carried over under the
            // shared prefName.
            var billboard = scene.Add("Billboard");
            var renderer = billboard.Add(new MeshRenderer { Materials = [new Material()] });
            billboard.Add(new Mo_GW_RandomMaterial { materials = posters, prefName = "Poster" });
            shown.Add(Array.IndexOf(posters, renderer.Materials[0]));
        }

        var row = scene.Add("Row");
        Enumerable.Range(0, 3).ToList().ForEach(place => row.AddChild($"Place {place}"));
        // Three places and one template: every place still gets exactly one copy, though
        // neighbours cannot differ.
        row.Add(new Mo_GW_RandomSpawner { prefabs = [new Template(() => new SceneObject("Parked"))] });
        var remarks = scene.Add("Remarks").Add(new Mo_GW_RandomSound { soundPlayChance = 1, playerSounds = [new Mo_LanguageSound()] });
        host.Step();
        // With one sound to choose from, the call only has to return.
        remarks.PlayRandomSound();

        Assert.Equal(expected, shown);
        Assert.All(row.Transform.Children, place => Assert.Equal("Parked", Assert.Single(place.Children).Owner.Name));
    }

    [Fact]
    public void Helpers_copy_choose_toggle_preload_and_grant()
    {
        var (holder, money) = (scene.Add("Holder"), Mo_Player.Instance.Money);
        var parent = holder.Add(new Mo_GW_PrefabParent { onAwake = true, prefab = new Template(() => new SceneObject("Copy")) });
        List<SceneObject> choices = [scene.Add("A"), scene.Add("B"), scene.Add("C")];
        choices.ForEach(choice => choice.SetActive(false));
        holder.Add(new Mo_GW_RandomActivate { list = choices });
        // Checked straight after adding, so the choice is made on being added and not in a later
        // step.
        Assert.Single(choices, choice => choice.IsActive);
        // These only have to sit on the object without complaint; an error from them would break
        // the count of one at the end.
        foreach (var marker in (Component[])[new Mo_EffectsDolly(), new Mo_xOnStateMachineEnter(), new Mo_GW_KeyValueGeneric()])
            holder.Add(marker);

        var toggles = choices.ConvertAll(choice => new Mo_GW_KeyObjectToggle.Object { target = choice, toggleKey = Key.K });
        holder.Add(new Mo_GW_KeyObjectToggle { objects = toggles });
        holder.Add(new Mo_GW_ResourcesLoader { paths = ["Countries"] });
        holder.Add(new Mo_GW_StartCommands { addMoney = 5 });
        host.Step();
        host.Press(Key.K);
        parent.Clear();
        Application.LowMemory.Invoke();

        Assert.Single(holder.Transform.Children);
        // One press leaves all three on, including the one that the random choice had already
        // switched on.
        Assert.All(choices, choice => Assert.True(choice.IsActive));
        Assert.Equal(money + 5, Mo_Player.Instance.Money);
        Assert.Contains(host.Logged, entry => entry.Message == $"Resources Countries: {Mo_RM.GetCountries().Length}");
        Assert.Equal("Out Of Memory!!!", Assert.Single(host.TakeErrors()).Message);
    }

    /// <summary>
    /// The pen's bounds tell which shapes were drawn. First the box of the zone, 10 wide, sets the
    /// width. With the box off, a sphere of radius 2 at the origin and one of radius 1 at height 6
    /// remain: 4 wide and 4 deep, and from -2 to 7 in height, which makes 9.
    /// </summary>
    [Fact]
    public void Guides_are_drawn_only_in_test_mode_and_only_when_enabled()
    {
        var (zone, pen) = (Zone(0), Stage.Find<GuidePen>()!);
        zone.Add(new Mo_GW_GizmoBoxCollider());
        zone.Add(new Mo_GW_GizmoSphereCollider());
        var enabler = zone.Add(new Mo_GW_GizmoEnabler());
        host.Step();
        Assert.False(pen.Enabled);

        Stage.Find<GuideView>()!.settings.testMode = true;
        host.Step();
        Assert.Equal(10, pen.Bounds.Size.X, 0.2f);

        enabler.enableColliders = false;
        zone.Add(new SphereCollider { Radius = 2 });
        zone.AddChild("Spot", Vector3.Up * 6).Add(new Mo_GW_GizmoDrawSphere { radius = 1 });
        host.Step();
        Assert.InRange(Vector3.Distance(new Vector3(4, 9, 4), pen.Bounds.Size), 0, 0.3f);
    }

    [Fact]
    public void The_phone_mask_turns_with_the_phone_and_a_pane_may_reach_into_its_margin()
    {
        var (outline, left, wide, bar) = (Pane.Of(Ui.Group()), Pane.Of(Ui.Group()), Pane.Of(Ui.Group()), Ui.Lever(3));
        var (shown, hidden) = (Ui.Group(), Ui.Group());
        // One pane or group fills several roles here. Only maskZone gets its own, because it is
        // the part expected to be shown while the rest stay hidden.
        scene.Add(Ui.Canvas("Preview", 0, outline, left, wide, bar, shown, hidden).Owner).Add(new Mo_GW_PhoneMask
        {
            showMask = true,
            marginSize = 44,
            mask = outline,
            referenceZoneBackground = outline,
            leftMargin = left,
            rightMargin = left,
            maskZone = shown,
            homeBar = hidden,
            statusBarZone = hidden,
            homeBarZone = hidden,
            safeZone = hidden,
            margins = hidden,
            referenceZone = hidden,
        });
        wide.Owner.Add(new Mo_GW_SafeAreaDisabler { disableMarginLeft = true }).UpdateSafeArea(IsIphoneX: true, 44, 30);
        bar.Owner.Add(new Mo_GW_ScrollBarFixedSize());

        host.Step();

        Assert.Equal(90, outline.Transform.LocalEulerAngles.Z, 0.01f);
        Assert.Equal((true, false, 44, 0), (shown.IsActive, hidden.IsActive, left.Size.X, bar.Size));
        // The left edge reaches 44 units out, the width of the margin, while the right edge stays
        // where it was.
        Assert.Equal((-44, 0), (wide.OffsetMin.X, wide.OffsetMax.X));
    }

    [Fact]
    public void The_screen_manager_changes_scene_only_behind_its_cover()
    {
        Stage.Register(new SceneDefinition("Interlude", next => next.Add("Loading").Add(new Mo_LoadingSceneManager())));
        Stage.Register(new SceneDefinition("GameScreen", _ => { }));
        var cover = Ui.Box(Color.Black).Owner.Add(new Mo_GW_FadeSprite { fadeSpeed = 4 });
        var switcher = scene.Add(Ui.Canvas("Switcher", 0, cover).Owner);
        // The cover hangs below this object, which therefore has to outlive both scene changes.
        switcher.Add(new Mo_GW_DontDestroyOnLoad());
        switcher.Add(new Mo_GW_ScreenManager { m_blackScreenCover = cover, LoadingScreen = "Interlude" });
        List<(string, bool)> cuts = [];
        // Notes the state of the cover at the very moment of each change, which a check afterwards
        // could not recover.
        Stage.SceneOpened += opened => cuts.Add((opened.Name, cover.isVisible));

        // Waits for the cover to go as well, since the second change happens while it is still
        // visible.
        host.WaitInRealTime(() => cuts.Count == 2 && !cover.Owner.IsActive);

        Assert.Equal([("Interlude", true), ("GameScreen", true)], cuts);
        Assert.True(cover.isHidden);
    }

    private SceneObject Zone(float height) =>
        scene.Add("Zone", Vector3.Up * height).Add(new BoxCollider { IsTrigger = true, Size = new Vector3(10, 2, 10) }).Owner;

    /// <summary>
    /// Has a body and so begins to fall as soon as time runs.
    /// </summary>
    private SceneObject Crate(Vector3 place)
    {
        var crate = scene.Add("Crate", place);
        crate.Add(new Body());
        return crate.Add(new BoxCollider()).Owner;
    }
}
