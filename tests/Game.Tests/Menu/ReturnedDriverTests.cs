using Coachline.Testing;

namespace Coachline.Game.Tests.Menu;

public sealed class ReturnedDriverTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void What_a_returned_driver_earned_is_shown_to_the_coin()
    {
        host.Enter(SceneNames.Menu);

        Mo_DriverReturn.Required.AddReturnedDriver(Mo_Drivers.Required.GetDriver(1), 4321);

        Assert.Equal("4.321", Stage.FindAll<Mo_DriverReturnLine>(includeInactive: true).Single().txtTotalMoney.Text);
    }
}
