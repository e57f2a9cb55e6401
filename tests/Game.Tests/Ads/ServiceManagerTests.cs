/*
 * Runs the on-screen log, the platform id table, the notifications and the advert providers inside
 * a simulated game. xUnit builds a new instance of the class for each test, so the host starts
 * afresh each time and Dispose ends it. A test spawns the component it needs, drives it by direct
 * calls or by letting the host's time pass, and then reads the component's state and what the host
 * recorded as logs and errors.
 */
using Coachline.Content.Widgets;
using Coachline.Testing;
using Vemo;
using Vemo.libAdvert.xChartboost;
using Vemo.libAdvert.xEmptyAds;

namespace Coachline.Game.Tests.Ads;

public sealed class ServiceManagerTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_screen_log_filters_trims_and_follows_its_switch()
    {
        var text = Ui.Label();
        var debug = Stage.Spawn("Debug").Add(new Mo_MnDebug { textDebug = text, log = false });
        // With log off an Info entry does not reach the label, while a direct call to
        // Mo_MnDebug.Log does. Once the component is disabled, even a warning is left out.
        Log.Info("filtered");
        Mo_MnDebug.Log("direct");
        debug.Enabled = false;
        Log.Warning("unheard");
        Assert.Equal("\nSetDebug: True\ndirect", text.Text);

        text.Text = new string('x', 990);
        Mo_MnDebug.Log(new string('y', 20));
        // 990 characters, a line break and 20 more make 1011, so a result of 861 means that 150
        // were cut.
        Assert.Equal(861, text.Text.Length);
    }

    [Theory]
    [InlineData("", 0, "1")]
    [InlineData("<InfoIdPlatform><key> a </key><idAndroid>2</idAndroid></InfoIdPlatform>", 1, "1")]
    [InlineData("<InfoIdPlatform><key>b</key></InfoIdPlatform>", 1, "1")]
    [InlineData("<unclosed>", 1, null)]
    public void The_id_table_keeps_what_it_read_before_a_bad_entry(string last, int errors, string? id)
    {
        // The good entry stands first and deeper in the tree, so a repeated key or a missing
        // idAndroid in the last entry must leave it readable. Unclosed markup costs the whole
        // table, hence the null id.
        string table = $"<r><deep><InfoIdPlatform><key> a </key><idAndroid>1</idAndroid></InfoIdPlatform></deep>{last}</r>";
        Resources.Register("InfoIdPlatform", () => new TextAsset(table));

        Stage.Spawn("Ids").Add(new Mo_MnIdPlatform());

        // Keys are matched with their spaces: " a " is found and "a" gives null, while an empty
        // key gives an empty string.
        string[] platforms = [" a ", "a", ""];
        Assert.Equal([id, null, ""], platforms.Select(Mo_MnIdPlatform.GetIdPlatform));
        Assert.Equal(errors, host.TakeErrors().Count);
    }

    [Theory]
    [InlineData("""<!DOCTYPE r [<!ENTITY id "1">]><r><InfoIdPlatform><key>a</key><idAndroid>&id;</idAndroid></InfoIdPlatform></r>""")]
    [InlineData("""<!DOCTYPE r [<!ENTITY id SYSTEM "file:///etc/hostname">]><r><InfoIdPlatform><key>a</key><idAndroid>&id;</idAndroid></InfoIdPlatform></r>""")]
    [InlineData("""<!DOCTYPE r [<!ENTITY a "aaaaaaaaaa"><!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;"><!ENTITY c "&b;&b;&b;&b;&b;&b;&b;&b;&b;&b;">]><r><InfoIdPlatform><key>a</key><idAndroid>&c;</idAndroid></InfoIdPlatform></r>""")]
    public void An_id_table_with_a_document_type_is_not_read_at_all(string table)
    {
        Resources.Register("InfoIdPlatform", () => new TextAsset(table));

        Stage.Spawn("Ids").Add(new Mo_MnIdPlatform());

        Assert.Empty(Mo_MnIdPlatform.infoIdPlatform);
        // The three tables differ in what their entity would expand to, the last to 10 x 10 x 10 =
        // 1000 characters, yet each must fail with one error that names the DTD.
        Assert.Contains("DTD", Assert.Single(host.TakeErrors()).Message);
    }

    [Fact]
    public void A_notification_is_shown_when_it_falls_due_also_in_a_later_run_and_the_token_is_not_logged()
    {
        host.OpenWithManagers();
        Mo_MnOneSignal.Required.PushNotification("Too early to have an id", 0);
        Assert.StartsWith("Notification failed to post:\n{", Mo_MnOneSignal.oneSignalDebugMessage);

        var field = Ui.Field();
        Stage.Spawn("Id").Add(new Mo_OneSignalId { oneSignal = Mo_MnOneSignal.Required, input = field });
        // The first notification failed for want of an id; these seconds let the id arrive before
        // the next ones are posted.
        host.Run(3.1f);
        Localisation.Language = Localisation.Turkish;
        Mo_MnOneSignal.Required.PushNotificationByLanguage("Your coach is back", "Otobüsünüz döndü", 60);
        Mo_MnOneSignal.Required.PushNotificationTemplate("Radio", 3600);
        // The notification is due after 60 seconds: at 58 it must be absent and at 61 it can be
        // clicked.
        host.Run(58);
        Assert.False(host.Sees("Otobüsünüz döndü"));
        host.Run(3);
        host.Click("Otobüsünüz döndü");

        // The hour passes between two runs, so the one posted for 3600 seconds falls due while the
        // game is closed and must appear after the relaunch.
        host.Clock.Advance(TimeSpan.FromHours(1));
        host.Relaunch();
        host.OpenWithManagers();
        host.Step(3);

        Assert.Equal(["Radyo"], host.VisibleTexts());
        Assert.Equal(field.Text, Mo_MnOneSignal.userId);
        Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains("token", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_empty_provider_goes_round_its_states_and_the_absent_one_only_warns()
    {
        List<string> heard = [];
        var empty = new Mo_AdvertEmpty { key = "spot" };
        empty.onLoad.eventClass.Add(() => heard.Add("load"));
        empty.onUnload.eventClass.Add(() => heard.Add("unload"));
        empty.onShow.eventClass.Add(() => heard.Add("show"));
        empty.onClose.eventClass.Add(() => heard.Add("close"));
        var holder = Stage.Spawn("Adverts");
        holder.Add(empty).ShowBase();
        holder.Add(new Mo_ChartboostInPlay { key = "absent" });
        holder.Add(new Mo_MnChartboost());

        host.Step();
        empty.LoadBase();
        empty.ShowBase();
        holder.DestroyNow();

        // ShowBase is called twice, but only one show is heard.
        Assert.Equal(["load", "unload", "show", "close", "load"], heard);
        Assert.Equal(
            ["RegisterBase: spot True", "RegisterBase: spot False"],
            host.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("RegisterBase", StringComparison.Ordinal)));
        Assert.Equal(2, host.Logged.Count(entry => entry.Level == LogLevel.Warning));
    }
}
