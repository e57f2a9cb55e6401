using System.Text;
using Newtonsoft.Json;

namespace Coachline.Game.Foundation;

// Loading, saving and starting afresh.
public sealed partial class Mo_Player
{
    private const string ProfileKey = "Player";
    private const string DamagedProfileKey = "DamagedPlayer";
    private const string StartupFlag = "startup";
    private const float ResaleShare = 0.7f;

    /// <summary>A stored null counts as an absent member, which leaves lists empty rather than missing.</summary>
    private static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    private static Mo_Player? _player;

    static Mo_Player() => Restart.Resets(() => _player = null);

    public static Mo_Player Instance => GetPlayer();

    public static Mo_Player GetPlayer()
    {
        FirstRunControl();
        return _player ?? Load();
    }

    public static void FirstRunControl()
    {
        if (!IsFirstRun(StartupFlag))
            return;

        // The first of these loads the profile, which is when it gets its coach.
        SetMusicStatus(true);
        SetSfxtatus(true);
        SelectVehicle(vehicleStartId);
    }

    /// <summary>True the first time that it is asked with this name, and never again.</summary>
    public static bool IsFirstRun(string name)
    {
        if (Preferences.GetInt(name) != 0)
            return false;

        Preferences.SetInt(name, 1);
        return true;
    }

    public static void SavePlayer(Mo_Player player)
    {
        Preferences.SetString(ProfileKey, JsonConvert.SerializeObject(player));
        Preferences.Flush();
        _player = player;
    }

    /// <summary>Forgets the profile, and every other preference with it.</summary>
    public static void DeletePlayer()
    {
        _player = null;
        Preferences.DeleteAll();
    }

    /// <summary>Starts a new game with whatever is to be carried over, and returns to the menu.</summary>
    public static void ResetPlayer(bool restoreGift, bool restoreMoney, bool restoreVehicleValues)
    {
        var old = Instance;
        DeletePlayer();

        if (restoreGift)
            Change(player => player.TakeGiftsFrom(old));
        if (restoreMoney && Instance.Money < old.Money)
            AddMoney(old.Money - Instance.Money);
        if (restoreVehicleValues)
            AddMoney(old.Vehicles.Sum(coach => (Mo_RM.GetVehicle(coach.assetId)?.price ?? 0) * ResaleShare).ToInt());

        Mo_LoadingScreen.Required.LoadScene(SceneNames.Menu);
    }

    private static void Change(Action<Mo_Player> change)
    {
        var player = Instance;
        change(player);
        SavePlayer(player);
    }

    private static Mo_Player Load()
    {
        // A number or a yes where the profile belongs is damage too, and is kept as it is written.
        string stored = Preferences.GetString(ProfileKey, fallback: Preferences.GetWritten(ProfileKey));
        var player = _player = Parse(stored) ?? NewProfile();
        if (player.Vehicles.Count > 0)
            return player;

        // Nobody can play without a coach. If anything was stored, it is damaged, and the next save would be the end of it.
        if (stored is not ("" or "null"))
            KeepAside(stored);
        AddVehicle(Mo_RM.GetAllVehicles().FirstOrDefault()?.id ?? vehicleStartId, 0, 0, 0, 0);
        SelectVehicle(vehicleStartId);
        return player;
    }

    private static Mo_Player? Parse(string stored)
    {
        try
        {
            var player = JsonConvert.DeserializeObject<Mo_Player>(stored, Reading);
            player?.DropNullRecords();
            return player;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored profile cannot be read: {exception.Message}");
            return null;
        }
    }

    private static void KeepAside(string stored)
    {
        try
        {
            string path = DataFiles.PathForDamaged("player");
            DataFiles.Replace(path, Encoding.UTF8.GetBytes(stored));
            Log.Warning($"The stored profile cannot be played as it is, and has been kept as {path}.");
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Preferences.SetString(DamagedProfileKey, stored);
            Log.Warning($"The stored profile cannot be played as it is, and has been kept as the preference {DamagedProfileKey}.");
        }
    }

    private static Mo_Player NewProfile() => new()
    {
        CompanyLevel = 1,
        DriverLevel = 1,
        Name = DefaultName,
        MoneyBegining = moneyAtBegining,
        Money = moneyAtBegining,
        MoneyIncoming = moneyAtBegining,
        Gold = goldAtBegining,
        LastGiftTime = WallClock.Now,
        GiftCount = 1,
        IsEarnGift = true,
        MusicStatus = true,
        SfxStatus = true,
        QualitySettings = -1,
    };

    private void DropNullRecords()
    {
        Drivers.RemoveAll(driver => driver is null);
        Vehicles.RemoveAll(coach => coach is null);
        Terminals.RemoveAll(terminal => terminal is null);
        Voyages.RemoveAll(voyage => voyage is null);
    }

    private void TakeGiftsFrom(Mo_Player old)
    {
        LastGiftTime = old.LastGiftTime;
        GiftCount = old.GiftCount;
        GiftVideoCount = old.GiftVideoCount;
        IsEarnGift = old.IsEarnGift;
        EarnGiftCount = old.EarnGiftCount;
        GiftWindow = old.GiftWindow;
        GiftMessageSend = old.GiftMessageSend;
        EarnPopup = old.EarnPopup;
        EarnedMoneys = old.EarnedMoneys;
    }
}
