/*
 * Wires the event components together in code and records what they raise in one shared list. Some
 * tests drive the life of an object, the application's notices or the clock; others send keyed
 * messages from broadcasters to listeners, or change a keyed cell. The handlers are attached
 * before the trigger, and the list is compared whole, so a missing, repeated or misplaced event
 * fails the test.
 */
using Vemo.EventBehavior;
using Vemo.Msn.Broadcast;
using Vemo.Msn.Listen;
using Vemo.Msn.Register;
using Vemo.OnEvent;
using Vemo.RefGroup;
using Vemo.Tool;
using Vemo.xKeyValue;

namespace Coachline.Game.Tests.Wiring;

public sealed class WiringKitTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_moment_of_a_life_raises_its_relay()
    {
        var holder = new SceneObject("Holder");
        MomentRelay[] relays =
        [
            new Mo_OnDestroy_(), new Mo_OnDisable_(), new Mo_xLateUpdate(), new Mo_xFixedUpdate(),
            new Mo_OnStart_(), new Mo_OnAwake_(), new Mo_OnEnable_(),
        ];
        foreach (var relay in relays)
            holder.Add(relay).eventRuvo.eventClass.Add(Note(relay.GetType().Name));

        // Destroy does not take effect at once: the object still gets its start, fixed and late
        // updates in the next step, and only then is it disabled and destroyed.
        Stage.ActiveScene.Add(holder).Destroy();
        // The frame is long enough for a fixed update, which must come exactly once.
        host.FrameSeconds = 0.03f;
        host.Step();

        Assert.Equal(relays.Select(relay => relay.GetType().Name).Order(), heard.Order());
        // The first two entries are left out, so awake and enable may come in either order; the
        // check above proves that both were heard.
        Assert.Equal(["Mo_OnStart_", "Mo_xFixedUpdate", "Mo_xLateUpdate", "Mo_OnDisable_", "Mo_OnDestroy_"], heard[2..]);
    }

    [Fact]
    public void Application_notices_arrive_with_their_value_and_then_as_plain_events()
    {
        var holder = Stage.Spawn("Holder");
        // The event that carries the value comes first, and the one for false follows it.
        holder.Add(new Mo_OnApplicationFocus_
        {
            eventBool = { eventClass = { value => heard.Add($"{value}") } },
            eventFalse = { eventClass = { Note("lost") } },
        });
        holder.Add(new Mo_xOnApplicationPause { eventTrue = { eventClass = { Note("paused") } } });

        Application.FocusChanged.Invoke(false);
        Application.PauseChanged.Invoke(true);

        Assert.Equal(["False", "lost", "paused"], heard);
    }

    [Fact]
    public void A_counter_speaks_only_when_it_lands_on_a_bound()
    {
        var counter = Stage.Spawn("Counter").Add(new Mo_OnCount
        {
            eventMin = { eventClass = { Note("min") } },
            eventMax = { eventClass = { Note("max") } },
        });

        // The first step lands on the lower bound, the second on the upper and the third on the
        // lower again. The fourth raises nothing.
        foreach (int step in (int[])[1, 1, -1, -1])
            counter.Add(step);

        Assert.Equal(["min", "max", "min"], heard);
    }

    [Fact]
    public void A_waiter_keeps_one_delay_where_an_invoker_keeps_them_all()
    {
        var holder = Stage.Spawn("Holder");
        var waiter = holder.Add(new Mo_OnWait { eventRuvo = { eventClass = { Note("waiter") } } });
        var invoker = holder.Add(new Mo_xInvoke { eventRuvo = { eventClass = { Note("invoker") } } });

        waiter.Call(1);
        holder.SetActive(false);
        holder.SetActive(true);
        // The waiter is asked for 1, 2 and 3 seconds but may speak only once before the invoker,
        // which keeps both of its delays, 4 and 5. The waiter's second note comes after those,
        // within the 10.1 seconds.
        foreach (float delay in (float[])[2, 3])
        {
            waiter.Call(delay);
            invoker.Call(delay + 2);
        }

        host.Run(10.1f);

        Assert.Equal(["waiter", "invoker", "invoker", "waiter"], heard);
    }

    [Fact]
    public void A_group_follows_its_switch_but_never_brings_back_what_it_put_away()
    {
        SceneObject[] members = [Stage.Spawn("True"), Stage.Spawn("Inverse"), Stage.Spawn("False")];
        var group = Stage.Spawn("Group").Add(new Mo_RefLumet { True = [members[0]], Inverse = [members[1]], False = [members[2]] });
        Assert.Equal([true, false, false], members.Select(member => member.IsActive));

        // Switching the group off swaps True and Inverse. The False member was put away at the
        // start and stays away.
        group.Enabled = false;
        Assert.Equal([false, true, false], members.Select(member => member.IsActive));
    }

    [Fact]
    public void An_animation_marker_sets_off_a_chain_of_tools_that_outlives_its_scene()
    {
        var holder = Stage.Spawn("Holder");
        // Opening another scene below would otherwise take the holder and its whole chain with it.
        holder.Add(new Mo_DontDestroyOnLoad());
        var colour = holder.Add(new Mo_OnColor { value_ = Color.Red, eventColor = { eventClass = { value => heard.Add(value.ToHex()) } } });
        var fan = holder.Add(new Mo_OnCall { eventRuvo = { eventClass = { colour.Call } } });
        // The marker named flash calls fan, fan calls colour, and colour passes on its red value.
        // The marker named other comes earlier and must be ignored, as its key differs.
        holder.Add(new Mo_OnAnimationString_ { key = "flash", eventRuvo = { eventClass = { fan.Call } } });
        var blink = new AnimationState("Blink", (_, _, _) => { }) { Markers = [(0.1f, "other"), (0.2f, "flash")] };
        holder.Add(new Animator { Controller = new AnimationController([], blink) }).Play("Blink");

        host.Open(_ => { });
        host.Run(1);

        Assert.Equal(["#FF0000FF"], heard);
    }

    [Fact]
    public void A_hidden_listener_hears_through_its_registrar_until_that_is_gone()
    {
        var root = new SceneObject("Root");
        root.Add(new Mo_MsnRegisterChild());
        var hidden = root.AddChild("Hidden");
        // The child is inactive before it gets its listener and before the tree enters the scene,
        // so only the registrar on the root can have signed it up.
        hidden.SetActive(false);
        hidden.Add(new Mo_MsnListenInt { key = "fare", eventInt = { eventClass = { value => heard.Add($"{value}") } } });
        Stage.ActiveScene.Add(root);
        var sender = Stage.Spawn("Sender").Add(new Mo_MsnBroadcastInt { key = "fare", value = 3 });

        sender.Broadcast();
        // Waking the child must not sign it up a second time, or 5 would be heard twice.
        hidden.SetActive(true);
        sender.BroadcastDynamic(5);
        // The key belongs to a listener for whole numbers, so a broadcast without a value is
        // refused with an exception.
        Assert.Throws<InvalidOperationException>(Stage.Spawn("Stranger").Add(new Mo_MsnBroadcast { key = "fare" }).Broadcast);
        root.DestroyNow();
        // With the root gone nobody listens to the key, and the broadcast passes in silence.
        sender.Broadcast();

        Assert.Equal(["3", "5"], heard);
    }

    [Fact]
    public void Every_kind_of_message_reaches_its_listener_unless_that_sleeps_while_disabled()
    {
        var holder = Stage.Spawn("Holder");
        holder.Add(new Mo_MsnListenBool { key = "bool", eventBool = { eventClass = { value => heard.Add($"{value}") } } });
        holder.Add(new Mo_MsnListenFloat { key = "float", eventFloat = { eventClass = { value => heard.Add($"{value}") } } });
        holder.Add(new Mo_MsnListenString { key = "text", eventString = { eventClass = { heard.Add } } });
        // With workDisabled off this listener sleeps along with its holder; the other three keep
        // the default and still hear.
        holder.Add(new Mo_MsnListen { key = "plain", workDisabled = false, eventRuvo = { eventClass = { Note("plain") } } });
        holder.SetActive(false);

        // The senders sit on the same inactive holder, which does not stop them from broadcasting.
        holder.Add(new Mo_MsnBroadcastBool { key = "bool", value = true }).Broadcast();
        holder.Add(new Mo_MsnBroadcastFloat { key = "float", value = 2 }).Broadcast();
        holder.Add(new Mo_MsnBroadcastString { key = "text", value = "hello" }).Broadcast();
        holder.Add(new Mo_MsnBroadcast { key = "plain" }).Broadcast();

        Assert.Equal(["True", "2", "hello"], heard);
    }

    [Fact]
    public void A_cell_found_by_key_reports_changes_and_nothing_else()
    {
        // The key stop appears twice, which Init has to accept. Init must also run before the
        // lookup, as it fills the dictionary.
        var table = new Vemo.xDictionary.Mo_StringString { array = [new Mo_StringString("stop", "Ulm"), new Mo_StringString("stop")] };
        table.Init();
        var cell = table.dictionary["stop"];
        cell.onChange += value => heard.Add(value ?? "nowhere");

        // Setting null raises nothing here. A direct write to cache_ is reported only by Refresh,
        // the first Consume empties the cell and reports that, and the second finds nothing left
        // to report.
        cell.Set(null);
        cell.cache_ = "Bonn";
        cell.Refresh();
        cell.Consume();
        cell.Consume();

        Assert.Equal(["Bonn", "nowhere"], heard);
    }

    /// <summary>
    /// Builds a handler and records nothing itself; the text is added each time the event fires.
    /// </summary>
    private Action Note(string text) => () => heard.Add(text);
}
