namespace Coachline.Content.Widgets;

// Every button's first child is "active": an amber coat, switched off, that shows an on state.
public static partial class Ui
{
    private const float NarrowestButton = 120;

    /// <summary>Towards the bottom, so that a face looks lit from above.</summary>
    private static readonly Color FaceShade = new(0.86f, 0.86f, 0.9f);
    private static readonly Color AccentShade = new(1, 0.84f, 0.5f);

    /// <summary>The one thing that a screen wants the player to do.</summary>
    public static Button PrimaryButton(string term, Action? onClick = null, Sprite? icon = null)
    {
        var button = Captioned(Pressable(term, Theme.Accent, Theme.Radius, onClick), term, icon, Theme.OnAccent);
        button.Require<Image>().FadeTint = AccentShade;
        button.GetInChildren<Label>()?.Weight = FontWeight.Bold;
        return button;
    }

    public static Button Button(string term, Action? onClick = null, Sprite? icon = null) =>
        Captioned(Pressable(term, Theme.Raised, Theme.Radius, onClick).Rimmed(), term, icon, Theme.Text);

    /// <summary>For what cannot be undone.</summary>
    public static Button DangerButton(string term, Action? onClick = null, Sprite? icon = null)
    {
        var face = Color.Lerp(Theme.Night, Theme.Bad, 0.2f);
        var button = Pressable(term, face, Theme.Radius, onClick).Rimmed(Theme.Bad.WithAlpha(0.6f));
        return Captioned(button, term, icon, Color.Lerp(Theme.Bad, Theme.Text, 0.3f));
    }

    /// <summary>A square button on a panel, named after its icon.</summary>
    public static Button IconButton(Sprite icon, Action? onClick = null, float size = Theme.ControlHeight) =>
        Pictured(Pressable(icon.Name, Theme.Raised, Theme.Radius, onClick), icon, size);

    /// <summary>A disc straight over the scene, named after its icon.</summary>
    public static Button RoundButton(Sprite icon, Action? onClick = null, float size = 52) =>
        Pictured(Pressable(icon.Name, Theme.Glass, Theme.Round, onClick), icon, size);

    /// <summary>A large menu entry: an icon over a caption.</summary>
    public static Button Tile(string term, Sprite icon, Action? onClick = null)
    {
        var button = Pressable(term, Theme.Panel, Theme.PanelRadius, onClick).Rimmed().AtLeast(128, 104);
        button.Owner.Add(new StackLayout { IsVertical = true, Align = Anchor.Center, Spacing = Theme.SmallGap, Padding = Theme.Gap });
        return button.With(Icon(icon, 40).Colored(Theme.Accent), Text(term, Theme.Strong).Centered());
    }

    /// <summary>A row of a list that can be chosen.</summary>
    public static Button RowButton(params ReadOnlySpan<SceneMember> children)
    {
        var button = Pressable("Row", Theme.Card, Theme.Radius, onClick: null).AtLeast(0, 52);
        button.Owner.Add(new StackLayout { Align = Anchor.Left, Spacing = Theme.Gap, Padding = new Insets(16, Theme.SmallGap) });
        return button.With(children);
    }

    /// <summary>A cell of a grid that can be chosen: a centred column.</summary>
    public static Button CardButton(params ReadOnlySpan<SceneMember> children)
    {
        var button = Pressable("Card", Theme.Card, Theme.Radius, onClick: null);
        button.Owner.Add(new StackLayout { IsVertical = true, Align = Anchor.Center, Spacing = Theme.TinyGap, Padding = Theme.SmallGap });
        return button.With(children);
    }

    /// <summary>The coat that marks something as on or chosen. It fills its parent and starts switched off.</summary>
    public static Image ActiveMark(float radius = Theme.Radius) =>
        Box(Theme.Accent.WithAlpha(0.15f), radius).Named("active").Rimmed(Theme.Accent, width: 2).Filling().Hidden();

    /// <summary>A small key cap.</summary>
    public static StackLayout KeyBadge(Key key)
    {
        const float height = 18;
        var ink = Theme.Overline with { Color = Theme.Night, Size = 11, Tracking = 0 };
        SceneMember face = key switch
        {
            Key.Up => Icon(Icons.ArrowUp, 12).Colored(ink.Color),
            Key.Down => Icon(Icons.ArrowDown, 12).Colored(ink.Color),
            Key.Left => Icon(Icons.ArrowLeft, 12).Colored(ink.Color),
            Key.Right => Icon(Icons.ArrowRight, 12).Colored(ink.Color),
            _ => Label(CapOf(key), ink),
        };
        return Row(face).Named("Key").Aligned(Anchor.Center)
            .Padded(3, 0).Tall(height).AtLeast(height, 0).Backed(Color.Hex(0xDCE3EE), radius: 5);
    }

    private static string CapOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.PageUp => "Pg Up",
        Key.PageDown => "Pg Dn",
        Key.Minus or Key.KeypadMinus => "-",
        Key.KeypadPlus => "+",
        Key.Equals => "=",
        Key.Comma => ",",
        Key.Period => ".",
        _ => key.ToString().Replace("Digit", "").Replace("Keypad", ""),
    };

    private static Button Pressable(string name, Color face, float radius, Action? onClick)
    {
        var button = Make(name.Length > 0 ? name : "Button", new Button()).Backed(face, radius).With(ActiveMark(radius));
        button.Require<Image>().FadeTint = FaceShade;
        return onClick is null ? button : button.Calling(onClick);
    }

    private static Button Captioned(Button button, string term, Sprite? icon, Color ink)
    {
        button.Owner.Add(new StackLayout { Align = Anchor.Center, Spacing = Theme.SmallGap, Padding = new Insets(Theme.LargeGap, 0) });
        if (icon is not null)
            button.With(Icon(icon, 22).Colored(Icons.IsColored(icon) ? Color.White : ink));
        return button.With(Text(term, Theme.Strong).Colored(ink).Centered()).Tall(Theme.ControlHeight).AtLeast(NarrowestButton, 0);
    }

    private static Button Pictured(Button button, Sprite icon, float size) =>
        button.Rimmed().Sized(size, size).With(Icon(icon, MathF.Round(size * 0.27f) * 2).Pinned(Anchor.Center));
}
