namespace Coachline.Engine.Rendering;

/// <summary>Shows a sprite in the world, centred on its object and read by someone who looks along the object's forward axis.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Mesh Square = new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)],
        Parts = [[0, 1, 2, 0, 2, 3]],
    };

    public SpriteRenderer() => Materials = [new Material { Blend = Blend.Transparent, DecalLevel = 2 }];

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The rectangle, in metres, that the picture is fitted into without being stretched.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds => Square.Bounds.Transformed(MeshToWorld);

    public override Matrix4x4 MeshToWorld
    {
        get
        {
            var pixels = Sprite is null ? Size : new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);
            var fitted = pixels * MathF.Min(Size.X / pixels.X, Size.Y / pixels.Y);
            return Matrix4x4.CreateScale(fitted.X, fitted.Y, 1) * Transform.LocalToWorld;
        }
    }

    internal override void Submit(DrawQueue queue)
    {
        if (Sprite is null)
            return;

        var material = OwnMaterials[0];
        (material.Texture, material.Color) = (Sprite.Texture, Color);
        queue.Add(this, Square, Materials, Bounds);
    }
}
