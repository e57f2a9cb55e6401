/*
 * Drives the downloads screen in a hosted game against a loopback server, and checks how the pack
 * list, the bundles and the cache folder are handled. A test fills the cache and registers its
 * answers first, then calls OpenScreen, which sets the list's address, shows the view and waits
 * until the list has loaded or failed. Only after that do the clicks and the checks on the loader
 * and its static asset list make sense. Cached files have to be written before OpenScreen, because
 * opening already reads the bundles and clears out some files.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Coachline.Content.Downloads;
using Coachline.Content.Widgets;
using Coachline.Testing;
using SkiaSharp;

namespace Coachline.Game.Tests.Ads;

public sealed class ContentPackTests : IDisposable
{
    private static readonly byte[] Picture = PictureFiles.EncodePng(new Texture(4, 2));

    private readonly GameHost host = new();
    private readonly LoopbackServer server = new();

    private static Mo_GW_DLCLoader Loader => Mo_GW_DLCLoader.main!;

    /// <summary>
    /// Sorted, so that the checks do not depend on the order in which the file system lists the
    /// files.
    /// </summary>
    private static IEnumerable<string> CachedFiles => Directory.GetFiles(Mo_GW_DLCLoader.GetDLCPath()).Select(Path.GetFileName).Order()!;

    public void Dispose()
    {
        // The game goes before the server, so that it is not left running against a closed
        // address.
        host.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData(Localisation.English)]
    [InlineData(Localisation.Turkish)]
    public void The_shipped_pack_is_downloaded_and_its_skins_show_on_the_coach(string language)
    {
        Localisation.Language = language;
        // A null list leaves the contentList setting alone, so the screen works from the list that
        // the game has by itself.
        OpenScreen(list: null);
        host.Click("PackDownload");
        host.WaitInRealTime(() => host.CanClick("Tulip"));

        host.Click("Tulip");

        Assert.Contains(Loader.testMesh.Materials, material => material.Texture == Mo_GW_DLCLoader.assetItems[1].texture);
        Assert.All(Mo_GW_DLCLoader.assetItems, item => Assert.True(item.photo is not null && item.dlcPhoto is not null));
        Assert.False(host.CanClick("PackDownload"));
        Assert.Empty(host.LabelFaults());
    }

    [Fact]
    public void A_served_pack_is_read_indexed_and_listed_for_its_vehicle_and_stale_files_go()
    {
        // The list names neither of these files: the zip has to go, while the one with another
        // extension stays.
        Cache("stale.zip", [1]);
        Cache("keep.meta", [1]);
        // The entry names carry the data: skins/12_3_red_more.png gives asset 12, car 3 and the
        // name red, so the folder and whatever follows the third part are dropped. small_12.png
        // shares the asset number 12 with it, and that item is expected to have a photo.
        server.Serve(
            "/Android/Android.zip",
            Zip(("skins/12_3_red_more.png", Picture), ("small_12.png", Picture), ("7_1_blue.png", Picture)));
        // [BuildTarget] has to become Android for the request to match the served path, and the
        // query must not end up in the cached name. The later of the two lower-case names wins,
        // the capitalised one is ignored, and the product without a platform name is left out.
        OpenScreen($"""
            <packs><b><dlc><id>9</id><name>Old</name><name>Pack</name><url>{server.Root}/[BuildTarget]/[BuildTarget].zip?v=2</url>
            <productid name="ios">i</productid><productid>none</productid><productid name="android">a</productid>
            <desc name="tr">Merhaba</desc><desc name="de">Hallo</desc><desc name="en">Hello</desc><Name>No</Name></dlc></b></packs>
            """);
        Assert.True(host.Sees("Hello"));
        Assert.Equal(["i", "a"], Loader.dlcItems.Single().productIds);

        host.Click("PackDownload");
        host.WaitInRealTime(() => host.Sees("blue"));

        var red = Mo_GW_DLCLoader.assetItems[0];
        Assert.Equal((12, 3, 9, "red", "Pack", true), (red.assetID, red.carID, red.dlcID, red.name, red.dlcName, red.photo is not null));
        // Red belongs to car 3 and blue to car 1; both are indexed, but only blue is listed for
        // the vehicle shown.
        Assert.Single(Loader.rootAssetContainer.Children);
        Assert.Equal(["Android.zip", "keep.meta"], CachedFiles);
    }

    /// <summary>
    /// The cases are an external entity, broken XML, a server error, web pages told by their
    /// content or their media type, lists without a usable pack, and a wrong root element. An empty
    /// media type is served the plain way, any other through Typed.
    /// </summary>
    [Theory]
    [InlineData("""<!DOCTYPE a [<!ENTITY x SYSTEM "file:///etc/hosts">]><a><dlc><name>&x;</name></dlc></a>""", HttpStatusCode.OK, "")]
    [InlineData("<a><dlc>", HttpStatusCode.OK, "")]
    [InlineData("<a/>", HttpStatusCode.ServiceUnavailable, "")]
    [InlineData("<html><body><p>Sign in to use this network</p></body></html>", HttpStatusCode.OK, "")]
    [InlineData("<packs><dlc><name>Pack</name><url>http://127.0.0.1/a.zip</url></dlc></packs>", HttpStatusCode.OK, "text/html")]
    [InlineData("<packs/>", HttpStatusCode.OK, "application/xml")]
    [InlineData("<packs><b/></packs>", HttpStatusCode.OK, "")]
    [InlineData("<packs><dlc/></packs>", HttpStatusCode.OK, "")]
    [InlineData("<packs><dlc><name>Pack</name><url>file:///etc/passwd</url></dlc></packs>", HttpStatusCode.OK, "")]
    [InlineData("<rss><dlc><name>Pack</name><url>http://127.0.0.1/a.zip</url></dlc></rss>", HttpStatusCode.OK, "")]
    public void Without_a_list_nothing_is_deleted(string list, HttpStatusCode status, string mediaType)
    {
        Cache("precious.zip", [1]);
        OpenScreen(list, status, mediaType);

        // Even an explicit reset has to spare the cached pack while there is no list from which to
        // fetch it again.
        host.Click("Reset");
        host.Step(5);

        Assert.True(host.Sees("cannot be reached"));
        Assert.Equal(["precious.zip"], CachedFiles);
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void A_served_list_can_name_nothing_local_and_no_file_outside_the_cache()
    {
        // %2F and %5C are an escaped slash and backslash, so a file name decoded from these
        // addresses would climb out of the cache folder, and a/.. resolves to the root, which
        // leaves no file name. Only good.zip at the end is accepted, and its embedded photo is
        // dropped.
        string[] addresses =
        [
            "file:///etc/hosts", "/etc/hosts", "embedded:Downloads/grand-tour.zip", $"{server.Root}/..%2F..%2Fpreferences.json",
            $"{server.Root}/..%5C..%5Cx.zip", $"{server.Root}/a/..", $"{server.Root}/good.zip",
        ];

        OpenScreen(List(addresses, photo: "embedded:Downloads/grand-tour.png"));

        Assert.Equal((addresses[^1], null), (Loader.dlcItems.Single().url, Loader.dlcItems[0].photo));
    }

    [Fact]
    public void Bad_bundles_and_pictures_are_skipped_and_the_rest_go_on()
    {
        // Valid as a file but 5000 pixels wide, which has to be refused both inside a bundle and
        // as a pack's photo.
        byte[] huge = PictureFiles.EncodePng(new Texture(5000, 1));
        Cache("garbage.zip", [.. "PK\u0003\u0004 and nonsense"u8]);
        // One byte over the limit when unpacked, but tiny as a zip because zeros compress well, so
        // the size of the file on disk gives no warning.
        Cache("bomb.zip", Zip(("1_1_bomb.png", new byte[AssetBundle.MostBytes + 1])));
        // One picture is too wide, one is cut off after 40 bytes and one lacks the numbers in its
        // name. The last is good, and the folder part of its name does not count, so it is listed
        // as fine.
        Cache(
            "mixed.zip",
            Zip(("1_1_huge.png", huge), ("2_1_cut.png", Picture[..40]), ("short.png", Picture), ("../3_1_fine.png", Picture)));

        string[] bundles = [$"{server.Root}/garbage.zip", $"{server.Root}/bomb.zip", $"{server.Root}/mixed.zip"];
        OpenScreen(List(bundles, server.Serve("/photo", huge)));

        Assert.Equal(["fine"], Mo_GW_DLCLoader.assetItems.Select(item => item.name));
        // Bundles that fail as a whole are deleted, while one with some bad pictures is kept.
        Assert.Equal(["mixed.zip"], CachedFiles);
        Assert.All(Loader.dlcItems, pack => Assert.Null(pack.photo));
    }

    [Fact]
    public void A_slow_download_shows_its_progress_and_half_a_file_is_not_kept()
    {
        var breakOff = new TaskCompletionSource();
        OpenScreen(List([server.ServeRaw("/half.zip", async (stream, stop) =>
        {
            // The header promises 10 bytes and the body brings 5, so the progress stands at 50
            // percent until breakOff ends the answer early.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nPK345"u8.ToArray(), stop);
            await breakOff.Task;
        })]));

        host.Click("PackDownload");
        host.WaitInRealTime(() => host.Sees("%50"));
        breakOff.SetResult();
        host.WaitInRealTime(() => host.Sees("Download failed"));

        Assert.Empty(CachedFiles);
        Assert.Single(host.TakeErrors());
        // Halves go to the even neighbour: 45.5 becomes 46, but 42.5 becomes 42.
        Assert.Equal(("%46", "%42"), (Mo_GW_DLC.Percentage(0.455f), Mo_GW_DLC.Percentage(0.425f)));
    }

    [Fact]
    public void The_font_test_writes_the_fonts_name_in_it()
    {
        using var font = Typefaces.Of(FontWeight.Bold).OpenStream();
        using var data = SKData.Create(font);
        ServiceSettings.Set("fontBundle", server.Serve("/font.zip", Zip(("test_font2.ttf", data.ToArray()))));
        // A list without a usable pack counts as unreachable, so one address is given to let the
        // screen open normally.
        OpenScreen(List([$"{server.Root}/other.zip"]));

        host.Click("PackTryFont");
        host.WaitInRealTime(() => Loader.txtTextMesh.Texture is not null);

        // Counts the pixels that are more than half opaque: too few would mean missing text, too
        // many a filled block.
        Assert.InRange(Loader.txtTextMesh.Texture!.Pixels.Count(pixel => pixel.A > 128), 1000, 20_000);
    }

    private static string List(string[] addresses, string photo = "") =>
        "<packs>"
        + string.Concat(addresses.Select(address => $"<dlc><name>Pack</name><url>{address}</url><photo>{photo}</photo></dlc>"))
        + "</packs>";

    /// <summary>
    /// Writes the answer by hand so that the media type can be chosen. Content-Length has to count
    /// the encoded bytes, not the characters.
    /// </summary>
    private string Typed(string list, string mediaType) => server.ServeRaw("/list.xml", async (stream, stop) =>
    {
        byte[] body = Encoding.UTF8.GetBytes(list);
        string head = $"HTTP/1.1 200 OK\r\nContent-Type: {mediaType}; charset=utf-8\r\nContent-Length: {body.Length}\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop);
        await stream.WriteAsync(body, stop);
    });

    /// <summary>
    /// CreateDirectory also returns a folder that exists already, so this works for the first file
    /// and for later ones.
    /// </summary>
    private static void Cache(string name, byte[] bytes) =>
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Mo_GW_DLCLoader.GetDLCPath()).FullName, name), bytes);

    private static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var file = new MemoryStream();
        // The archive has to be closed before the bytes are taken, because it writes its directory
        // of entries only then. Each entry's stream closes at the end of its turn, as only one may
        // be open while an archive is being created.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return file.ToArray();
    }

    private void OpenScreen(string? list, HttpStatusCode status = HttpStatusCode.OK, string mediaType = "")
    {
        if (list is not null)
            ServiceSettings.Set("contentList", mediaType.Length == 0 ? server.Serve("/list.xml", list, status) : Typed(list, mediaType));
        host.Open(scene => scene.Add(Ui.Canvas("Menu", 0, DownloadsScreen.Build(scene, out _, out _)).Owner));
        host.Step(2);
        // Building the screen must not touch the network; requests may begin only once the view is
        // shown.
        Assert.Empty(server.Requests);

        bool settled = false;
        Views.Show(Menus.Category, DownloadsScreen.ViewName);
        host.Step(2);
        // These listeners come two steps after the view is shown, so a failure before then would
        // pass them by. The message on the screen ends the wait in that case.
        Loader.onAssetsLoaded.AddListener(() => settled = true);
        Loader.onListFailed.AddListener(() => settled = true);
        host.WaitInRealTime(() => settled || host.Sees("cannot be reached"));
        host.Run(0.3f);
    }
}
