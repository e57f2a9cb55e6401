namespace Coachline.Services;

/// <summary>Best scores and achievements, kept on this device. Like a service elsewhere, it answers in a later frame.</summary>
public static class Leaderboards
{
    public const float Complete = 100;

    static Leaderboards() => Restart.Resets(() =>
    {
        IsSignedIn = false;
        LocalName = () => "";
        LeaderboardRequested = [];
        AchievementsRequested = [];
    });

    public static bool IsSignedIn { get; private set; }

    /// <summary>There is no account to take a name from, so the game says what the player is called.</summary>
    public static Func<string> LocalName { get; set; } = () => "";

    public static string UserName => LocalName();

    /// <summary>The service has no views of its own: whoever draws them listens here.</summary>
    public static WiredEvent LeaderboardRequested { get; private set; } = [];

    /// <inheritdoc cref="LeaderboardRequested"/>
    public static WiredEvent AchievementsRequested { get; private set; } = [];

    public static void SignIn(Action<bool> answer) => MainThread.Post(() => answer(IsSignedIn = true));

    public static void ShowLeaderboard() => LeaderboardRequested.Invoke();

    public static void ShowAchievements() => AchievementsRequested.Invoke();

    public static int BestScore(string boardId) => Preferences.GetInt($"Score-{boardId}");

    /// <summary>From 0 to <see cref="Complete"/>.</summary>
    public static float ProgressOf(string achievementId) => Preferences.GetFloat($"Achievement-{achievementId}");

    /// <summary>Fails without a signed-in player or an id.</summary>
    public static void ReportScore(string boardId, int score, Action<bool> answer) =>
        Report(boardId, () => Preferences.SetInt($"Score-{boardId}", Math.Max(score, BestScore(boardId))), answer);

    /// <inheritdoc cref="ReportScore"/>
    public static void ReportProgress(string achievementId, float progress, Action<bool> answer) => Report(
        achievementId,
        () => Preferences.SetFloat($"Achievement-{achievementId}", Math.Clamp(progress, ProgressOf(achievementId), Complete)),
        answer);

    private static void Report(string id, Action store, Action<bool> answer)
    {
        bool accepted = IsSignedIn && id.Length > 0;
        if (accepted)
            store();
        MainThread.Post(() => answer(accepted));
    }
}
