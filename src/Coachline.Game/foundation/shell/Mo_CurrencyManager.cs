using System.Globalization;

namespace Coachline.Game.Foundation;

/// <summary>Shows the game's money in the chosen currency.</summary>
public sealed class Mo_CurrencyManager : Mo_Singleton<Mo_CurrencyManager>
{
    private static readonly (long Size, char Letter)[] Magnitudes = [(1_000_000_000, 'B'), (1_000_000, 'M'), (1_000, 'K')];

    public bool testMode;

    /// <summary>The region whose currency is shown at first.</summary>
    public string testCountry = "TR";
    public Mo_AssetCurrency playerCurrency = new() { multiplier = 1 };

    /// <summary>Takes the currency of a region, or else of the default country. Without either, the currency stays as it is.</summary>
    public void SetCurreny(string region)
    {
        var countries = Mo_RM.GetCountries();
        var country = Array.Find(countries, known => known.code == region)
            ?? Array.Find(countries, known => known.code == Mo_AssetCountry.DefaultCode);
        playerCurrency = country?.currency ?? playerCurrency;
    }

    /// <summary>An amount such as "999" or "1.5K". It is cut short, not rounded, and a debt is shortened like a fortune.</summary>
    public string MoneyToString(float value, bool decimalDigits = false)
    {
        float amount = value * playerCurrency.multiplier;
        long whole = long.CreateSaturating(MathF.Round(amount));
        foreach (var (size, letter) in Magnitudes)
        {
            long tenths = whole / (size / 10);
            if (Math.Abs(tenths) >= 10)
                return string.Create(CultureInfo.InvariantCulture, $"{tenths / 10}.{Math.Abs(tenths % 10)}{letter}");
        }

        return decimalDigits ? amount.ToString("n2", CultureInfo.InvariantCulture) : whole.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>An amount followed by a space and the symbol, such as "1.5K €": every text in the game writes money so.</summary>
    public string MoneyToStringWithIcon(float value, bool decimalDigits = false) => $"{MoneyToString(value, decimalDigits)} {playerCurrency.symbol}";

    public string GetPlayerMoney() => MoneyToString(Mo_Player.Instance.Money);

    public Sprite? GetPlayerMoneyIcon() => playerCurrency.icon;

    public int ConvertMoney(int value) => (playerCurrency.multiplier * value).ToInt();

    public int ConvertMoneyToEuro(int value) => (value / playerCurrency.multiplier).ToInt();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCurreny(testCountry);
    }
}
