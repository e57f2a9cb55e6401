namespace Coachline.Engine.Storage;

/// <summary>The whole of a text file.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
