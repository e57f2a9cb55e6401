/*
 * Walks through the screens of a running game in English and Turkish and expects no faulty label
 * on any of them.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Menu;

public sealed class MenuTourTests
{
    [Theory]
    [InlineData(SystemLanguage.English, 1024, 768)]
    [InlineData(SystemLanguage.Turkish, 1280, 720)]
    public void Every_screen_can_be_reached_and_read(SystemLanguage language, int width, int height)
    {
        using var host = new GameHost(new() { Size = (width, height), Device = new() { Language = language } });

        // The tour's items are ignored, because the faults are read from the host while it stands
        // at each screen. ToList runs the tour to its end, so a failure lists the faults of all
        // screens together.
        Assert.Empty(MenuTour.Screens(host).SelectMany(_ => host.LabelFaults()).ToList());
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Turkish)]
    public void What_comes_before_and_over_the_menu_can_be_read(SystemLanguage language)
    {
        using var host = new GameHost(new() { Size = (1024, 768), Device = new() { Language = language } });

        Assert.Empty(StartTour.Screens(host).SelectMany(_ => host.LabelFaults()).ToList());
    }
}
