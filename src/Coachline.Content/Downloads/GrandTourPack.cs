/*
 * Registers a downloadable zip and its preview photo as resources, both made in code from one
 * table of skins. Zip draws each skin twice, at full size and at PreviewSharpness, and stores both
 * as PNG entries. Photo shows a strip of each skin in one square picture. A skin is a method that
 * draws on a Picture, so the same method serves the full sheet, the small one and the photo, and
 * has to give the same result each time.
 */
using System.IO.Compression;
using Coachline.Content.Coaches;

namespace Coachline.Content.Downloads;

/// <summary>The pack that the shipped content list offers: a real bundle, drawn and zipped when it is first fetched.</summary>
public static class GrandTourPack
{
    private const int VehicleId = 1;
    private const float PreviewSharpness = 0.25f;

    // Drawn on the sheet that Liveries describes.
    private static readonly (string Name, Action<Picture> Draw)[] Skins =
        [("Heritage", Heritage), ("Tulip", Tulip), ("Rally", Rally), ("Polar", Polar)];

    internal static CoachDesign Coach => Fleet.Wayfarer;

    public static void Register()
    {
        Resources.Register("Downloads/grand-tour.zip", () => new BinaryAsset(Zip()));
        Resources.Register("Downloads/grand-tour.png", () => new BinaryAsset(PictureFiles.EncodePng(Photo())));
    }

    private static byte[] Zip()
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (index, (name, draw)) in Skins.Index())
            {
                // The shared number pairs a skin with its preview: the first row gives
                // 1_1_Heritage.png and small_1.png.
                Add(zip, $"{index + 1}_{VehicleId}_{name}.png", Liveries.Skin(Coach, draw));
                Add(zip, $"small_{index + 1}.png", Liveries.Skin(Coach, draw, PreviewSharpness));
            }
        }

        // The archive writes its directory when it is disposed, so the block above must end before
        // the bytes are taken.
        return file.ToArray();
    }

    private static void Add(ZipArchive zip, string name, Texture picture)
    {
        // PNG data is compressed already, so it is stored as it is. An archive in Create mode
        // allows one open entry at a time, so this one must close before the next is created.
        using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
        entry.Write(PictureFiles.EncodePng(picture));
    }

    /// <summary>A band of each skin.</summary>
    private static Texture Photo() => Picture.Draw(192, 192, picture =>
    {
        // Four bands of 12 at scale 4 fill the 192 pixels exactly, so a fifth skin would need a
        // thinner band.
        const float band = 12;
        foreach (var (index, (_, draw)) in Skins.Index())
        {
            picture.At(0, (index + 1) * band, () =>
            {
                // The clip is set before the flip, so it is measured in the photo's own units.
                picture.Canvas.ClipRect(new SkiaSharp.SKRect(0, -band, Skins.Length * band, 0));
                // Skins measure height upwards, so the negative scale sets them upright. With the
                // shift below, height y lands at -0.75 * (y - 2), and the strip shows heights 2 to
                // 18 and lengths 8 to 56.
                picture.Canvas.Scale(1, -0.75f);
                picture.Canvas.Translate(-8, 4 - band / 2);
                draw(picture);
            });
        }
    }, scale: 4);

    private static void Heritage(Picture picture)
    {
        // Left open, so that the gold line follows the curve alone; the fill closes it along the
        // bottom edge.
        const string sweep = "M0 17 H52 C68 17 76 13 84 7 H100";
        picture.Fill(0xF6ECD2);
        picture.Path(0x7A1C2A, $"{sweep} V0 H0 Z");
        picture.Path(Ink.Pen(Color.Hex(0xD9AE52), 0.7f), sweep);
        picture.Path(Ink.Pen(Color.Hex(0xD9AE52), 0.25f), "M0 14.6 H50 C64 14.6 72 11 79 5");
    }

    private static void Tulip(Picture picture)
    {
        picture.Fill(0x12A5B4);
        picture.Path(0x0B3F86, "M0 8 C20 5 34 10 52 7 S84 5 100 7 V0 H0 Z");
        for (int flower = 0; flower < 13; flower++)
        {
            uint petals = flower % 2 == 0 ? 0xE8323Cu : 0xFFFFFFu;
            picture.At(3 + flower * 6.2f, 7, () =>
            {
                picture.Path(Ink.Pen(Color.White, 0.25f), "M0 -1 V6 M0 1 Q-1.6 2 -1.8 4.6 M0 1 Q1.6 2 1.8 4.6");
                picture.Path(petals, "M0 5 C-1.9 5.4 -1.5 9 -1.4 11 L-0.6 9.2 L0 11.6 L0.6 9.2 L1.4 11 C1.5 9 1.9 5.4 0 5 Z");
            }, scale: flower % 2 == 0 ? 1 : 0.75f);
        }
    }

    private static void Rally(Picture picture)
    {
        const float square = 2;
        picture.Fill(0xFFC814);
        picture.Path(0x16181D, "M0 0 H100 V6.5 H46 L30 42 H0 Z");
        picture.Path(0xE2281E, "M47.5 6.5 H50 L34 42 H31.5 Z");
        for (int column = 0; column < 19; column++)
        {
            // Even columns fill rows 0 and 2, odd ones row 1, which makes the chequers. They end
            // at 38, short of the dark area's slanted edge.
            for (int row = column % 2; row < 3; row += 2)
                picture.Rectangle(Color.White, column * square, 8 + row * square * 1.4f, square, square * 1.4f);
        }
    }

    private static void Polar(Picture picture)
    {
        // The fixed seed puts the stars in the same places on the full sheet, the preview and the
        // photo.
        var random = new Random(3);
        picture.Fill(Ink.Linear(new(0, 4), new(0, 30), Color.Hex(0x123C6B), Color.Hex(0x0A1233)));
        picture.Path(Ink.Pen(Color.Hex(0x35F2A0), 3) with { Blur = 1.2f }, "M0 18 C14 9 24 21 40 15 S66 10 100 16");
        picture.Path(Ink.Pen(Color.Hex(0xB35CFF), 1.6f) with { Blur = 1 }, "M0 21 C16 13 26 24 42 18.5 S68 14 100 19");
        for (int star = 0; star < 90; star++)
            picture.Oval(Color.White, random.Range(0, 100f), random.Range(9, 40f), 0.1f, 0.14f);
        // Drawn last, because its peaks rise to 11 while stars may lie as low as 9.
        picture.Path(0xEAF4FF, "M0 8 L7 10.5 L14 7 L22 11 L31 7.5 L42 9.5 L55 6.5 L68 9 L82 6 H100 V0 H0 Z");
    }
}
