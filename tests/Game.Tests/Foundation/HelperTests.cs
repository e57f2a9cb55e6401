/*
 * Pins down the edge cases of the helpers for numbers, texts, trees, arrays and tables. The
 * expected values are the specification: they fix how a helper rounds, what it does outside its
 * range and which of several matches it picks, so a changed value here means changed behaviour for
 * its callers. The tests share nothing but the host, which gives the tree and record tests a
 * running stage.
 */
using System.Globalization;
using Coachline.Testing;

namespace Coachline.Game.Tests.Foundation;

public sealed class HelperTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds, and each format drops the part it has no
    /// room for. 59999 milliseconds are cut to 59 seconds, not rounded up. A negative number gets
    /// no separators, -1234 is floored towards zero, and a step of 0 gives 0 instead of a division
    /// error.
    /// </summary>
    [Fact]
    public void Numbers_and_times_read_as_the_screens_expect()
    {
        Assert.Equal(
            ["0", "100", "1.000", "1.234.567", "-1234"], new[] { 0, 100, 1000, 1234567, -1234 }.Select(n => n.AddSeparatorToInt(".")));
        Assert.Equal(
            ("02:05", "01:02", "01:01:01"), (3725.ConvertTimeToMinute(), 3725.ConvertTimeToHour(), 90061.ConvertTimeToHourAndMinute()));
        Assert.Equal(("00:59", "00:00:-05"), (59999.ConvertTimeToStringFromMS(false), (-5000).ConvertTimeToStringFromMS(true)));
        Assert.Equal((1200, -1200, 0), (1234.FloorTo(100), (-1234).FloorTo(100), 1234.FloorTo(0)));
        Assert.Equal("ISIK ISTANBUL", "Işık İstanbul".ConvertTurkishChars());
        var ada = new { Name = "Ada", Age = 7 };
        // An unknown name and empty braces stay in the text as they were written.
        Assert.Equal("Ada is 7.00 {Missing}{}", ada.ToString("{Name} is {Age:F} {Missing}{}", CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("ENGLISH", "en-GB", "Anatolia Lines", "ANATOLIA LINES")]
    [InlineData("ENGLISH", "tr-TR", "Anatolia Lines", "ANATOLIA LINES")]
    [InlineData("TURKISH", "en-GB", "Anatolia Lines", "ANATOLİA LİNES")]
    [InlineData("TURKISH", "tr-TR", "Anatolia Lines", "ANATOLİA LİNES")]
    [InlineData("ENGLISH", "tr-TR", "Işık İstanbul", "IŞIK İSTANBUL")]
    [InlineData("TURKISH", "en-GB", "ılık iğde", "ILIK İĞDE")]
    [InlineData("ENGLISH", "tr-TR", "çağrı şoför", "ÇAĞRI ŞOFÖR")]
    public void Capitals_follow_the_language_on_screen_and_never_the_threads_culture(
        string language, string culture, string text, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            (Localisation.Language, CultureInfo.CurrentCulture) = (language, new CultureInfo(culture));
            Assert.Equal(shown, Localisation.ToUpper(text));
            Assert.Equal("ANATOLIA ISIK ISTANBUL", "Anatolia Işık İstanbul".ConvertTurkishChars());
        }
        finally
        {
            // Restored even after a failed check, so that later code on this thread does not
            // inherit the culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Text must be a whole number
    /// once its blanks are trimmed. Whatever cannot be held, such as 3000000000, which lies above
    /// int.MaxValue, gives 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(" 42\r", 42)]
    [InlineData("4.2", 0)]
    [InlineData(3000000000.0, 0)]
    [InlineData(double.NaN, 0)]
    [InlineData(true, 1)]
    [InlineData(null, 0)]
    public void Anything_converts_to_a_whole_number(object? value, int expected)
    {
        Assert.Equal(expected, value.ToInt());
        // Repeated on a value typed as double, since that call can bind to another overload than
        // the one on object.
        if (value is double number)
            Assert.Equal(expected, number.ToInt());
    }

    /// <summary>
    /// All four objects share one name, so only the search order decides: the deepest match, the
    /// last direct child, or the starting object itself. FindChild leaves out its starting object,
    /// hence null for a door without children.
    /// </summary>
    [Fact]
    public void Searches_of_the_tree_each_have_their_own_favourite()
    {
        var root = Stage.Spawn("Door");
        var first = root.AddChild("Door");
        var last = root.AddChild("Door");
        var deepest = last.AddChild("Door");

        Assert.Same(deepest, root.FindChild("Door"));
        Assert.Same(last, root.FindChildSimple("Door"));
        Assert.Same(deepest, root.FindChildAbsolute("Door", "Door"));
        Assert.Same(root.Transform, root.Transform.SearchTransform("Door"));
        Assert.Null(first.FindChild("Door"));
        Assert.Null(root.FindChildAbsolute("Roof", "Door"));
    }

    /// <summary>
    /// The limit itself is excluded: 60 degrees already count as another direction.
    /// </summary>
    [Theory]
    [InlineData(59.9f, true)]
    [InlineData(60, false)]
    public void Directions_are_the_same_below_sixty_degrees(float degrees, bool same)
    {
        var turned = Stage.ActiveScene.Add("Turned", eulerAngles: new Vector3(0, degrees, 0));
        Assert.Equal(same, turned.Transform.IsSameDirection(Stage.Spawn("Straight").Transform));
    }

    /// <summary>
    /// Writing to index 2 of a missing array creates three places, left null or filled according to
    /// initialize. Merging overwrites from index 0, keeps a longer tail, as in 8, 9, 3, and grows
    /// an array that is too short.
    /// </summary>
    [Fact]
    public void Arrays_grow_to_what_is_written_and_merge_from_the_start()
    {
        object?[]? sparse = null, filled = null;
        Mo_ArrayEx.Set(ref sparse, 2, "x", initialize: false);
        Mo_ArrayEx.Set(ref filled, 2, "x", initialize: true);
        int[]? longer = [1, 2, 3], shorter = [1];
        Mo_ArrayEx.MergeArray(ref longer, [8, 9]);
        Mo_ArrayEx.MergeArray(ref shorter, [8, 9]);

        Assert.Equal([null, null, "x"], sparse);
        Assert.Equal(3, filled?.OfType<object>().Count());
        Assert.Equal([8, 9, 3], longer);
        Assert.Equal([8, 9], shorter);
    }

    [Fact]
    public void A_table_wraps_remembers_its_place_and_always_answers()
    {
        var table = new Mo_DB0
        { asset = [new() { id = 255, assetName = "A" }, new() { id = 7, assetName = "B" }, new() { assetName = "C" }] };

        // GetByOrder steps from the record found last: 1 on from C wraps to A, and 1 back from B
        // is A. Id 255 and the empty name both answer with the last record, although A carries
        // that id. An id or name without a match answers with the first.
        IAssetRecord[] found =
        [
            table.GetByIndex(-1), table.GetByOrder(1), table.GetByID(7), table.GetByOrder(-1),
            table.GetByID(255), table.GetByID(300), table.GetByName(""), table.GetByName("Z"),
        ];

        Assert.Equal("CABACACA", string.Concat(found.Select(record => record.assetName)));
        Assert.Equal("", new Mo_DBM0().GetByID(1).assetName);
    }

    /// <summary>
    /// The price written is the base and the price read is the cost: 12345 gives 9258.75, cut down
    /// to 9200, and 150 gives 112.5, cut down to 100.
    /// </summary>
    [Theory]
    [InlineData(1000, 700)]
    [InlineData(150, 100)]
    [InlineData(12345, 9200)]
    public void A_terminal_costs_three_quarters_of_its_base_price_in_whole_hundreds(int basePrice, int price) =>
        Assert.Equal(price, new Mo_AssetCity { country = Mo_RM.GetCountries()[0], price = basePrice }.price);
}
