using Tavo_AdsManager;

/// <summary>Decides, once for each installation, whether the player came from the advertising campaign.</summary>
public sealed class Init : Component
{
    private const string AdUserKey = "AdUser";
    private const int Undecided = 0;
    private const int FromCampaign = 1;
    private const int FromElsewhere = 2;

    public static Init? Instance;

    public int AdUser;

    /// <summary>The last referrer text.</summary>
    public string checkresu = "";

    /// <summary>The marker that was looked for in it.</summary>
    public string GadsId = "";

    static Init() => Restart.Resets(() => Instance = null);

    public static bool CameFromCampaign => Preferences.GetInt(AdUserKey, Undecided) == FromCampaign;

    public void CheckAdUser() => InstallReferrer.Ask(Judge);

    protected override void OnStart()
    {
        Instance = Instance.OrNull() ?? this;
        AdUser = Preferences.GetInt(AdUserKey, Undecided);
    }

    private void Judge(string? referrer)
    {
        if (referrer is null)
            return;

        checkresu = referrer;
        if (AdUser != Undecided)
            return;

        Log.Info("Check AdUser");
        GadsId = QOV_MyRemoteSetup.gclid;
        AdUser = referrer.Contains(GadsId, StringComparison.Ordinal) ? FromCampaign : FromElsewhere;
        Preferences.SetInt(AdUserKey, AdUser);
    }
}
