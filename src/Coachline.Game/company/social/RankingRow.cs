namespace Coachline.Game.Company;

/// <summary>One company on the leaderboard.</summary>
public sealed class RankingRow : Component
{
    public required Label txtRank;
    public required Image imgLogo;
    public required Label txtName;
    public required Label txtScore;

    /// <summary>Sets the player's own company off from the rest.</summary>
    public required SceneObject ownMark;

    public void Show(int rank, RankingView.Entry entry, bool isOwn)
    {
        txtRank.Text = $"{rank}";
        imgLogo.Sprite = Mo_AvatarManager.Required.GetLogo(entry.Logo);
        txtName.Text = entry.Name;
        txtScore.Text = entry.Score.AddSeparatorToInt();
        ownMark.SetActive(isOwn);
    }
}
