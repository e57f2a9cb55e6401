using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Play.Tests.Voyages;

/// <summary>The driving scene at its departure terminal, with short cuts past the parts of a voyage that a test is not about.</summary>
internal sealed class DriveHost : GameHost
{
    /// <param name="prepare">Changes the profile before the scene is built.</param>
    public DriveHost(Action? prepare = null) : base(new HeadlessOptions { FramesPerSecond = 30 })
    {
        Driver = new ScriptedDriver(this);
        prepare?.Invoke();
        new DriveOptions().Begin(this);
        Run(1);
    }

    public static Mo_GameManager Drive => Mo_GameManager.Required;

    public static Mo_UIGame Hud => Mo_UIGame.Required;

    public static Mo_VDX_CarController Coach => Drive.carController ?? throw new InvalidOperationException("There is no coach.");

    public static Mo_Player.Voyage Voyage => Drive.selectedVoyage;

    public static int Money => Mo_Player.Instance.Money;

    public ScriptedDriver Driver { get; }

    public static DriveHost WithPassengers()
    {
        var host = new DriveHost();
        host.Driver.ParkAtDeparture();
        host.Driver.Board();
        host.Driver.SetOff();
        return host;
    }

    /// <summary>Puts something where the coach stands, facing its way unless turned.</summary>
    public static SceneObject AtCoach(SceneObject thing, float turn = 0)
    {
        var place = Coach.Transform;
        thing.Transform.SetPlace(place.Position, place.Rotation * Quaternion.Euler(0, turn, 0));
        return thing;
    }

    public static T ZoneAtCoach<T>(T rules)
        where T : Component
    {
        var zone = AtCoach(new SceneObject("Zone"));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(6) });
        zone.Add(rules);
        Stage.ActiveScene.Add(zone);
        return rules;
    }

    /// <summary>Saves the drive there by bringing the destination bay to the coach.</summary>
    public void FetchDestination(float turn = 0)
    {
        var bay = Drive.endArea ?? throw new InvalidOperationException("There is no destination bay.");
        bay.Transform.SetParent(null);
        AtCoach(bay, turn).SetActive(true);
        Run(1);
    }

    /// <summary>Pauses, picks a choice in the drive's settings, and goes back to the road through both panels.</summary>
    public void ChooseSetting(string setting, string choice)
    {
        Press(Key.Escape);
        Run(1);
        Click("HudSettings");
        Click(setting);
        Click(choice);
        for (int panel = 0; panel < 2; panel++)
        {
            Press(Key.Escape);
            Run(1);
        }
    }

    public void WaitForMenu()
    {
        this.WaitPastAdverts(() => Stage.ActiveScene.Name == SceneNames.Menu);
        Run(1);
        Expect.Equal(1f, Time.Scale);
        Expect.Equal(1f, AudioListener.Volume);
    }
}
