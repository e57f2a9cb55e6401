namespace Coachline.Content.Shell;

/// <summary>The picture that stands beside an amount of money: a green coin, so that it is not taken for gold.</summary>
public static class Coins
{
    public static void Register()
    {
        Add("Euro", "€");
        Add("Lira", "TL");
        Add("Zloty", "zł");
    }

    private static void Add(string currency, string symbol) => Resources.Register(
        $"Textures/Currency/{currency}",
        () => new Sprite(Picture.Draw(100, 100, coin =>
        {
            coin.Circle(Ink.Linear(new(20, 5), new(80, 95), Color.Hex(0x6FE3A0), Color.Hex(0x1E9E5E)), 50, 50, 48);
            coin.Circle(Ink.Linear(new(20, 5), new(80, 95), Color.Hex(0x1F9C5D), Color.Hex(0x36BE78)), 50, 50, 39);
            coin.Text(Color.White, symbol, 49, 50, 62, fit: 52);
        })));
}
