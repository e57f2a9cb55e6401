using System.Globalization;

namespace Coachline.Engine.Hosting;

/// <summary>The machine that the game runs on. A new one is an ordinary computer in Germany that is set to English.</summary>
public sealed record Device
{
    /// <summary>Stands in for the region of a machine that names none.</summary>
    public const string UnknownRegion = "EU";

    /// <summary>A host that learns more once it has a window says so here, before the first frame.</summary>
    public static Device Current { get; set; } = new();

    public int ProcessorCount { get; init; } = 8;

    public int MemoryMegabytes { get; init; } = 8192;

    public string GraphicsName { get; init; } = "";

    /// <summary>The graphics card's own memory; 0 when the processor does the drawing.</summary>
    public int GraphicsMemoryMegabytes { get; init; }

    /// <summary>The shading language's version times ten.</summary>
    public int ShaderLevel { get; init; } = 33;

    public bool DrawsInSoftware { get; init; } = true;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Two capital letters, such as "TR".</summary>
    public string RegionCode { get; init; } = "DE";

    /// <summary>Whether the network is a mobile one. A desktop is taken to be on a local network.</summary>
    public bool UsesMobileData { get; init; }

    /// <summary>What the operating system can tell; the graphics facts are left to the host.</summary>
    public static Device Detect() => new()
    {
        ProcessorCount = Environment.ProcessorCount,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        Language = SystemLanguages.FromCode(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName),
        RegionCode = CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2) ?? UnknownRegion,
    };
}
