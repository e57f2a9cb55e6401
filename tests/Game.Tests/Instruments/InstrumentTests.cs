/*
 * Checks dashboard instruments, a paged item list, small scene widgets and an orbiting camera,
 * each put together by hand on a canvas or in a scene. The widgets are built with Ui, whose As
 * hands out the parts that a test later reads, clicks or drags. The components under test are then
 * added to those objects and wired to each other before the host runs. The dashboard test needs a
 * moving vehicle and gets its host from Mule.Drive; the others make their own.
 */
using Coachline.Content.Widgets;
using Coachline.Game.Tests.Vehicles;
using Coachline.Testing;
using static Coachline.Game.Vehicles.Mo_VDX_UIDashboardButton;

namespace Coachline.Game.Tests.Instruments;

/// <summary>The parts for a driving screen that the shipped one does without.</summary>
public class InstrumentTests
{
    [Fact]
    public void The_instruments_follow_the_vehicle_and_the_switches_work_its_aids()
    {
        using var drive = Mule.Drive();
        var canvas = Ui.Canvas("Instruments", 0, Ui.Column(
            Ui.Label().As(out var speed),
            Ui.Icon(Icons.Handbrake).As(out var parked),
            Ui.Icon(Icons.ArrowUp).As(out var needle),
            Ui.Slider(0, 1).With(Ui.Label().As(out var share)).As(out var red),
            Ui.Button("Aid").As(out var aid))).Owner;
        share.Owner.Add(new Mo_VDX_UISliderTextReader());
        aid.Calling(aid.Owner.Add(new Mo_VDX_UIDashboardButton { _buttonType = ButtonType.ABS }).OnClicked);
        canvas.Add(new Mo_VDX_DashboardInputs { carController = drive.Coach, KMHNeedle = needle.Owner });
        canvas.Add(new Mo_VDX_UIDashboardDisplay { KMHLabel = speed, Park = parked });
        // One slider feeds red, green and blue alike, so its 0.5 must show as a middle gray.
        canvas.Add(new Mo_VDX_DashboardColors { huds = [needle], hudColor_R = red, hudColor_G = red, hudColor_B = red });
        Stage.ActiveScene.Add(canvas);
        // Read before the click, because the button toggles the aid and the check is for the
        // opposite of this.
        bool aided = drive.Coach.ABS;

        drive.Cruise(30, seconds: 12);
        red.Value = 0.5f;
        drive.Host.Click(aid);

        // One unit either way is allowed, since the cruise only holds roughly 30.
        Assert.Matches("^(29|30|31)\nKMH$", speed.Text);
        // The needle turns one degree per unit of speed, in the negative direction. DeltaAngle
        // brings the angle into a half turn either way, so that 330 compares as -30.
        Assert.Equal(-drive.Coach.speed, Maths.DeltaAngle(0, needle.Transform.LocalEulerAngles.Z), 1f);
        // The expected share is formatted here too, so the decimal sign follows the culture of the
        // machine as the label does.
        Assert.Equal((Color.Gray(0.5f), $"{0.5f:F1}", !aided), (needle.Color, share.Text, drive.Coach.ABS));

        drive.Stop();
        drive.Host.Run(0.1f);
        Assert.Equal(Color.Red, parked.Color);
    }

    [Fact]
    public void Items_are_dealt_onto_pages_that_turn_no_further_than_the_last()
    {
        using var host = new GameHost();
        var canvas = Ui.Canvas("Book", 0,
            Ui.Row(Ui.Button("Previous").As(out var previous), Ui.Group().As(out var pages), Ui.Button("Next").As(out var next)));
        var book = canvas.Owner.Add(new Mo_GW_UISlider
        {
            itemPrefab = new Template(() => Ui.Label("Item").Owner),
            pagePrefab = new Template(() => Ui.Column().Owner),
            testItemSize = 9,
            btnPrev = previous.Owner,
            btnNext = next.Owner,
            PagesObject = pages.Transform,
        });
        host.Open(scene => scene.Add(canvas.Owner));
        // Nine items at four to a page fill two pages and leave one for the third.
        Assert.Equal([4, 4, 1], book.Pages.Select(page => page.Transform.Children.Count));

        // Two turns reach the last page; the other three must change nothing.
        for (int turn = 0; turn < 5; turn++)
            book.BtnNext();

        Assert.Equal([false, false, true], book.Pages.Select(page => page.ActiveSelf));
        Assert.Equal((true, false), (previous.Interactable, next.Interactable));
    }

    [Fact]
    public void Small_widgets_bend_the_world_fill_a_row_and_change_the_scene()
    {
        using var host = new GameHost(
            new HeadlessOptions { RegisterContent = () => Stage.Register(new SceneDefinition("Next", _ => { })) });
        var canvas = Ui.Canvas("Bench", 0,
            Ui.Column(Ui.Label().As(out var row), Ui.Slider(-5, 5).As(out var slider), Ui.Button("Go").As(out var go))).Owner;
        var bend = canvas.Add(new WorldBend());
        slider.OnChanged.Add(canvas.Add(new Mo_WorldBendSlider { controller = bend }).BendX);
        var changer = canvas.Add(new Mo_GW_ChangeScene());
        go.Calling(() => changer.BtnChange("Next"));
        host.Open(scene => scene.Add(canvas));

        canvas.Add(new Mo_GW_NotificationItem { txtMessage = row }).Init("A driver is back");
        // Dragging 2000 to the right goes far past the end of the track, so the slider must stop
        // at its maximum of 5, and the bend with it.
        host.Drag(slider.Owner.Name, Vector2.UnitX * 2000);
        Assert.Equal((true, 5f), (host.Sees("A driver is back"), bend.BendX));

        host.Click(go);
        host.WaitForScene("Next");
    }

    [Fact]
    public void The_smooth_orbit_keeps_its_distance_and_starts_circling_when_left_alone()
    {
        using var host = new GameHost();
        var scene = host.Open(_ => { });
        var target = scene.Add("Target", new Vector3(3, 0, 4)).Transform;
        var orbit = scene.Add("Camera").Add(new Mo_SmoothCameraOrbit { target = target, distance = 8 }).Transform;
        // Gives the camera time to settle, so that the movement measured later is the circling and
        // not the approach.
        host.Step(40);
        var resting = orbit.Position;

        host.Run(15);

        Assert.Equal(8, Vector3.Distance(orbit.Position, target.Position), 0.01f);
        // The distance alone would also hold for a camera that stands still, so it must have moved
        // by more than 1 as well.
        Assert.True(Vector3.Distance(resting, orbit.Position) > 1);
    }
}
