namespace Coachline.Engine.Interface;

/// <summary>
/// A layer of the interface that covers the window. It is scaled so that <see cref="Reference"/> always fits; a window of another shape
/// gives it more units across or down. A canvas below another object is still a layer of its own.
/// </summary>
public sealed class Canvas : Widget, IPaneRoot
{
    private const float ClickVolume = 0.5f;

    public static Vector2 Reference => new(1280, 720);

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>When set, it belongs to that camera's picture: shown only while the camera runs, and under layers without one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Heard when one of its controls is used, while <see cref="InterfaceSystem.SoundsOn"/>.</summary>
    public AudioClip? ClickSound { get; set; }

    internal bool IsShown => Camera is null or { IsRunning: true };

    (Rect Area, PaneLook Look) IPaneRoot.Frame
    {
        get
        {
            var half = Screen.Size / Scale / 2;
            var toScreen = Matrix3x2.CreateScale(Scale) with { Translation = Screen.Size / 2 };
            return (
                Rect.Between(-half, half),
                PaneLook.Plain with { ToScreen = toScreen, Clip = Rect.Between(default, Screen.Size), Scale = Scale });
        }
    }

    internal bool LiesOver(Canvas other) => (Camera is null, SortOrder).CompareTo((other.Camera is null, other.SortOrder)) > 0;

    internal void PlayClick()
    {
        if (ClickSound is not null && InterfaceSystem.SoundsOn)
            Owner.GetOrAdd<AudioSource>().PlayOneShot(ClickSound, ClickVolume);
    }

    protected override void OnEnable() => InterfaceSystem.Canvases.Add(this);

    protected override void OnDisable() => InterfaceSystem.Canvases.Remove(this);
}
