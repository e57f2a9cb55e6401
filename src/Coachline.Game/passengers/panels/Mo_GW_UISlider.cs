/*
 * Splits a sequence of items into pages and shows one page at a time. SetSource builds the pages
 * and opens the first; the two buttons go through ShowPage, which keeps the page number, the
 * visible page and the button states in step.
 */
namespace Coachline.Game.Passengers;

/// <summary>Lays items out on pages of a fixed size, with buttons to turn them.</summary>
public sealed class Mo_GW_UISlider : Component
{
    /// <summary>Whether it fills itself with <see cref="testItemSize"/> copies of <see cref="itemPrefab"/>.</summary>
    public bool auto = true;

    public Template? itemPrefab;
    public required Template pagePrefab;
    public int pageItemSize = 4;
    public int testItemSize = 16;
    public required SceneObject btnPrev;
    public required SceneObject btnNext;
    public required Transform PagesObject;
    public SceneObject? disableOnLastPage;

    public List<SceneObject> Pages = [];

    /// <summary>The page shown, counted from 1.</summary>
    public int page = 1;

    public static void ButtonActive(SceneObject button, bool on)
    {
        button.Get<Image>()?.Enabled = on;
        button.Require<Button>().Interactable = on;
    }

    public SceneObject CreatePage()
    {
        var created = pagePrefab.Spawn(PagesObject);
        created.Name = $"Page{Pages.Count + 1}";
        Pages.Add(created);
        return created;
    }

    public void SetSource(IEnumerable<SceneMember> items)
    {
        // Ten items at four a page make pages of 4, 4 and 2. An empty source still gets one empty
        // page, through DefaultIfEmpty. The page size must be at least 1, or Chunk throws.
        foreach (var pageful in items.Chunk(pageItemSize).DefaultIfEmpty([]))
        {
            var selectedPage = CreatePage();
            foreach (var item in pageful)
                selectedPage.AddChild(item.Owner).Transform.Reset(resetScale: false);
        }

        ShowPage(1);
    }

    public void BtnNext()
    {
        if (page < Pages.Count)
            ShowPage(page + 1);
    }

    public void BtnPrev()
    {
        if (page > 1)
            ShowPage(page - 1);
    }

    protected override void OnCreate()
    {
        if (auto && itemPrefab is { } sample)
            SetSource(Enumerable.Range(0, testItemSize).Select(_ => sample.Spawn(Transform)));
    }

    /// <summary>
    /// Enabling goes back to page 1 each time. Before any page exists the loop in ShowPage is
    /// empty, and just the buttons are set.
    /// </summary>
    protected override void OnEnable() => ShowPage(1);

    private void ShowPage(int number)
    {
        page = number;
        foreach (var (index, sheet) in Pages.Index())
            sheet.SetActive(index + 1 == page);

        // True on page 4 of 4. A lone page was not turned to, so its next button stays on and
        // BtnNext ignores the press.
        bool turnedToLast = page > 1 && page == Pages.Count;
        ButtonActive(btnPrev, page > 1);
        ButtonActive(btnNext, !turnedToLast);
        disableOnLastPage?.SetActive(!turnedToLast);
    }
}
