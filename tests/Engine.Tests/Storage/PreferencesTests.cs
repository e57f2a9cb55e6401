/*
 * Tests that preferences survive exits, damaged files and a disk that refuses, and that only one
 * copy of the game can use a data folder. Set calls change values in memory, Flush sends them off
 * to be written, and WaitUntilStored waits for the disk. Each write moves the file before it into
 * the place of the last good copy, so two stores leave the older value there. After host.Relaunch
 * the next read loads from disk, which is why tests damage the files between the two.
 */
using Newtonsoft.Json.Linq;

namespace Coachline.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string StorePath => Path.Combine(host.DataFolder, "preferences.json");

    private string LastGoodPath => Path.Combine(host.DataFolder, "preferences.last-good.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Values_are_flushed_at_exit_as_one_flat_object_and_come_back_unchanged()
    {
        Preferences.SetInt("count", -7);
        Preferences.SetFloat("share", 0.1f);
        // Json.NET turns text that looks like a date into a date by default, and this value must
        // come back letter for letter.
        Preferences.SetString("when", "2025-06-02T09:30:00+03:00");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        // Nothing was flushed by hand, so the exit within Relaunch has to do it.
        host.Relaunch();

        Assert.Equal(["count", "share", "when"], JObject.Parse(File.ReadAllText(StorePath)).Properties().Select(key => key.Name));
        Assert.Equal(-7, Preferences.GetInt("count"));
        Assert.Equal(0.1f, Preferences.GetFloat("share"));
        Assert.Equal("2025-06-02T09:30:00+03:00", Preferences.GetString("when"));
        // A value stored as text does not count as a number, so the fallback is returned.
        Assert.Equal(5, Preferences.GetInt("when", fallback: 5));
    }

    /// <summary>
    /// The four kinds of damage are an empty file, an object cut short, valid JSON that is not an
    /// object, and text after a complete object.
    /// </summary>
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

        // The damaged file held 2, so 1 can only have come from the last good copy.
        Assert.Equal(1, Preferences.GetInt("count"));
        Store(3);
        // Two more stores replace both the file and its last good copy, and the damaged text must
        // still lie untouched under its own name.
        Store(4);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "preferences.damaged-*"))));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Bytes_that_are_not_text_are_set_aside_as_they_are_and_never_become_the_last_good_copy(bool lastGoodToo, int count)
    {
        Store(1);
        Store(2);
        host.Relaunch();
        // 0xE9 followed by a quote is not valid UTF-8. A lenient reader would put U+FFFD there and
        // accept the count of 2, but the file must be rejected as a whole.
        byte[] damaged = [.. "{\"count\": 2, \"name\": \"Caf"u8, 0xE9, .. "\"}"u8];
        File.WriteAllBytes(StorePath, damaged);
        if (lastGoodToo)
            File.WriteAllBytes(LastGoodPath, damaged);

        // The count is 1 from the last good copy, or 0, the default, when that copy is damaged as
        // well.
        Assert.Equal(count, Preferences.GetInt("count"));
        Store(3);
        Store(4);
        host.Relaunch();
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(host.DataFolder, "preferences.damaged-*"))));
        // The last good copy is set aside only when it was damaged itself.
        byte[][] lastGoodKept = lastGoodToo ? [damaged] : [];
        Assert.Equal(lastGoodKept, Directory.GetFiles(host.DataFolder, "preferences.last-good.damaged-*").Select(File.ReadAllBytes));
        Assert.DoesNotContain("\uFFFD", File.ReadAllText(LastGoodPath));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_file_is_set_aside_and_saving_goes_on()
    {
        Store(1);
        Store(2);
        host.Relaunch();
        File.Delete(StorePath);
        // The folder has something in it, so the test can show that it is moved with its contents
        // and not deleted.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(StorePath).FullName, "inside.txt"), "kept");

        Assert.Equal(1, Preferences.GetInt("count"));
        Store(3);

        Assert.False(Preferences.IsRefused);
        Assert.Equal(3, (int?)JObject.Parse(File.ReadAllText(StorePath))["count"]);
        string aside = Assert.Single(Directory.GetDirectories(host.DataFolder, "preferences.damaged-*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside.txt")));
    }

    [Fact]
    public void A_disk_that_refuses_is_logged_once_and_loses_nothing()
    {
        Store(1);
        // A folder at the path of the draft makes the write fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(StorePath + ".new");
        Store(2);
        Store(3);

        // Two stores failed but just one error is logged, and the file still holds the 1 from
        // before.
        Assert.Single(host.TakeErrors());
        Assert.True(Preferences.IsRefused);
        Assert.Equal(1, (int?)JObject.Parse(File.ReadAllText(StorePath))["count"]);

        obstacle.Delete();
        // No value is set again here, so this flush has to write the 3 still held in memory.
        Preferences.Flush();
        Preferences.WaitUntilStored();
        Assert.False(Preferences.IsRefused);
        host.Relaunch();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Fact]
    public void A_write_that_fails_takes_its_draft_with_it()
    {
        // The target is a folder, so the draft can be written but cannot take its place.
        string target = Directory.CreateDirectory(Path.Combine(host.DataFolder, "Video.mp4")).FullName;

        Assert.ThrowsAny<IOException>(() => DataFiles.Replace(target, new byte[4096]));

        Assert.False(File.Exists(target + ".new"));
    }

    [Fact]
    public void Saves_reach_the_disk_in_order_and_the_last_one_before_quitting_is_kept()
    {
        for (int count = 1; count <= 200; count++)
        {
            Preferences.SetInt("count", count);
            Preferences.Flush();
        }

        // None of the 200 flushes is waited for, so Stop has to finish the queue. The file is read
        // before Relaunch, which could otherwise hide a lost write.
        Application.Stop();
        Assert.Equal(200, (int?)JObject.Parse(File.ReadAllText(StorePath))["count"]);
        host.Relaunch();
        Assert.Equal(200, Preferences.GetInt("count"));
    }

    /// <summary>
    /// The host already holds the lock on its own data folder, so this is the second claim.
    /// </summary>
    [Fact]
    public void A_second_copy_of_the_game_is_refused_the_data_folder() =>
        Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(host.DataFolder));

    [Fact]
    public void A_folder_in_the_place_of_the_lock_is_moved_aside_and_the_lock_holds()
    {
        var folder = Directory.CreateTempSubdirectory("coachline-lock-");
        try
        {
            folder.CreateSubdirectory("running.lock");
            using (var first = DataFolderLock.Take(folder.FullName))
            {
                // Rules out a null result, which would mean running without a lock.
                Assert.NotNull(first);
                Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(folder.FullName));
            }

            Assert.Single(folder.GetDirectories("running.damaged-*.lock"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task Of_two_copies_that_start_at_once_beside_a_folder_in_the_place_of_the_lock_only_one_runs()
    {
        const int Tries = 200;
        var folder = Directory.CreateTempSubdirectory("coachline-lock-");
        try
        {
            for (int attempt = 0; attempt < Tries; attempt++)
            {
                string data = folder.CreateSubdirectory($"{attempt}").FullName;
                Directory.CreateDirectory(Path.Combine(data, "running.lock"));
                // The barrier lets both tasks go at the same moment. Who wins varies from run to
                // run, hence the many tries, each in a fresh folder.
                using var start = new Barrier(2);
                var copies = Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
                {
                    start.SignalAndWait();
                    try
                    {
                        return DataFolderLock.Take(data);
                    }
                    catch (DataFolderInUseException)
                    {
                        return Refused.Instance;
                    }
                })).ToArray();

                var locks = await Task.WhenAll(copies);
                // A null from Take also counts as a running copy, so a refusal needs an object of
                // its own to be told apart.
                int running = locks.Count(taken => taken is not Refused);
                // Locks are released before the assertion, so that a failure does not leave files
                // open when the folder is deleted.
                foreach (var taken in locks)
                    taken?.Dispose();
                Assert.True(running == 1, $"{running} copies ran in try {attempt + 1}.");
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_log_is_on_disk_as_soon_as_it_is_written()
    {
        Log.Warning("Mind the gap");

        string logPath = Path.Combine(host.DataFolder, "log.txt");
        // Read while the host is still running, with no flush or exit since the warning.
        using var log = new StreamReader(File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.EndsWith("Warning: Mind the gap\n", log.ReadToEnd());
    }

    /// <summary>
    /// Returns only once the write has ended, so the next line of a test can inspect or damage the
    /// file.
    /// </summary>
    private static void Store(int count)
    {
        Preferences.SetInt("count", count);
        Preferences.Flush();
        Preferences.WaitUntilStored();
    }

    /// <summary>Stands for a copy that was told the folder is in use.</summary>
    private sealed class Refused : IDisposable
    {
        public static readonly Refused Instance = new();

        public void Dispose()
        {
        }
    }
}
