/*
 * Ends a voyage with success and follows the result card while its four money lines count up. The
 * constructor sets the traffic penalty before GameSuccess, so the penalty line has a sum of its
 * own to show. Both tests compare the card with the voyage through Lines, either as time passes or
 * after a click on Next.
 */
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.Voyages;

/// <summary>The result shows what the voyage was paid, or nothing yet; never a figure that was not paid.</summary>
public sealed class ResultCardTests : IDisposable
{
    private readonly GameHost host = new();

    public ResultCardTests()
    {
        new DriveOptions("Leipzig", "Nuremberg").Begin(host);
        host.Run(3);
        var drive = Mo_GameManager.Required;
        drive.selectedVoyage.trafficPenalty = 1;
        drive.selectedVoyage.trafficPenaltyPrice = 120;
        drive.StartGps();
        host.Run(1);
        drive.GameSuccess();
    }

    private static Mo_GW_UIGameSuccess Result => Mo_GW_UIGameSuccess.Required;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_line_is_blank_until_it_has_counted_up_to_the_money_paid()
    {
        // Between the counts, which begin a second apart and take half a second.
        foreach (float glance in (float[])[0.2f, 1.5f, 1, 1, 1])
        {
            // The looks fall at 0.2, 1.7, 2.7, 3.7 and 4.7 seconds, so none lands inside a count
            // and a half-counted figure would be an error.
            host.Run(glance);
            Assert.All(Lines(), line => Assert.Contains(line.Shown, (string[])["", line.Paid]));
        }

        Assert.All(Lines(), line => Assert.Equal(line.Paid, line.Shown));
    }

    [Fact]
    public void Next_during_the_count_shows_every_figure_before_the_page_can_be_turned()
    {
        host.Run(0.5f);

        // The first click only finishes the counting; the second one turns the page.
        host.Click("HudNext");
        Assert.All(Lines(), line => Assert.Equal(line.Paid, line.Shown));
        host.Click("HudNext");
        host.WaitUntil(() => Result.success2.IsActive);

        Assert.False(Result.success1.IsActive);
    }

    /// <summary>
    /// The texts are read when this is called, so a later look at the card needs a new call.
    /// </summary>
    private static IEnumerable<(string Paid, string Shown)> Lines()
    {
        var voyage = Mo_GameManager.Required.selectedVoyage;
        return [
            ($"+{voyage.GetIncome().AddSeparatorToInt()}", Result.txtIncoming.Text),
            ($"-{voyage.GetOutgoing().AddSeparatorToInt()}", Result.txtOutgoing.Text),
            ($"-{voyage.trafficPenaltyPrice.AddSeparatorToInt()}", Result.txtPenalty.Text),
            ($"+{voyage.GetTotalIncome().AddSeparatorToInt()}", Result.txtTotal.Text),
        ];
    }
}
