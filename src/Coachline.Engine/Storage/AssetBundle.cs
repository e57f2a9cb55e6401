using System.IO.Compression;
using SkiaSharp;

namespace Coachline.Engine.Storage;

/// <summary>
/// A zip file of pictures and fonts, read wholly in memory. Nothing of it is ever unpacked to disk, so its names are only names, and
/// it is refused if it would take more room than any honest pack does.
/// </summary>
public sealed class AssetBundle
{
    public const int MostBytes = 32 << 20;

    private const int MostEntries = 256;
    private const long MostPixels = 24 << 20;

    private readonly List<(string Name, Texture Texture)> pictures = [];
    private readonly Dictionary<string, byte[]> fonts = [];

    /// <summary>Reads a file; on any thread. A picture that is bad is left out, with a line in the log.</summary>
    /// <exception cref="InvalidDataException">It is no zip file, or too large a one.</exception>
    public AssetBundle(string path)
    {
        using var zip = ZipFile.OpenRead(path);
        if (zip.Entries.Count > MostEntries || zip.Entries.Sum(entry => (double)entry.Length) is > MostBytes or < 0)
            throw new InvalidDataException("The bundle holds too much.");

        foreach (var entry in zip.Entries)
        {
            string extension = Path.GetExtension(entry.Name).ToLowerInvariant();
            if (extension is ".ttf" or ".otf")
                fonts[Path.GetFileNameWithoutExtension(entry.Name)] = Unpack(entry);
            else if (extension is ".png" or ".jpg" or ".jpeg")
                AddPicture(entry.FullName, Unpack(entry));

            if (pictures.Sum(picture => (long)picture.Texture.Pixels.Length) > MostPixels)
                throw new InvalidDataException("The bundle's pictures are too large.");
        }
    }

    /// <summary>Under their full names, in the bundle's order.</summary>
    public IReadOnlyList<(string Name, Texture Texture)> Pictures => pictures;

    /// <summary>A picture by its name without folder and extension.</summary>
    public Texture? FindPicture(string name) => pictures.Find(picture => Path.GetFileNameWithoutExtension(picture.Name) == name).Texture;

    /// <summary>A font's own name, written in that font; null if the bundle has no such font.</summary>
    public Texture? DrawFontSample(string name, int width, int height)
    {
        using var data = fonts.TryGetValue(name, out byte[]? file) ? SKData.CreateCopy(file) : null;
        using var typeface = data is null ? null : SKTypeface.FromData(data);
        if (typeface is null)
            return null;

        const float LetterShare = 0.6f, BaselineShare = 0.72f;
        using var bitmap = new SKBitmap(PictureFiles.LayoutOf(width, height));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(typeface, height * LetterShare);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear();
        canvas.DrawText(typeface.FamilyName, 0, height * BaselineShare, SKTextAlign.Left, font, paint);
        return PictureFiles.From(bitmap);
    }

    // No more is read than the entry owns up to, whatever it really holds.
    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        byte[] bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return bytes;
    }

    private void AddPicture(string name, byte[] file)
    {
        try
        {
            pictures.Add((name, PictureFiles.Decode(file)));
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"The picture {name} of a bundle is skipped: {exception.Message}");
        }
    }
}
