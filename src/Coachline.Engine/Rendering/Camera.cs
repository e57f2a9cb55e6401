namespace Coachline.Engine.Rendering;

/// <summary>What a camera starts its picture from.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>Its <see cref="Camera.BackgroundColor"/>.</summary>
    Color,

    /// <summary>Whatever the cameras before it drew.</summary>
    Keep,
}

/// <summary>Looks along its object's forward axis and draws what it sees into the window or a <see cref="RenderTarget"/>.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    static Camera() => Restart.Resets(Running.Clear);

    /// <summary>Every enabled camera on an active object, in no particular order.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The player's view: of the cameras that start a picture on the whole window, the one drawn last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                if (camera.Target is null
                    && (main is null || (camera.StartsPicture, camera.Depth).CompareTo((main.StartsPicture, main.Depth)) >= 0))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    /// <summary>The land dissolves into the horizon on its way out to this distance.</summary>
    public float FarClip { get; set; } = 1500;

    /// <summary>Cameras draw from the lowest depth to the highest, those with a <see cref="Target"/> before the rest.</summary>
    public float Depth { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    public Backdrop Backdrop { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The share of the window or target that it draws on, from the bottom left corner.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public RenderTarget? Target { get; set; }

    /// <summary>Flips the picture left to right.</summary>
    public bool IsMirrored { get; set; }

    /// <summary>A camera with a target draws on one frame in so many. Those that share an interval take turns.</summary>
    public int RefreshInterval { get; set; } = 1;

    public Rect PixelRect
    {
        get
        {
            var size = Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Matrix4x4 WorldToView => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>From the world to a cube that runs from -1 to 1 along each axis.</summary>
    public Matrix4x4 WorldToClip => WorldToView * Projection;

    private Matrix4x4 Projection
    {
        get
        {
            var scale = new Vector2(IsMirrored ? -1 : 1, 1) / HalfSize;
            float span = FarClip - NearClip;
            float middle = (FarClip + NearClip) / span;
            return IsOrthographic
                ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / span, 0, 0, 0, -middle, 1)
                : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, middle, 1, 0, 0, -2 * FarClip * NearClip / span, 0);
        }
    }

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfSize => new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.DegToRad));

    /// <summary>Whether it covers everything that was drawn before it.</summary>
    public bool StartsPicture => Backdrop != Backdrop.Keep && Viewport == Rect.Unit;

    /// <summary>
    /// Where a point is seen, from (0, 0) at the bottom left to (1, 1); z is how far ahead it lies, negative when behind.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, WorldToView);
        var clip = Vector4.Transform(local, Projection);
        return new Vector3(new Vector2(clip.X, clip.Y) / clip.W / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>Like <see cref="WorldToViewport"/>, in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = WorldToViewport(point);
        return new Vector3(PixelRect.Min + new Vector2(seen.X, seen.Y) * PixelRect.Size, seen.Z);
    }

    /// <summary>The point behind a pixel that lies z metres ahead.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = ((new Vector2(point.X, point.Y) - PixelRect.Min) / PixelRect.Size * 2 - Vector2.One) * HalfSize;
        if (IsMirrored)
            across.X = -across.X;
        return Transform.Position + Transform.Rotation * new Vector3(IsOrthographic ? across : across * point.Z, point.Z);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var start = ScreenToWorld(new Vector3(pixel, NearClip));
        return new Ray(start, (ScreenToWorld(new Vector3(pixel, FarClip)) - start).Normalized);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
