namespace Coachline.Game.Foundation;

/// <summary>The templates of the managers that every scene needs.</summary>
public sealed class Mo_GameManagers : Asset
{
    public Template? assetsDB;
    public Template? avatarManager;

    /// <summary>When false, a newly made audio manager starts without its music.</summary>
    public bool playMusic = true;
    public Template? audioManager;
    public Template? missionManager;
    public bool debugConsoleEnabled = true;
    public Template? debugConsole;
    public bool fpsCounterEnabled = true;
    public Template? fpsCounter;
    public Template? loadingScreen;
    public Template? currencyManager;
}
