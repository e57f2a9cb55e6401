/*
 * Converts between encoded files and textures through Skia, with LayoutOf as the one pixel layout
 * for both directions: red, green, blue and alpha bytes, colour not multiplied by alpha.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coachline.Engine.Storage;

/// <summary>Turns textures into PNG files, and PNG and JPEG files from anywhere into textures.</summary>
public static class PictureFiles
{
    private const int LongestSide = 2048;

    /// <exception cref="InvalidDataException">It is no such picture, or too large a one.</exception>
    public static Texture Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            throw new InvalidDataException("It is not a PNG or JPEG picture.");
        // The size comes from the codec before any pixels are decoded, so the bitmap below takes
        // at most 2048 x 2048 x 4 bytes, or 16 MiB.
        if (Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            throw new InvalidDataException($"The picture is larger than {LongestSide} pixels.");

        using var bitmap = new SKBitmap(LayoutOf(codec.Info.Width, codec.Info.Height));
        // Only full success counts, so a file cut short is refused even if some of its rows could
        // be decoded.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? From(bitmap)
            : throw new InvalidDataException("The picture is damaged.");
    }

    public static byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(LayoutOf(texture.Width, texture.Height), MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        using var file = image.Encode();
        return file.ToArray();
    }

    internal static SKImageInfo LayoutOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// ToArray copies the pixels out of the bitmap's own memory, so the texture outlives the bitmap
    /// that callers dispose.
    /// </summary>
    internal static Texture From(SKBitmap bitmap) =>
        new(bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray());
}
