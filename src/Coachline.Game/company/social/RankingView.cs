namespace Coachline.Game.Company;

/// <summary>The views of the leaderboard service: the company among its rivals, and its achievements.</summary>
public sealed class RankingView : Component
{
    public required Template rowPrefab;
    public required Transform rows;

    /// <summary>On a leaderboard that is kept on this device, these are the others.</summary>
    public Entry[] rivals = [];

    /// <summary>For each achievement in turn, what shows that it has been earned.</summary>
    public SceneObject[] earnedMarks = [];
    public WiredEvent onLeaderboard = [];
    public WiredEvent onAchievements = [];

    protected override void OnCreate()
    {
        Leaderboards.LocalName = static () => Mo_Player.Instance.Name;
        Leaderboards.LeaderboardRequested.AddListener(ShowLeaderboard);
        Leaderboards.AchievementsRequested.AddListener(ShowAchievements);
    }

    private void ShowLeaderboard()
    {
        Refresh();
        onLeaderboard.Invoke();
    }

    private void ShowAchievements()
    {
        Refresh();
        onAchievements.Invoke();
    }

    /// <summary>Reports first, since what the player earns at the wheel reaches the service no other way.</summary>
    private void Refresh()
    {
        var (player, social) = (Mo_Player.Instance, Mo_SocialHelper.Required);
        social.ReportScore(player.CompanyPoint.ToInt());
        for (int level = 1; level <= earnedMarks.Length; level++)
        {
            if (player.CompanyLevel >= level)
                social.ReportProgress(level);
            earnedMarks[level - 1].SetActive(Leaderboards.ProgressOf(Mo_SocialHelper.AchievementId(level)) >= Leaderboards.Complete);
        }

        string name = string.IsNullOrEmpty(player.CompanyName) ? Leaderboards.UserName : player.CompanyName;
        var own = new Entry(name, player.CompanyLogo, Leaderboards.BestScore(social.leaderBoardId));
        var ranked = rivals.Prepend(own).OrderByDescending(entry => entry.Score).Index();
        Menus.Fill(rows, rowPrefab, ranked, (RankingRow row, (int Index, Entry Entry) place) =>
            row.Show(place.Index + 1, place.Entry, isOwn: ReferenceEquals(place.Entry, own)));
    }

    /// <summary>A company on the leaderboard.</summary>
    public sealed record Entry(string Name, int Logo, int Score);
}
