/*
 * Builds the social dialog: one popup whose three tabs switch between pages laid in a single
 * group. AddTo creates the RankingView first, because building the pages fills its fields, and
 * then the tabs, the popup and the holder that carries the components. Tabs and pages are matched
 * by position, so their two arrays must keep the same order. Opening from elsewhere goes through
 * the action lists on RankingView, which show the popup and then click a tab.
 */
namespace Coachline.Content.Menu;

/// <summary>The leaderboard, the achievements and the account, as the three tabs of one dialog.</summary>
public static class RankingScreen
{
    /// <summary>
    /// The pages share this height, so the dialog keeps its size when the tab changes. Five
    /// achievement rows of 72 take 360, which leaves 40 for the four gaps between them; a sixth row
    /// would need 432 before any gap.
    /// </summary>
    private const float PageHeight = 400;
    private const string TabCaption = "Caption";

    /// <summary>
    /// Listed by the last figure, from 1200 down to 8.
    /// </summary>
    private static readonly RankingView.Entry[] Rivals =
    [
        new("Silver Mile Lines", 4, 1200), new("Four Winds Travel", 11, 600), new("Copper Fox Express", 8, 300),
        new("Northlark Tours", 2, 140), new("Lantern Lines", 12, 60), new("Greenhollow Coaches", 7, 25), new("Swiftwater Travel", 5, 8),
    ];

    /// <summary>
    /// The position sets the level: the first icon belongs to level 1 and the fifth to level 5. A
    /// new icon adds a row and a badge by itself, but also needs its own "Achievement6" term.
    /// </summary>
    private static readonly Sprite[] AchievementIcons = [Icons.Company, Icons.Route, Icons.Passengers, Icons.Map, Icons.Trophy];

    public static void AddTo(MenuFrame menu)
    {
        var ranking = new RankingView { rowPrefab = new Template(Row), rows = Ui.Column().Spaced(6).Transform, rivals = Rivals };
        // Achievements writes its badges straight into ranking.earnedMarks through the out
        // argument, so ranking has to exist by now.
        SceneObject[] pages = [ranking.rows.Owner, Achievements(out ranking.earnedMarks).Owner, Account().Owner];
        Button[] tabs = [Tab("RankingTab", Icons.Trophy), Tab("AchievementsTab", Icons.Medal), Tab("AccountTab", Icons.Person)];
        var view = Popups.Build(
            Menus.Category, "Ranking", "RankingTitle", Icons.Trophy, width: 640, TabStrip(tabs, pages), Ui.Group(pages).Tall(PageHeight));

        // The view is shown first, then the tab's own click is raised, so that the handlers from
        // TabStrip select the page and move the marker just as a real click would.
        ranking.onLeaderboard = [view.Show, tabs[0].OnClick.Invoke];
        ranking.onAchievements = [view.Show, tabs[1].OnClick.Invoke];
        var holder = Ui.Group(view).Named("Social");
        holder.Add(new Mo_SocialHelper { leaderBoardKey = "Leaderboard" });
        holder.Add(ranking);
        menu.Dialogs.With(holder);
    }

    private static StackLayout TabStrip(Button[] tabs, SceneObject[] pages)
    {
        var strip = Ui.Row(tabs).Named("Tabs").Spaced(Theme.SmallGap);
        // The marker is told the caption's name through TabCaption, the constant with which Tab
        // names its text, so the two stay in step.
        var marker = strip.Owner.Add(new Mo_GW_MenuClickIcon
        {
            activeName = "active",
            passiveName = "passive",
            textName = TabCaption,
            activeColor = Theme.Accent,
            passiveColor = Theme.Text,
            buttons = [.. tabs.Select(tab => tab.Owner)],
            wait = 0,
        });
        // Zip pairs each tab with the page at the same index. A click on the second tab moves the
        // marker, then activates the second page and deactivates the first and third.
        foreach (var (tab, page) in tabs.Zip(pages))
            tab.Calling(() => marker.OnClick(tab.Owner)).Calling(() => Array.ForEach(pages, other => other.SetActive(other == page)));
        return strip;
    }

    private static Button Tab(string term, Sprite icon) =>
        Ui.RowButton(Ui.Icon(icon, 20), Ui.Text(term, Theme.Strong).Named(TabCaption))
            .Named(term).Centered().Spaced(Theme.SmallGap).AtLeast(0, Theme.ControlHeight).Wide(1).Growing();

    /// <summary>
    /// Factory for rowPrefab. Rank, logo, name and score start empty; RankingRow holds the
    /// references through which they can be filled.
    /// </summary>
    private static SceneObject Row()
    {
        var row = Ui.Row(
            Ui.ActiveMark().As(out var mark),
            Ui.Label("", Theme.Heading).Colored(Theme.Muted).Centered().Wide(24).As(out var rank),
            Ui.Icon(null, 34).As(out var logo),
            Ui.Label("", Theme.Strong).Verbatim().Growing().As(out var name),
            Ui.Icon(Icons.Star, 18).Colored(Theme.Accent),
            Ui.Label("", Theme.Strong).Aligned(Anchor.Right).AtLeast(48, 0).As(out var score)).Padded(Theme.Gap, 0).Tall(44)
                .Backed(Theme.Card);
        row.Owner.Add(new RankingRow { txtRank = rank, imgLogo = logo, txtName = name, txtScore = score, ownMark = mark.Owner });
        return row.Owner;
    }

    private static StackLayout Achievements(out SceneObject[] earnedMarks)
    {
        var page = Ui.Column().Named("Achievements").Spaced(Theme.SmallGap);
        // One badge per icon, in the same order, so earnedMarks[0] is the badge of level 1.
        earnedMarks = [.. AchievementIcons.Select(_ => Ui.Badge("AchievementEarned", Theme.Good).Owner)];
        foreach (var (index, icon) in AchievementIcons.Index())
        {
            int level = index + 1;
            var words = Ui.Column(Ui.Text($"Achievement{level}", Theme.Strong), Goal(level)).Spaced(0).Centered().Growing();
            page.With(Ui.Row(Ui.Emblem(icon, 48), words, earnedMarks[index]).Padded(Theme.Gap, 0).Tall(72).Backed(Theme.Card));
        }

        return page;
    }

    /// <summary>
    /// The number is supplied each time the label is about to be translated, not once on creation,
    /// so it is there again after the text is translated anew.
    /// </summary>
    private static Label Goal(int level)
    {
        var goal = Ui.Text("AchievementGoal", Theme.Caption);
        var filler = goal.Owner.Add(new Mo_GW_ParamaterLocalization());
        goal.Require<LocalisedLabel>().OnTranslating.Add(() => filler.Number(level));
        return goal;
    }

    private static StackLayout Account()
    {
        var page = Ui.Column(
            Ui.Emblem(Icons.Monitor, 72),
            Ui.Text("AccountLocal", Theme.Heading).Centered(),
            Ui.Text("AccountLocalText").Colored(Theme.Muted).Wrapped().Centered(),
            Ui.Card(Ui.Text("AccountDeviceId", Theme.Overline), Ui.Field().As(out var id)).Padded(16)).Named("Account").Spaced(16)
                .Centered();
        // The field only displays the id that Mo_SocialGlobal is given it for; the player can't
        // type in it.
        id.Interactable = false;
        page.Owner.Add(new Mo_SocialGlobal { deviceId = id });
        return page;
    }
}
