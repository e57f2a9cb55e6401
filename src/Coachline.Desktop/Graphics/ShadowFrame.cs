namespace Coachline.Desktop.Graphics;

/// <summary>Where the shadow map lies in the world.</summary>
/// <param name="Texel">The width of one of its pixels, as a share of the map.</param>
/// <param name="Lift">How far off a surface its shadow is looked up, in metres, so that it does not shade itself.</param>
internal readonly record struct ShadowFrame(Matrix4x4 WorldToClip, float Texel, float Lift)
{
    /// <summary>How much further towards the sun than the map is wide something may stand and still cast into it.</summary>
    private const float CasterReach = 80;

    public Matrix4x4 WorldToMap => WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Covers the ground before a camera and a little behind it.</summary>
    public static ShadowFrame Around(Camera camera, Vector3 toLight, int size)
    {
        float radius = Surroundings.Current.ShadowDistance * 0.56f;
        float metresPerTexel = 2 * radius / size;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(-toLight).Inverted);

        // Moved by whole pixels only, or the edges of shadows would shimmer as the camera travels.
        var center = Vector3.Transform(camera.Transform.Position + camera.Transform.Forward * radius * 0.72f, toSunSpace);
        center = Vector3.Round(center / metresPerTexel) * metresPerTexel;

        var toClip = Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius + CasterReach));
        return new ShadowFrame(toSunSpace * Matrix4x4.CreateTranslation(-center) * toClip, 1f / size, metresPerTexel * 1.2f);
    }
}
