namespace Coachline.Engine.Rendering;

/// <summary>
/// One look at the world, by a camera or by the sun on a camera's behalf: what is in it, and from where detail is judged.
/// </summary>
public sealed class View
{
    /// <summary>Anything that would cover fewer pixels across than this is left out.</summary>
    private const float SmallestPixels = 2.5f;

    /// <summary>Anything smaller than this share of its distance casts no shadow worth its triangles.</summary>
    private const float SmallestCaster = 0.025f;

    /// <summary>The height in pixels at which draw distances and levels of detail are meant.</summary>
    private const float ReferenceHeight = 720;

    private Frustum frustum;
    private LayerMask layers;
    private bool isForTarget;
    private float smallestShare;
    private float distanceScale;

    public Matrix4x4 WorldToClip { get; private set; }

    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; }

    public BendShape Bend { get; private set; }

    public bool IsForShadows { get; private set; }

    /// <summary>An orthographic picture in a target is a map, which must be as legible by night as by day and so takes no light.</summary>
    public bool IsMap { get; private set; }

    public void LookThrough(Camera camera)
    {
        Aim(camera, camera.WorldToClip);
        Bend = BendShape.SeenBy(camera);
        IsForShadows = false;
        smallestShare = camera.IsOrthographic ? 0 : SmallestPixels * 2 * camera.HalfSize.Y / camera.PixelRect.Height;
    }

    public void CastShadowsFor(Camera camera, in Matrix4x4 worldToShadow)
    {
        Aim(camera, worldToShadow);
        Bend = default;
        IsForShadows = true;
        smallestShare = SmallestCaster;
    }

    /// <summary>The distance by which detail is chosen: longer than the true one in a small picture or at a low quality.</summary>
    public float DetailDistance(Vector3 point) => Vector3.Distance(Eye, point) * distanceScale;

    public bool Admits(Renderer renderer) =>
        (IsForShadows ? renderer.CastsShadows : !renderer.IsShadowOnly)
        && (renderer.ShowsInTargets || !isForTarget) && layers.Contains(renderer.Owner.Layer);

    public bool Sees(in Bounds box) => frustum.Touches(Bend.Apply(box));

    public bool IsTooSmall(in Bounds box) =>
        box.Size.LengthSquared() < smallestShare * smallestShare * Vector3.DistanceSquared(Eye, box.Center);

    private void Aim(Camera camera, in Matrix4x4 worldToClip)
    {
        WorldToClip = worldToClip;
        frustum = new Frustum(worldToClip);
        (Eye, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        (layers, isForTarget) = (camera.Layers, camera.Target is not null);

        IsMap = isForTarget && camera.IsOrthographic;
        bool isInset = isForTarget && !camera.IsOrthographic;
        distanceScale = (isInset ? Maths.Clamp(ReferenceHeight / camera.PixelRect.Height, 1, 2) : 1) / Quality.Current.DetailReach;
    }
}
