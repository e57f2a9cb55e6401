/*
 * Picks, removes or reorders items by random index; the two single-item draws throw on an empty
 * list, while Shuffle returns it unchanged.
 */
namespace Coachline.Game.Foundation;

/// <summary>Random choices from lists.</summary>
public static class Mo_ShuffleListExtensions
{
    public static T RandomItem<T>(this IReadOnlyList<T> list) => list.Count > 0
        ? list[Chance.Range(0, list.Count)]
        : throw new ArgumentOutOfRangeException(nameof(list), "Cannot select a random item from an empty list");

    public static T RemoveRandom<T>(this IList<T> list)
    {
        if (list.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(list), "Cannot remove a random item from an empty list");

        int index = Chance.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Shuffles in place, and returns the same list.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        var random = Chance.NewGenerator();
        // Settles one place per pass from the end, swapping in an item from the places not yet
        // settled.
        for (int last = list.Count - 1; last > 0; last--)
        {
            // The bound is exclusive: with last + 1 an item may also stay where it is.
            int other = random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }

        return list;
    }
}
