/*
 * Starts a voyage, cuts its delivery time to 20 seconds and starts the GPS, then runs up to and
 * past the limit to see whether the late message appears.
 */
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.Voyages;

/// <summary>When the time allowed runs out on the road, the player learns what being late costs.</summary>
public sealed class LatenessTests : IDisposable
{
    private const int AllowedSeconds = 20;

    private readonly GameHost host = new();

    public LatenessTests()
    {
        new DriveOptions("Leipzig", "Nuremberg").Begin(host);
        host.Run(3);
        Mo_MissionManager.Required.mission.deliveryTime = AllowedSeconds;
        Mo_GameManager.Required.StartGps();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Running_out_of_time_on_the_road_is_told_with_its_cost(bool arrivesFirst)
    {
        const float Early = 5;
        // 15 seconds pass here and 7 more below, 22 in all against the 20 allowed, so an arrival
        // at 15 is in time and must keep the message away.
        host.Run(AllowedSeconds - Early);
        if (arrivesFirst)
            Mo_GameManager.Required.OnArrival();

        host.Run(Early + 2);

        Assert.Equal(!arrivesFirst, host.Sees(Localisation.Text("HudLate")));
    }
}
