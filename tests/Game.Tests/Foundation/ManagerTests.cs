/*
 * Checks the long-lived managers one at a time: their uniqueness, sound, the dialog box, currency
 * and graphics quality. Each test makes its own GameHost and disposes of it at the end, opens a
 * scene with the managers and reaches them through their Required property. What a player would
 * hear is judged by Playing, which searches the stage for audio sources that are running at that
 * moment.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Foundation;

public sealed class ManagerTests
{
    [Fact]
    public void Managers_are_made_once_and_duplicates_remove_themselves()
    {
        using var host = new GameHost();
        host.OpenWithManagers();
        var mission = Mo_MissionManager.Required;
        var quality = Mo_AutoQuality.Required;

        // Opening a second scene with managers offers a second set, and the extra object adds one
        // more mission manager on top.
        host.OpenWithManagers(scene => scene.Add("Duplicate").Add(new Mo_MissionManager()));
        host.Step();

        // Inactive objects are counted too, so a duplicate that was merely switched off would fail
        // here.
        Assert.Same(mission, Assert.Single(Stage.FindAll<Mo_MissionManager>(includeInactive: true)));
        Assert.Same(quality, Assert.Single(Stage.FindAll<Mo_AutoQuality>(includeInactive: true)));
        Assert.Single(Stage.FindAll<Mo_AudioManager>());
    }

    [Fact]
    public void Sound_and_music_obey_the_players_switches_from_the_first_frame()
    {
        using var host = new GameHost();
        // Both switches are set before the managers exist, so the audio manager meets them when it
        // starts.
        Mo_Player.SetMusicStatus(false);
        Mo_Player.SetSfxtatus(false);
        host.OpenWithManagers();
        var audio = Mo_AudioManager.Required;
        audio.Play("Mo_click");
        Assert.Empty(Playing());

        Mo_Player.SetMusicStatus(true);
        Mo_Player.SetSfxtatus(true);
        // Makes the running audio manager take up the switches that were changed after it started.
        audio.SoundControl();
        audio.Play("Mo_click");
        audio.Play("Mo_nothing");
        // The two are the music and the click; the unknown name adds no source and logs a single
        // error instead.
        Assert.Equal(2, Playing().Count);
        Assert.Contains("Mo_nothing", Assert.Single(host.TakeErrors()).Message);
    }

    [Fact]
    public void Random_sounds_are_all_heard_before_one_repeats()
    {
        using var host = new GameHost();
        host.OpenWithManagers();
        var audio = Mo_AudioManager.Required;
        // The music is a playing source too and would break the check for a single one below.
        audio.StopBackgroundMusic();
        audio.randomSounds = [.. audio.sounds.Take(3).Select(sound => sound.clip)];

        List<AudioClip?> heard = [];
        for (int turn = 0; turn < 6; turn++)
        {
            audio.PlayRandomSound();
            heard.Add(Assert.Single(Playing()).Clip);
            Playing()[0].Stop();
        }

        // Six turns over three clips make two cycles. Each must hold three different clips, in
        // whatever order, and a clip may still end one cycle and begin the next.
        Assert.All(heard.Chunk(3), cycle => Assert.Equal(3, cycle.Distinct().Count()));
    }

    [Fact]
    public void Fades_take_their_time_and_fading_out_stops_the_source()
    {
        using var host = new GameHost();
        host.OpenWithManagers();
        var music = Assert.Single(Playing());

        music.StartRoutine(music.FadeIn(2, volume: 0.5f));
        host.Run(1.5f);
        // A straight climb from silence to 0.5 over the whole 2 seconds would stand at 0.375 after
        // 1.5 seconds; the target has to be reached by now.
        Assert.Equal(0.5f, music.Volume, tolerance: 0.02f);

        music.StartRoutine(music.FadeOut(1));
        host.Run(0.9f);
        Assert.True(music.IsPlaying);
        host.Run(0.2f);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_yes_answers_only_the_last_question()
    {
        using var host = new GameHost();
        host.OpenWithManagers(Content.Shell.DialogBox.AddTo);
        List<string> done = [];
        Mo_DialogBox.Required.Show(() => done.Add("first"), "First?", "Header");
        Mo_DialogBox.Required.Show(() => done.Add("second"), "Second?");
        host.Run(0.5f);
        // The second question was given no header, so this one is the default and shows that
        // "Header" from the first is gone.
        Assert.True(host.Sees("Warning"));

        host.Click("Yes");

        Assert.Equal(["second"], done);
        Assert.False(Views.IsShown(Mo_DialogBox.Category, Mo_DialogBox.ViewName));
    }

    /// <summary>
    /// Amounts are cut, not rounded: 12.5 gives 12, 1999 gives 1.9K and 999999 stays at 999.9K
    /// instead of becoming 1M. A minus sign is kept in front. For TR, 100000 turning into 3.5M
    /// means a rate from 35 to just under 36.
    /// </summary>
    [Theory]
    [InlineData("XX", 12.5f, "12 €")]
    [InlineData("DE", 999, "999 €")]
    [InlineData("DE", 1999, "1.9K €")]
    [InlineData("DE", 999999, "999.9K €")]
    [InlineData("DE", -1500, "-1.5K €")]
    [InlineData("DE", int.MaxValue, "2.1B €")]
    [InlineData("TR", 100000, "3.5M TL")]
    public void Money_is_converted_and_cut_short(string region, float amount, string expected)
    {
        using var host = new GameHost();
        host.OpenWithManagers();
        Mo_CurrencyManager.Required.SetCurreny(region);

        Assert.Equal(expected, Mo_CurrencyManager.Required.MoneyToStringWithIcon(amount));
    }

    /// <summary>
    /// The third number is the value picked for the device, the fourth what is in force after the
    /// player chose 1 and relaunched. With 1024 MB even that choice comes out as 0.
    /// </summary>
    [Theory]
    [InlineData(true, 262144, Quality.Middle, 1)]
    [InlineData(false, 32768, 5, 1)]
    [InlineData(false, 1024, 0, 0)]
    public void Quality_fits_the_device_until_the_player_chooses(bool inSoftware, int megabytes, int automatic, int afterChoice)
    {
        using var host = new GameHost(
            new() { Device = new() { DrawsInSoftware = inSoftware, MemoryMegabytes = megabytes, ProcessorCount = 16 } });
        host.OpenWithManagers();
        Assert.Equal((automatic, automatic), (Mo_AutoQuality.Required.valueCurrent, Quality.Budget));

        Mo_AutoQuality.Required.SetValue(1);
        host.Relaunch();
        host.OpenWithManagers();
        Assert.Equal((afterChoice, afterChoice, Quality.Highest), (Mo_AutoQuality.Required.valueCurrent, Quality.Budget, Quality.Level));

        // Choosing the value that the device would get anyway removes the stored choice, so the
        // automatic pick applies again.
        Mo_AutoQuality.Required.SetValue(automatic);
        Assert.False(Preferences.Has("xQuality"));
    }

    private static List<AudioSource> Playing() => Stage.FindAll<AudioSource>().FindAll(source => source.IsPlaying);
}
