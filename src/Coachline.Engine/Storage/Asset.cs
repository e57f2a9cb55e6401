namespace Coachline.Engine.Storage;

/// <summary>Content that lives outside the scenes and is shared, never copied, by the objects that use it.</summary>
public abstract class Asset
{
    /// <summary>For a loaded asset, the last part of its resource path.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
