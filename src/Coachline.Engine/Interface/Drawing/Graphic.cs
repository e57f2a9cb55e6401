namespace Coachline.Engine.Interface;

/// <summary>Something that is drawn in its pane, under the pane's children.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Tween TweenAlpha(float end, float seconds) => Tween.To(this, () => Alpha, alpha => Alpha = alpha, end, seconds);

    internal abstract void Paint(Painter painter, Pane pane);
}
