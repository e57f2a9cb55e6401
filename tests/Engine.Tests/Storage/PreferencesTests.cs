using Newtonsoft.Json.Linq;

namespace Coachline.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string StorePath => Path.Combine(host.DataFolder, "preferences.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Values_are_flushed_at_exit_as_one_flat_object_and_come_back_unchanged()
    {
        Preferences.SetInt("count", -7);
        Preferences.SetFloat("share", 0.1f);
        Preferences.SetString("when", "2025-06-02T09:30:00+03:00");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        host.Relaunch();

        Assert.Equal(["count", "share", "when"], JObject.Parse(File.ReadAllText(StorePath)).Properties().Select(key => key.Name));
        Assert.Equal(-7, Preferences.GetInt("count"));
        Assert.Equal(0.1f, Preferences.GetFloat("share"));
        Assert.Equal("2025-06-02T09:30:00+03:00", Preferences.GetString("when"));
        Assert.Equal(5, Preferences.GetInt("when", fallback: 5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{} and more")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_takes_its_place(string damaged)
    {
        Store(1);
        Store(2);
        host.Relaunch();
        File.WriteAllText(StorePath, damaged);

        Assert.Equal(1, Preferences.GetInt("count"));
        Store(3);
        Store(4);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "preferences.damaged-*"))));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_once_and_loses_nothing()
    {
        Store(1);
        var obstacle = Directory.CreateDirectory(StorePath + ".new");
        Store(2);
        Store(3);

        Assert.Single(host.TakeErrors());
        Assert.Equal(1, (int?)JObject.Parse(File.ReadAllText(StorePath))["count"]);

        obstacle.Delete();
        host.Relaunch();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Fact]
    public void A_second_copy_of_the_game_is_refused_the_data_folder() =>
        Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(host.DataFolder));

    [Fact]
    public void The_log_is_on_disk_as_soon_as_it_is_written()
    {
        Log.Warning("Mind the gap");

        string logPath = Path.Combine(host.DataFolder, "log.txt");
        using var log = new StreamReader(File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.EndsWith("Warning: Mind the gap\n", log.ReadToEnd());
    }

    private static void Store(int count)
    {
        Preferences.SetInt("count", count);
        Preferences.Flush();
    }
}
