namespace Coachline.Content.Shell;

/// <summary>The managers that every scene needs. All of them survive scene changes, so they are made once in a run.</summary>
public static class ManagerSet
{
    private const string ListPath = "Settings/Managers";
    private const float MusicVolume = 0.6f;

    /// <summary>The slow work behind the managers, for the first scene to do side by side.</summary>
    public static IEnumerable<Action> Preparations =>
        [() => _ = Portraits.Women, () => _ = Portraits.Men, () => _ = Logos.All, () => GarageTables()];

    public static void Register() => Resources.Register(ListPath, () => new Mo_GameManagers
    {
        assetsDB = Manager("Assets", GarageTables),
        avatarManager = Manager("Avatars", Avatars),
        audioManager = Manager("Audio", Audio),
        missionManager = Manager("Mission", () => new Mo_MissionManager()),
        debugConsole = new Template(DeveloperTools.Console),
        fpsCounter = new Template(DeveloperTools.FrameRate),
        loadingScreen = Manager("Loading", () => new Mo_LoadingScreen()),
        currencyManager = Manager("Currency", () => new Mo_CurrencyManager { testCountry = Mo_AssetCountry.DefaultCode }),
    });

    /// <summary>Gives a scene its bootstrap, which makes whatever manager has not come along from the scene before.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add("Bootstrap").Add(new Mo_GW_ManagerControl { active = true, managers = Resources.Require<Mo_GameManagers>(ListPath) });

        // The project type is the one that removes a later scene's copy of this object.
        var device = scene.Add("Device");
        device.Add(new Mo_ProjectType { dontDestroy = true });
        device.Add(new Mo_AutoQuality { infoQuality = QualityTable.For(Device.Current), maxQualityForPcs = Quality.Highest });
        device.Add(new QualityBudget());
    }

    private static Template Manager<T>(string name, Func<T> make)
        where T : Mo_Singleton<T> => new(() =>
    {
        var root = new SceneObject($"{name} manager");
        root.Add(make()).dontDestroy = true;
        return root;
    });

    private static Mo_DBAsset GarageTables() => new() { database = new Mo_DBM1 { db = Resources.LoadAll<Mo_DBM0>("Garage/Tables") } };

    private static Mo_AvatarManager Avatars() => new()
    {
        avatarsFemale = [.. Portraits.Women],
        avatarsMale = [.. Portraits.Men],
        logos = [.. Logos.All],
    };

    private static Mo_AudioManager Audio() => new()
    {
        sounds = [.. Sound.InterfaceEffects.Select(effect => new Mo_AudioManagerSound { clip = effect })],
        musicBackground = [new() { clip = Sound.MenuMusic, volume = MusicVolume, loop = true, playOnAwake = true }],
    };
}
