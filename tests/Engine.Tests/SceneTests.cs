/*
 * Tests how scene objects and their components live: the order of callbacks, copying, timed calls,
 * faults, scene loads, re-parenting and key presses. xUnit builds a new instance for each test, so
 * each gets its own HeadlessHost, and the test moves the game on with Step or Run. Probe writes
 * the name of each callback into Heard, which lets a test compare the whole sequence, including
 * what must not have happened.
 */
namespace Coachline.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_sleeps_until_its_object_is_active_and_then_lives_in_order()
    {
        var holder = Stage.Spawn("Holder");
        holder.SetActive(false);
        var probe = holder.Add(new Probe());
        // The holder was inactive before the probe was added, so not even OnCreate may run in this
        // step.
        host.Step();
        Assert.Empty(probe.Heard);

        holder.SetActive(true);
        host.Step();
        holder.Destroy();
        // Destroy only marks the object. The next step still gives the probe its second "frame",
        // and then come "disable" and "destroy".
        Assert.True(probe.Exists());
        host.Step();

        Assert.Equal(["create", "enable", "start", "frame", "frame", "disable", "destroy"], probe.Heard);
        Assert.False(probe.Exists() || holder.Exists() || holder.Transform.Exists());
    }

    [Fact]
    public void An_early_type_is_created_first_and_finds_the_rest_of_its_scene()
    {
        var early = new Early();
        host.Open(scene =>
        {
            scene.Add("First").Add(new Probe());
            scene.Add("Second").Add(early);
        });

        // The Probe was added first, yet Early must be created before it. Zero means that the
        // probe was found with no callback run, while null would mean that it was not found.
        Assert.Equal(0, early.StepsHeardByProbe);
    }

    [Fact]
    public void A_copy_points_its_references_and_wiring_at_itself_and_shares_assets()
    {
        var outsider = Stage.Spawn("Outsider");
        var template = new Template(() =>
        {
            var root = new SceneObject("Root");
            var child = root.AddChild("Child");
            var probe = child.Add(new Probe());
            // One link points inside the copied tree and one outside it. Pressed holds a method
            // bound to the probe and a lambda that captures child, so copying has to redirect both
            // kinds of delegate.
            root.Add(new Holder { Links = [new Link(child), new Link(outsider)], Pressed = { probe.Ring, () => child.SetActive(false) } });
            return root;
        });

        var copy = template.Spawn().Require<Holder>();
        copy.Pressed.Invoke();

        var copiedChild = copy.Transform.Children[0].Owner;
        Assert.Equal([copiedChild, outsider], copy.Links.Select(link => link.Target));
        // No step has run since the spawn, so "start" is missing. "ring" and "disable" come from
        // the two wired handlers acting on the copy.
        Assert.Equal(["create", "enable", "ring", "disable"], copiedChild.Require<Probe>().Heard);
        Assert.Same(template.Prototype.Require<Holder>().Look, copy.Look);
        // The lambda switched off the copied child, so the template's own child must still be
        // active.
        Assert.True(template.Prototype.Transform.Children[0].Owner.ActiveSelf);
    }

    [Fact]
    public void Routines_die_with_their_object_but_delayed_calls_do_not()
    {
        // A disabled probe hears "create" but no enable, start or frame, which leaves only the
        // timed entries to compare.
        var probe = Stage.Spawn("Probe").Add(new Probe { Enabled = false });
        probe.StartRoutine(RingEverySecond(probe));
        probe.CallAfter(2.5f, () => probe.Heard.Add("call"));

        // The routine rings at 1 second and is stopped before its ring at 2. The call due at 2.5
        // falls within the second run and is still made.
        host.Run(1.5f);
        probe.Owner.SetActive(false);
        host.Run(2);

        Assert.Equal(["create", "ring", "call"], probe.Heard);
    }

    [Fact]
    public void A_paused_game_holds_its_calls_and_a_call_is_cancelled_by_its_method()
    {
        var probe = Stage.Spawn("Probe").Add(new Probe { Enabled = false });
        probe.CallEvery(1, probe.Ring, firstAfter: 1);
        Time.Scale = 0;
        host.Run(5);
        Time.Scale = 2;
        // Run counts unscaled time: 5 seconds at scale 0 bring no call, and 1.1 seconds at scale 2
        // are 2.2 game seconds, enough for the rings at 1 and 2.
        host.Run(1.1f);
        // Naming probe.Ring again creates a new delegate, so the pending call has to be found by
        // equality and not by reference.
        probe.CancelCalls(probe.Ring);
        host.Run(2);

        Assert.Equal(["create", "ring", "ring"], probe.Heard);
        Assert.False(probe.IsCallPending());
    }

    [Fact]
    public void A_fault_is_logged_with_its_place_and_the_frame_goes_on()
    {
        Stage.Spawn("Depot").AddChild("Lamp").Add(new Faulty());
        // The probe is spawned after the faulty lamp, and its "frame" shows that the exception did
        // not end the step for the others.
        var probe = Stage.Spawn("Probe").Add(new Probe());
        host.Step();

        Assert.Contains("Depot/Lamp", Assert.Single(host.TakeErrors()).Message);
        Assert.Contains("frame", probe.Heard);
    }

    [Fact]
    public void A_held_load_rests_prepared_and_then_replaces_all_but_the_survivors()
    {
        Stage.Register(new SceneDefinition("Next", scene => scene.Add("Newcomer")) { Preparations = () => [() => { }] });
        var (doomed, survivor) = (Stage.Spawn("Doomed"), Stage.Spawn("Survivor"));
        Stage.KeepAcrossScenes(survivor);

        var load = Stage.LoadAsync("Next")!;
        load.AllowActivation = false;
        // While activation is held back, further steps leave the load at Prepared and the old
        // scene untouched.
        host.Step(3);
        Assert.Equal((SceneLoad.Prepared, true), (load.Progress, doomed.Exists()));

        load.AllowActivation = true;
        host.Step();
        // One step after the release, the new scene's root comes first, the kept object follows
        // and "Doomed" is gone.
        Assert.Equal(["Newcomer", "Survivor"], Stage.Roots.Select(root => root.Name));
    }

    /// <summary>
    /// The angles must come back in the same form, 350 and not -10. A pitch of 90 is the gimbal
    /// lock case, where yaw and roll turn about the same axis and cannot be told apart.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 270, 0)]
    [InlineData(90, 45, 0)]
    public void An_object_keeps_its_place_and_angles_under_a_new_parent(float x, float y, float z)
    {
        var parent = Stage.ActiveScene.Add("Parent", new Vector3(5, 0, 1), new Vector3(0, 90, 0)).Transform;
        parent.LocalScale = new Vector3(2);
        var child = Stage.ActiveScene.Add("Child", new Vector3(7, 0, 1), new Vector3(x, y, z)).Transform;

        child.SetParent(parent);

        // The child is 2 along world X from the parent. The parent's yaw of 90 makes that its
        // forward direction and its scale of 2 halves the length, which gives (0, 0, 1).
        Assert.True(Vector3.Distance(Vector3.Forward, child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), child.EulerAngles) < 0.05f, child.EulerAngles.ToString());
    }

    [Fact]
    public void A_press_and_its_release_within_one_frame_both_count()
    {
        host.Hold(Key.Space);
        host.Release(Key.Space);

        // The key went down and up before this step, so the press is shown as held for one whole
        // frame and the release moves to the next.
        host.Step();
        Assert.True(Keyboard.WasPressed(Key.Space) && Keyboard.IsHeld(Key.Space));
        host.Step();
        Assert.True(Keyboard.WasReleased(Key.Space) && !Keyboard.IsHeld(Key.Space));
    }

    private static IEnumerable<Wait> RingEverySecond(Probe probe)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            probe.Ring();
        }
    }

    private sealed record Link(SceneObject Target);

    private sealed class Holder : Component
    {
        public List<Link> Links { get; init; } = [];

        public WiredEvent Pressed { get; } = new();

        /// <summary>
        /// The initialiser gives each new Holder its own material, so a copy has the same one only
        /// if copying carries over the reference.
        /// </summary>
        public Material Look { get; } = new();
    }

    private sealed class Probe : Component
    {
        public List<string> Heard { get; } = [];

        public void Ring() => Heard.Add("ring");

        protected override void OnCreate() => Heard.Add("create");

        protected override void OnEnable() => Heard.Add("enable");

        protected override void OnStart() => Heard.Add("start");

        protected override void OnFrame() => Heard.Add("frame");

        protected override void OnDisable() => Heard.Add("disable");

        protected override void OnDestroy() => Heard.Add("destroy");
    }

    /// <summary>
    /// The negative order is what puts Early ahead of the Probe that was added to the scene before
    /// it.
    /// </summary>
    [StepOrder(-1)]
    private sealed class Early : Component
    {
        public int? StepsHeardByProbe { get; private set; }

        protected override void OnCreate() => StepsHeardByProbe = Stage.Find<Probe>()?.Heard.Count;
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("Blown.");
    }
}
