namespace Coachline.Engine.Input;

/// <summary>Named values from -1 to 1 that a pair of keys eases up and down, and the pointer's movement under names of its own.</summary>
public static class Axes
{
    private const float UnitsPerSecond = 3;
    private const float UnitsPerPixel = 0.1f;
    private const float UnitsPerNotch = 0.1f;

    private static readonly Dictionary<string, KeyAxis> KeyAxes = new()
    {
        ["Horizontal"] = new KeyAxis([Key.Left, Key.A], [Key.Right, Key.D]),
        ["Vertical"] = new KeyAxis([Key.Down, Key.S], [Key.Up, Key.W]),
    };

    static Axes() => Restart.Resets(() =>
    {
        foreach (var axis in KeyAxes.Values)
            axis.Value = 0;
    });

    public static float Get(string name) => name switch
    {
        "Mouse X" => Mouse.Movement.X * UnitsPerPixel,
        "Mouse Y" => Mouse.Movement.Y * UnitsPerPixel,
        "Mouse ScrollWheel" => Mouse.Wheel * UnitsPerNotch,
        _ => KeyAxes[name].Value,
    };

    /// <summary>What the keys say right now, without the easing: -1, 0 or 1.</summary>
    public static float GetRaw(string name) => KeyAxes[name].Target;

    internal static void BeginFrame()
    {
        foreach (var axis in KeyAxes.Values)
        {
            bool reversed = axis.Value * axis.Target < 0;
            axis.Value = Maths.MoveTowards(reversed ? 0 : axis.Value, axis.Target, UnitsPerSecond * Time.RealDelta);
        }
    }

    private sealed class KeyAxis(Key[] negative, Key[] positive)
    {
        public float Value { get; set; }

        public float Target => Keyboard.IsCaptured ? 0 : Pull(positive) - Pull(negative);

        private static int Pull(Key[] keys) => Array.Exists(keys, Keyboard.IsHeld) ? 1 : 0;
    }
}
