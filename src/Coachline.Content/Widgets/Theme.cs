namespace Coachline.Content.Widgets;

/// <summary>The colours, spaces and letterings that all screens share. Lengths are canvas units.</summary>
public static class Theme
{
    public const float TinyGap = 4;
    public const float SmallGap = 8;
    public const float Gap = 12;
    public const float LargeGap = 20;

    /// <summary>Kept free along the window's edges.</summary>
    public const float Margin = 24;

    public const float ControlHeight = 46;
    public const float IconSize = 24;
    public const float Radius = 10;
    public const float PanelRadius = 16;

    /// <summary>A radius that makes a pill or a disc of anything.</summary>
    public const float Round = 1000;

    public static readonly Color Accent = Color.Hex(0xFFB52E);
    public static readonly Color OnAccent = Color.Hex(0x241703);
    public static readonly Color Text = Color.Hex(0xF4F6FA);
    public static readonly Color Muted = Color.Hex(0xA5B1C4);
    public static readonly Color Good = Color.Hex(0x5BD68A);
    public static readonly Color Bad = Color.Hex(0xFF6659);
    public static readonly Color Info = Color.Hex(0x62BAFF);

    /// <summary>The dark that every surface is made of.</summary>
    public static readonly Color Night = Color.Hex(0x101724);
    public static readonly Color Panel = Night.WithAlpha(0.93f);

    /// <summary>For small things straight over the scene.</summary>
    public static readonly Color Glass = Night.WithAlpha(0.8f);
    public static readonly Color Card = Color.Hex(0xB4CCFF, 0.08f);
    public static readonly Color Raised = Color.Hex(0x2C384D, 0.96f);
    public static readonly Color Well = Color.Hex(0x04070D, 0.55f);
    public static readonly Color Line = Color.Hex(0xC8D8FF, 0.14f);
    public static readonly Color Backdrop = Color.Hex(0x04070D, 0.62f);

    public static readonly Lettering Display = new(44, FontWeight.Bold, Text);
    public static readonly Lettering Title = new(28, FontWeight.Bold, Text);
    public static readonly Lettering Heading = new(20, FontWeight.Bold, Text);
    public static readonly Lettering Strong = new(17, FontWeight.SemiBold, Text);
    public static readonly Lettering Body = new(17, FontWeight.Regular, Text);
    public static readonly Lettering Caption = new(14, FontWeight.Regular, Muted);
    public static readonly Lettering Overline = new(12, FontWeight.Bold, Muted) { InCapitals = true, Tracking = 0.09f };
}
