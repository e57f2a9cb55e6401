namespace Coachline.Game.Company;

/// <summary>The small things that every menu screen does.</summary>
public static class Menus
{
    public const string Category = "Menu";
    public const string Main = "MainMenu";

    /// <summary>The title of a message that reports a success, which the usual title would call a warning.</summary>
    public const string SuccessTitle = "Congratulations";

    public static Mo_GameSettings Settings => Mo_UIManager.Required.settings;

    public static Mo_CurrencyManager Currency => Mo_CurrencyManager.Required;

    public static void Show(string view) => Views.Show(Category, view);

    public static void Hide(string view) => Views.Hide(Category, view);

    /// <summary>Hides first, since a screen that goes puts the camera back.</summary>
    public static void Switch(string from, string to)
    {
        Hide(from);
        Show(to);
    }

    public static void Play(string sound) => Mo_AudioManager.ins?.Play(sound);

    /// <summary>Shows a term in the information dialog.</summary>
    public static void Tell(string term) => Mo_UIManager.Required.ShowMessage(Localisation.Text(term));

    /// <summary>Shows a term that reports something done, titled as good news.</summary>
    public static void TellSuccess(string term) =>
        Mo_UIManager.Required.ShowMessage(
            Localisation.Text(term), Localisation.Text(SuccessTitle), closeEnabled: true, exitEnabled: false, resetEnabled: false);

    /// <summary>Takes the money, or tells the player that there is not enough, with a click unless <paramref name="quietRefusal"/>.</summary>
    /// <param name="quietRefusal">The garage tells of a refusal by its message alone.</param>
    public static bool PayMoney(int price, bool quietRefusal = false) => Pay(Mo_Player.Instance.Money, price, Mo_Player.AddMoney, quietRefusal);

    public static bool PayGold(int price) => Pay(Mo_Player.Instance.Gold, price, Mo_Player.AddGold, quietRefusal: false);

    /// <summary>Writes an amount, with the currency's icon beside it.</summary>
    public static void ShowMoney(Label text, Image icon, int amount) =>
        (text.Text, icon.Sprite) = (Currency.MoneyToString(amount), Currency.GetPlayerMoneyIcon());

    /// <summary>Empties a list at once, so that its layout never holds the old rows beside the new.</summary>
    public static void Clear(Transform grid)
    {
        foreach (var row in grid.GetChilds())
        {
            row.Owner.SetActive(false);
            row.Owner.Destroy();
        }
    }

    /// <summary>Replaces a list's rows with one for each item.</summary>
    public static void Fill<TItem, TRow>(Transform grid, Template row, IEnumerable<TItem> items, Action<TRow, TItem> setUp)
        where TRow : Component
    {
        Clear(grid);
        foreach (var item in items)
            setUp(row.Spawn(grid).Require<TRow>(), item);
    }

    /// <summary>Shows one of several panels that share a place.</summary>
    public static void ShowOnly(SceneObject shown, params ReadOnlySpan<SceneObject> panels)
    {
        foreach (var panel in panels)
            panel.SetActive(panel == shown);
    }

    private static bool Pay(int balance, int price, Action<int> add, bool quietRefusal)
    {
        bool affordable = balance >= price;
        if (affordable || !quietRefusal)
            Play(affordable ? "Mo_cash" : "Mo_click");
        if (affordable)
            add(-price);
        else
            Tell("NotEnoughCashForThis");
        return affordable;
    }
}
