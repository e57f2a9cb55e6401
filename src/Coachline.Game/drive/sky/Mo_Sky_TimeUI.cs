using System.Globalization;

namespace Coachline.Game.Drive;

/// <summary>Shows the sky's date and time.</summary>
public sealed class Mo_Sky_TimeUI : Component
{
    public required Label txtTime;

    /// <summary>Unless empty, this becomes the culture of the whole game from the first frame on.</summary>
    public string culture = "tr-TR";

    private long shownMinute = -1;

    static Mo_Sky_TimeUI()
    {
        var original = CultureInfo.CurrentCulture;
        Restart.Resets(() => CultureInfo.CurrentCulture = original);
    }

    protected override void OnStart()
    {
        if (culture.Length > 0)
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
    }

    protected override void OnLateFrame()
    {
        if (SkyDome.Instance?.Cycle.DateTime is not { } now || now.Ticks / TimeSpan.TicksPerMinute == shownMinute)
            return;

        shownMinute = now.Ticks / TimeSpan.TicksPerMinute;
        txtTime.Text = now.ToString("g", CultureInfo.CurrentCulture);
    }
}
