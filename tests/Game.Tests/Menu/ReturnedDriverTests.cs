using Coachline.Testing;

namespace Coachline.Game.Tests.Menu;

public sealed class ReturnedDriverTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>To the coin, with the thousands parted as the language writes them: "4.321" in English reads as four euros.</summary>
    [Theory]
    [InlineData(Localisation.English, "4,321")]
    [InlineData(Localisation.Turkish, "4.321")]
    public void What_a_returned_driver_earned_is_shown_to_the_coin(string language, string shown)
    {
        host.Enter(SceneNames.Menu);
        Localisation.Language = language;

        Mo_DriverReturn.Required.AddReturnedDriver(Mo_Drivers.Required.GetDriver(1), 4321);

        Assert.Equal(shown, Stage.FindAll<Mo_DriverReturnLine>(includeInactive: true).Single().txtTotalMoney.Text);
    }
}
