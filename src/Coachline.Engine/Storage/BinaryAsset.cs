namespace Coachline.Engine.Storage;

/// <summary>The whole of a file, as bytes.</summary>
public sealed class BinaryAsset(byte[] bytes) : Asset
{
    public byte[] Bytes { get; } = bytes;
}
