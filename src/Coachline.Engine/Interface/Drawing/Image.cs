namespace Coachline.Engine.Interface;

/// <summary>
/// Which part of an image <see cref="Image.FillAmount"/> leaves: from the left, or clockwise from the top.
/// </summary>
public enum FillMode { Horizontal, Radial }

/// <summary>A picture or, without one, a rectangle in its colour whose round corners are sharp at any size.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite: a video frame, what a camera sees, a downloaded picture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Draws nothing while it has no picture, instead of a rectangle.</summary>
    public bool NeedsPicture { get; set; }

    /// <summary>Fits the picture into the pane without stretching it.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Of the corners, also a picture's. Half the pane's height or more makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>Above 0, only a rim this wide is drawn.</summary>
    public float Outline { get; set; }

    /// <summary>How far the edge blurs to either side, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>Multiplies the colour more and more towards <see cref="FadeTowards"/>.</summary>
    public Color FadeTint { get; set; } = Color.White;

    public Anchor FadeTowards { get; set; } = Anchor.Bottom;

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    internal override void Paint(Painter painter, Pane pane)
    {
        bool hasPicture = Sprite is not null || Texture is not null;
        var area = pane.Area;
        if ((NeedsPicture && !hasPicture) || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (PreservesAspect && hasPicture)
            area = AspectFitter.Fit(area, Sprite?.Aspect ?? (float)Texture!.Width / Texture.Height, covers: false);
        area = painter.Snapped(area);

        var color = pane.Parts.Control is { Light: not 0 } control && Outline == 0 ? Lit(control.Light, hasPicture) : Color;
        if (color.A <= 0)
            return;

        painter.Brush = new Brush(color.WithAlpha(color.A * pane.Look.Alpha), FadeTint, area, FadeTowards);
        if (FillAmount < 1)
            PaintPart(painter, area);
        else
            PaintShape(painter, area);
    }

    /// <summary>The colour as it looks under a thin coat of white or black.</summary>
    private Color Lit(float light, bool hasPicture)
    {
        var coat = light > 0 ? Color.White : Color.Black;
        float cover = MathF.Abs(light);
        if (hasPicture)
            return Color.Lerp(Color, coat.WithAlpha(Color.A), cover);

        float alpha = float.Lerp(Color.A, 1, cover);
        return Color.Lerp(Color, coat, cover / alpha).WithAlpha(alpha);
    }

    private void PaintPart(Painter painter, Rect area)
    {
        if (FillMode == FillMode.Radial)
        {
            // What is cut out must be convex, so more than half a turn takes two goes.
            PaintWedge(painter, area, 0, MathF.Min(FillAmount, 0.5f));
            if (FillAmount > 0.5f)
                PaintWedge(painter, area, 0.5f, FillAmount);
        }
        else
        {
            var edge = new HalfPlane(area.Min + area.Size * FillAmount, -Vector2.UnitX);
            painter.Cut = (edge, edge);
            PaintShape(painter, area);
        }

        painter.Cut = null;
    }

    private void PaintWedge(Painter painter, Rect area, float fromTurn, float toTurn)
    {
        painter.Cut = (new HalfPlane(area.Center, Clockwise(fromTurn)), new HalfPlane(area.Center, -Clockwise(toTurn)));
        PaintShape(painter, area);

        static Vector2 Clockwise(float turn) => new(float.CosPi(2 * turn), -float.SinPi(2 * turn));
    }

    private void PaintShape(Painter painter, Rect area)
    {
        if (Sprite is { Border: > 0 })
            painter.Sliced(Sprite, area);
        else if (Sprite is { IsVector: true })
            painter.Vector(Sprite, area);
        else if ((Sprite?.Texture ?? Texture) is { } picture)
            painter.Picture(picture, area, Radius);
        else
            painter.Rounded(area, Radius, Outline, Softness);
    }
}
