namespace Coachline.Game.Foundation;

/// <summary>Makes every manager that its scene lacks, before the rest of the scene asks for them.</summary>
[StepOrder(-1000)]
public sealed class Mo_GW_ManagerControl : Component
{
    public bool active;
    public required Mo_GameManagers managers;

    protected override void OnCreate()
    {
        if (!active)
            return;

        Provide<Mo_DBAsset>(managers.assetsDB);
        Provide<Mo_AvatarManager>(managers.avatarManager);
        if (Provide<Mo_AudioManager>(managers.audioManager) is { } audio && !managers.playMusic)
            audio.StopBackgroundMusic();
        if (managers.debugConsoleEnabled)
            Provide<Mo_ConsoleManager>(managers.debugConsole);

        // A counter that its key has hidden is still there.
        if (managers.fpsCounterEnabled && Stage.FindAll<Mo_GW_FPSCounter>(includeInactive: true).Count == 0)
            Provide<Mo_GW_FPSCounter>(managers.fpsCounter);
        Provide<Mo_MissionManager>(managers.missionManager);
        Provide<Mo_LoadingScreen>(managers.loadingScreen);
        Provide<Mo_CurrencyManager>(managers.currencyManager);
    }

    /// <summary>Returns the manager only if it had to be made.</summary>
    private T? Provide<T>(Template? template)
        where T : Component
    {
        if (Stage.Find<T>() is not null)
            return null;
        if (template is null)
            Log.Error($"{managers} has no template for {typeof(T).Name}.");
        return template?.Spawn().Get<T>();
    }
}
