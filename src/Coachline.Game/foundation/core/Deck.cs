namespace Coachline.Game.Foundation;

/// <summary>Draws at random, but nothing a second time until everything has been drawn once.</summary>
public sealed class Deck<T>
{
    private readonly List<T> used = [];

    public T Draw(IReadOnlyList<T> candidates)
    {
        if (candidates.All(used.Contains))
            used.Clear();

        var drawn = candidates.Except(used).ToList().RandomItem();
        used.Add(drawn);
        return drawn;
    }
}
