namespace Coachline.Game.Drive;

/// <summary>Sets up two sheets of water that drift across each other: the lower on this object, the upper on its first child.</summary>
public sealed class Mo_GW_Water : Component
{
    public Color colorTopLayer = Color.White;
    public Vector2 scrollTop = new(-0.5f, 0.5f);
    public Vector2 tilingTop = new(7, 7);
    public Color colortBottomLayer = Color.White;
    public Vector2 scrollBottom = new(-0.5f, -0.5f);
    public Vector2 tilingBottom = new(6, 6);

    protected override void OnCreate()
    {
        Dress(Transform, colortBottomLayer, scrollBottom, tilingBottom);
        Dress(Transform.Children[0], colorTopLayer, scrollTop, tilingTop);
    }

    private static void Dress(Transform layer, Color color, Vector2 scroll, Vector2 tiling)
    {
        var material = layer.Require<Renderer>().OwnMaterials[0];
        (material.Color, material.Scroll, material.Tiling) = (color, scroll, tiling);
    }
}
