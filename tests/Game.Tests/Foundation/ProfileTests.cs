/*
 * Checks the player profile: the exact JSON it is stored as, its recovery from damage, its saving
 * to disk and the bookkeeping of money, records and voyages. Changes go through the static methods
 * of Mo_Player, which keep the profile as text under the "Player" preference; Preferences then
 * writes its file on another thread. Tests that look at the disk or at the warning therefore wait
 * for the writer first. Relaunching the host makes the game read everything back from its data
 * folder.
 */
using System.Globalization;
using Coachline.Testing;
using Newtonsoft.Json.Linq;

namespace Coachline.Game.Tests.Foundation;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Names in the order in which they are stored. Their spelling is part of the saved format, odd
    /// or not, so renaming or moving a member fails the test.
    /// </summary>
    private const string Members =
        "CompanyName CompanyLogo CompanyLevel DriverLevel Avatar AvatarGender Name MoneyBegining Money Gold MoneyIncoming MoneyExpense "
        + "VoyageCountDrivers VoyageCount TotalDistance TotalDuration CompanyPoint VoyageStarting VoyageStartingTime Drivers Vehicles "
        + "Hungry Sleep BuyedItems CountryIds Terminals Voyages LastGiftTime GiftCount GiftVideoCount IsEarnGift EarnGiftCount GiftWindow "
        + "GiftMessageSend MusicStatus SfxStatus Facebook FacebookUserName FacebookPhoto QualitySettings SelectedCamera SelectedControl "
        + "SelectedLayout EarnPopup EarnedMoneys";

    /// <summary>
    /// The spaces where the pieces join are stripped before the comparison, so no value in here may
    /// contain one.
    /// </summary>
    private const string FirstCoach =
        """{"id":1,"assetId":1,"isWorking":false,"selected":true,"colorID":0,"colorIDs":[0],"wheelID":0,"wheelIDs":[0],"decalID":0,"""
        + """ "decalIDs":[0],"skinID":0,"skinIDs":[0],"customIDs":[],"plateCC":"DE","plate":"Vehicle","fuel":1.0,"""
        + """ "CameraCockpitZoom":0.0,"CameraCockpitHeight":0.0,"CameraCockpitRotation":0.0}""";

    private const string VoyageMembers =
        "id name isActive isDriver driverId vehicleId cityIdFrom cityIdTo driverSalary cateringPrice cateringCount fuelPrice "
        + "trafficPenaltyPrice passengerCount ticketPrice timeStart timeEnd distance duration hapiness ticketExpensive outOfFuel comfort "
        + "catering accident fastSpeed trafficPenalty passengerPenalty rest";

    /// <summary>A device that refuses every write for want of room, as a full disk does.</summary>
    private const string FullDevice = "/dev/full";

    private readonly GameHost host = new();
    /// <summary>
    /// Kept because one test switches the thread to Turkish; Dispose puts it back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// The text as Preferences holds it now, which can be ahead of the file on disk.
    /// </summary>
    private static string Stored => Preferences.GetString("Player");

    private string StorePath => Path.Combine(host.DataFolder, "preferences.json");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        host.Dispose();
    }

    [Fact]
    public void The_document_keeps_its_form_in_any_culture_and_survives_a_restart()
    {
        // Turkish writes a decimal comma, so a number formatted by the current culture would come
        // out as 4,1 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        // The quarter of a second puts a fraction into the time, which must be stored as .25
        // without trailing zeros.
        Mo_Player.AddVoyage(new Mo_Player.Voyage { hapiness = 4.1f, timeStart = WallClock.Now.AddMilliseconds(250) });
        string before = Stored;
        var document = JObject.Parse(before);

        Assert.Equal(Members, NamesIn(document));
        Assert.Equal(VoyageMembers, NamesIn(document.SelectToken("Voyages[0]")));
        Assert.Contains($"\"Vehicles\":[{FirstCoach.Replace(" ", "")}]", before);
        Assert.Contains("\"Name\":\"Player\",\"MoneyBegining\":10000,\"Money\":10000,\"Gold\":50,\"MoneyIncoming\":10000,", before);
        Assert.Contains("\"VoyageStartingTime\":\"0001-01-01T00:00:00\",", before);
        Assert.Contains("\"hapiness\":4.1,", before);
        // Day, hour and offset are left open, since they depend on the time zone of the machine.
        Assert.Matches(@"""timeStart"":""2025-06-0\dT\d\d:\d\d:00\.25[+-]\d\d:\d\d""", before);

        host.Relaunch();
        // Reading the profile back and saving it unchanged must give the same text to the letter,
        // so nothing is lost or reformatted on the way.
        Mo_Player.SavePlayer(Mo_Player.Instance);
        Assert.Equal(before, Stored);
    }

    /// <summary>
    /// The first three cannot be read as a profile at all: cut off, a number above the int limit of
    /// 2147483647, and a list in place of an object. They fall back to the starting 10000. The last
    /// one can be read, so its 7 is kept while the missing coaches and the null voyage are put
    /// right.
    /// </summary>
    [Theory]
    [InlineData("{\"Money\": 7", 10000)]
    [InlineData("{\"Money\": 99999999999}", 10000)]
    [InlineData("[]", 10000)]
    [InlineData("{\"Money\": 7, \"Vehicles\": null, \"Voyages\": [null]}", 7)]
    public void A_profile_that_cannot_be_played_is_kept_aside_and_made_playable(string damaged, int money)
    {
        Preferences.SetInt("startup", 1);
        Preferences.SetString("Player", damaged);

        Assert.Equal(money, Mo_Player.Instance.Money);
        Assert.Empty(Mo_Player.Instance.Voyages);
        Assert.True(Assert.Single(Mo_Player.Instance.Vehicles).selected);
        // Exactly one copy is set aside, holding the damaged text unchanged.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "player.damaged-*"))));
    }

    [Theory]
    [InlineData("5")]
    [InlineData("true")]
    [InlineData("-0.5")]
    public void A_profile_stored_as_a_number_or_a_yes_is_kept_aside_as_it_is_written(string written)
    {
        // Written straight into the file, because SetString would store the value as a quoted text
        // and not as a bare number or boolean.
        File.WriteAllText(StorePath, $"{{\"startup\": 1, \"Player\": {written}}}");
        host.Relaunch();

        Assert.Equal(10000, Mo_Player.Instance.Money);
        Assert.Equal(written, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "player.damaged-*"))));
        const string KeptAside = "The stored profile cannot be played as it is, and has been kept";
        Assert.Contains(host.Logged, entry => entry.Message.StartsWith(KeptAside, StringComparison.Ordinal));
    }

    [Fact]
    public void The_player_is_told_on_screen_for_as_long_as_progress_cannot_be_saved()
    {
        host.OpenWithManagers();
        host.Step();
        var notice = Assert.Single(Stage.FindAll<Mo_SaveWarning>()).notice;

        // A save from opening may still be writing its draft on the writer's own thread.
        Preferences.WaitUntilStored();
        // A directory with the name of the draft file keeps the writer from creating that file, so
        // each save fails until it is deleted.
        var obstacle = Directory.CreateDirectory(StorePath + ".new");

        Save(money: 1);
        Assert.True(notice.IsActive);
        Assert.Contains("cannot be saved", Assert.Single(host.TakeErrors()).Message);

        obstacle.Delete();
        Save(money: 2);
        Assert.False(notice.IsActive);
        host.Relaunch();
        // 10000 at the start, plus the 1 whose save failed, plus 2: the later save carries the
        // earlier change with it.
        Assert.Equal(10003, Mo_Player.Instance.Money);
    }

    [NeedsFullDeviceFact]
    public void Once_a_full_disk_has_room_again_the_notice_goes_and_progress_is_saved_without_waiting_for_a_change()
    {
        host.OpenWithManagers();
        host.Step();
        var notice = Assert.Single(Stage.FindAll<Mo_SaveWarning>()).notice;
        Preferences.WaitUntilStored();

        // The draft goes to a device that is always full; the save that fails removes it, and so the disk has room again.
        File.CreateSymbolicLink(StorePath + ".new", FullDevice);
        Save(money: 1);
        Assert.True(notice.IsActive);
        Assert.Contains("cannot be saved", Assert.Single(host.TakeErrors()).Message);

        // Nothing is changed here, so only a retry that the game starts by itself can store the
        // profile.
        host.Run(seconds: 1.5f);
        Preferences.WaitUntilStored();
        // One more step, after the writer is done, lets the notice react to the result.
        host.Step();

        Assert.False(notice.IsActive);
        // The profile is a JSON text inside the JSON of the preferences, hence the two parses.
        // 10001 is the starting 10000 plus the 1 from the failed save.
        Assert.Equal(10001, (int?)JObject.Parse((string?)JObject.Parse(File.ReadAllText(StorePath))["Player"] ?? "{}")["Money"]);
    }

    [Fact]
    public void Money_is_booked_on_the_right_side_and_stops_at_its_limits()
    {
        var player = Mo_Player.Instance;
        Mo_Player.AddMoney(-10500);
        Mo_Player.AddMoney(1);
        // 10000 - 10500 + 1 leaves -499. The income starts at 10000 and takes only the 1, while
        // the expense takes only the -10500, kept as a negative number.
        Assert.Equal((-499, 10001, -10500), (player.Money, player.MoneyIncoming, player.MoneyExpense));

        // Plain int addition would wrap around here: -499 plus the lowest int would turn positive.
        // The sums have to stop at the int limits instead.
        Mo_Player.AddMoney(int.MinValue);
        Mo_Player.AddGold(int.MaxValue);
        Assert.Equal((int.MinValue, int.MinValue, int.MaxValue), (player.Money, player.MoneyExpense, player.Gold));
    }

    [Fact]
    public void Records_are_kept_once_and_an_unknown_key_changes_nothing()
    {
        Assert.Equal([true, false], [Mo_Player.AddDriver(4), Mo_Player.AddDriver(4)]);
        Assert.Equal([true, false], [Mo_Player.AddTerminal(new() { cityId = 3 }), Mo_Player.AddTerminal(new() { cityId = 3 })]);
        Mo_Player.AddVehicle(1, 0, 0, 0, 0);
        Mo_Player.AddVehicle(1, 0, 0, 0, 0);
        Mo_Player.RemoveVehicle(2);
        Mo_Player.AddVehicle(1, 0, 0, 0, 0);
        // The player starts with coach 1 and the first two additions become 2 and 3. After 2 is
        // removed the next one gets 4, so the number of a coach that is gone is not handed out
        // again.
        Assert.Equal([1, 3, 4], Mo_Player.Instance.Vehicles.Select(coach => coach.id));

        string before = Stored;
        // No record has the key 9, so each of these calls must leave the stored text as it was.
        Mo_Player.SelectVehicle(9);
        Mo_Player.UpdateVehicle(new() { id = 9 });
        Mo_Player.UpdateDriver(new() { id = 9, isWorking = true });
        Mo_Player.FinishVoyage(new() { id = 9 }, byPlayer: true);
        Assert.Equal(before, Stored);
    }

    [Fact]
    public void Finished_voyages_add_up_to_the_companys_fame()
    {
        var player = Mo_Player.Instance;
        Assert.Equal(0, player.GetCompanyFame());
        var driven = new Mo_Player.Voyage
        { distance = 300, accident = 9, rest = 1, ticketExpensive = true, ticketPrice = 10, fuelPrice = 400 };
        var hired = new Mo_Player.Voyage { isDriver = true, hapiness = 4.5f };
        Mo_Player.AddVoyage(driven);
        Mo_Player.AddVoyage(hired);

        Mo_Player.FinishVoyage(driven, byPlayer: true, playerDuration: 420);
        Mo_Player.FinishVoyage(hired, byPlayer: false);

        // Finishing a voyage works out its hapiness and ends it. The total income is 0, not below,
        // although the fuel cost 400.
        Assert.Equal((3f, 0, false), (driven.hapiness, driven.GetTotalIncome(), driven.isActive));
        // The player's voyage and the hired driver's are counted apart, and the totals hold only
        // the 300 and 420 of the player's own.
        Assert.Equal((1, 1, 300, 420), (player.VoyageCount, player.VoyageCountDrivers, player.TotalDistance, player.TotalDuration));
        // The points are the sum 3 + 4.5 = 7.5. Over two voyages that averages 3.75, and the fame
        // is the whole number 4.
        Assert.Equal((7.5f, 4), (player.CompanyPoint, player.GetCompanyFame()));
    }

    [Fact]
    public void The_hired_drivers_kilometres_count_the_voyages_that_their_voyage_count_counts()
    {
        var player = Mo_Player.Instance;
        var onTheRoad = new Mo_Player.Voyage { isDriver = true, distance = 298 };
        var back = new Mo_Player.Voyage { isDriver = true, distance = 120 };
        Mo_Player.AddVoyage(onTheRoad);
        Mo_Player.AddVoyage(back);
        // Both voyages are still under way, so neither the count nor the distance may include them
        // yet.
        Assert.Equal((0, 0), (player.VoyageCountDrivers, Mo_Player.TotalDriverDistance()));

        Mo_Player.FinishVoyage(back, byPlayer: false);

        // Only the finished 120 counts, not the 418 of both together.
        Assert.Equal((1, 120), (player.VoyageCountDrivers, Mo_Player.TotalDriverDistance()));
    }

    [Fact]
    public void A_reset_wipes_every_preference_but_carries_over_what_it_is_asked_to()
    {
        host.OpenWithManagers();
        Mo_Player.AddMoney(5000);
        Mo_Player.AddGold(5);
        Mo_Player.SetGiftCount(2);
        // The first call uses up the first run; the same question after the reset is answered with
        // true again only if that mark was wiped.
        Mo_Player.IsFirstRun("tutorial");
        // The coach is worth 70 percent of its price, worked out before the reset in the same way
        // as the result is expected.
        int coachValue = (Mo_RM.GetVehicle(1)?.price * 0.7f).ToInt();

        Mo_Player.ResetPlayer(restoreGift: true, restoreMoney: true, restoreVehicleValues: true);

        var player = Mo_Player.Instance;
        // The money is 10000 plus the 5000 earned plus the value of the coach. The added gold is
        // not asked for and falls back to 50, and the gift count of 2 returns as 3.
        Assert.Equal((15000 + coachValue, 50, 3), (player.Money, player.Gold, player.GiftCount));
        Assert.True(Mo_Player.IsFirstRun("tutorial"));
        Assert.Equal(SceneNames.Menu, Mo_VeltraneBase.targetSceneName);
    }

    /// <summary>
    /// Changes the profile, waits until the writer has finished or failed, then steps the game once
    /// so that the notice can show the outcome.
    /// </summary>
    private void Save(int money)
    {
        Mo_Player.AddMoney(money);
        Preferences.WaitUntilStored();
        host.Step();
    }

    /// <summary>
    /// Fails on null and on anything but an object, so a missing record is reported here and not as
    /// an empty list of names.
    /// </summary>
    private static string NamesIn(JToken? record) =>
        string.Join(' ', Assert.IsType<JObject>(record).Properties().Select(member => member.Name));

    /// <summary>
    /// Skips the test, instead of failing it, on systems without the full device.
    /// </summary>
    private sealed class NeedsFullDeviceFactAttribute : FactAttribute
    {
        public NeedsFullDeviceFactAttribute()
        {
            if (!File.Exists(FullDevice))
                Skip = $"This system has no {FullDevice}.";
        }
    }
}
