namespace Coachline.Game.Company;

/// <summary>Reports the company's score and achievements to the leaderboard service.</summary>
public sealed class Mo_SocialHelper : Mo_Singleton<Mo_SocialHelper>
{
    public const int Achievements = 5;

    /// <summary>The leaderboard's key in the table of platform ids.</summary>
    public string leaderBoardKey = "";
    public string leaderBoardId = "";

    /// <summary>Empty for a level that has no achievement.</summary>
    public static string AchievementId(int level) => level is >= 1 and <= Achievements ? $"achievement_{level}" : "";

    public void ReportScore(int score)
    {
        if (Leaderboards.IsSignedIn && score > 0)
        {
            Leaderboards.ReportScore(
                leaderBoardId, score, succeeded => LogAnswer("Score", succeeded, $"{score} Leaderboard:{leaderBoardId}"));
        }
        else
        {
            Log.Info($"--> Report Score User Auth: {Leaderboards.IsSignedIn}");
        }
    }

    /// <summary>Completes the achievement of that level.</summary>
    public void ReportProgress(int level)
    {
        string id = AchievementId(level);
        if (Leaderboards.IsSignedIn)
            Leaderboards.ReportProgress(id, Leaderboards.Complete, succeeded => LogAnswer("Progress", succeeded, id));
        else
            Log.Info($"--> ReportProgress User Auth: {Leaderboards.IsSignedIn}");
    }

    protected override void OnStart() => leaderBoardId = Vemo.Mo_MnIdPlatform.GetIdPlatform(leaderBoardKey) ?? "";

    private static void LogAnswer(string report, bool succeeded, string subject)
    {
        if (succeeded)
            Log.Info($"--> Report {report} Succeded: {subject}");
        else
            Log.Warning($"--> Report {report} Failed: {subject}");
    }
}
