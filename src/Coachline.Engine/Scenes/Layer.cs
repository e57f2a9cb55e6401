namespace Coachline.Engine.Scenes;

/// <summary>One of up to 32 named groups by which cameras, lights and physics tell objects apart. A name converts to its layer.</summary>
public readonly record struct Layer
{
    public const int Limit = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public static implicit operator Layer(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var known)
                return new Layer(known);
            if (Names.Count == Limit)
                throw new InvalidOperationException($"There is no room for a layer named {name}.");

            Names.Add(name);
            return new Layer(Names.Count - 1);
        }
    }

    public override string ToString()
    {
        lock (Names)
            return Names[Index];
    }
}
