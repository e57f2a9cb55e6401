/*
 * Shows one departure time as a row and passes it, when chosen, to the voyage plan.
 */
using System.Globalization;

namespace Coachline.Game.Company;

/// <summary>A departure time to choose.</summary>
public sealed class Mo_GW_ButtonTime : Component
{
    public required Label txtTime;
    public DateTime time;

    /// <summary>
    /// The invariant culture keeps the colon, which the device's culture could otherwise replace.
    /// </summary>
    public static string Format(DateTime moment) => moment.ToString("HH:mm", CultureInfo.InvariantCulture);

    public void Setup(DateTime dateTime) => (time, txtTime.Text) = (dateTime, Format(dateTime));

    public void OnChoose()
    {
        Menus.Play("Mo_click");
        Mo_Jobs.Required.BtnSelectTime(time);
    }
}
