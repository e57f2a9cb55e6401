namespace Coachline.Desktop.Graphics;

/// <summary>Draws the items of a queue, each with the cheapest shader variant that shows its material.</summary>
internal sealed class SurfacePainter(Gpu gpu, DrawQueue queue, LampSet lamps)
{
    /// <summary>Emission below this leaves nothing for bloom to spread.</summary>
    private const float FaintestGlow = 0.55f;

    /// <summary>A software rasteriser's threads stand idle until they are handed work, so it is handed over in lots of this size.</summary>
    private const int TrianglesPerLot = 12_000;

    private readonly LampProbe probe = new();
    private readonly GL gl = gpu.Gl;
    private readonly uint placementBuffer = gpu.Gl.GenBuffer();
    private Frustum? shadowed;
    private bool viewIsFlipped;

    /// <summary>Set whenever something that glows is drawn.</summary>
    public bool DrewGlow { get; set; }

    /// <summary>Fills the queue for its view.</summary>
    /// <param name="shadowedSpace">What the shadow map covers, if there is one.</param>
    /// <param name="flipped">Whether the view turns clockwise into anticlockwise.</param>
    public void Prepare(Frustum? shadowedSpace = null, bool flipped = false)
    {
        (shadowed, viewIsFlipped) = (shadowedSpace, flipped);
        queue.Fill();
        probe.Survey(queue);
        if (queue.Placements.IsEmpty)
            return;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Placements, BufferUsageARB.StreamDraw);
    }

    public void DrawSolid() => Draw(0, queue.SolidCount);

    public void DrawSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Draw(queue.SolidCount, queue.Count);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private static Features FeaturesOf(Material material) =>
        Features.Textured.If(material.Texture is not null)
        | Features.EmissionMapped.If(material.EmissionTexture is not null && material.Glow.Brightest > 0)
        | material.Shading switch
        {
            Shading.Unlit => Features.Unlit,
            Shading.Paint => Features.Paint,
            Shading.Glass => Features.Glass,
            Shading.Water => Features.Water,
            _ => Features.Glossy.If(material.Gloss > 0.2f),
        }
        | material.Blend switch
        {
            Blend.Cutout => Features.Cutout,
            Blend.Transparent => Features.Blended,
            Blend.Additive => Features.Blended | Features.Additive,
            _ => Features.None,
        };

    /// <summary>How wet (x) and how snowy (y) an item is. Roads are kept clear of snow, and the land soaks up the rain.</summary>
    private static Vector4 WeatheringOf(in DrawItem item)
    {
        const float Faintest = 0.02f;
        var air = Surroundings.Current;
        if (air.Wetness < Faintest || !item.IsGround || item.Material is not { Shading: Shading.Lit, Blend: Blend.Opaque, Texture: not null })
            return default;

        return item.Material.DecalLevel > 0 ? Vector4.UnitX * air.Wetness : Vector4.UnitY * (air.SnowCover < Faintest ? 0 : air.SnowCover);
    }

    private void Draw(int from, int to)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        for (int i = from; i < to; i++)
        {
            ref readonly var item = ref queue[i];
            var meshToWorld = item.Renderer.MeshToWorld;
            var program = queue.View.IsForShadows ? UseForDepth(item) : UseForColor(item);
            program.Set(Uniform.MeshToWorld, meshToWorld);
            SetMaterial(program, item.Material);

            gpu.Switch(EnableCap.CullFace, !item.Material.DoubleSided);
            gl.FrontFace(viewIsFlipped == meshToWorld.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            gpu.Meshes[item.Mesh].Draw(item, placementBuffer);
            Count(item);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
    }

    private void Count(in DrawItem item)
    {
        int lot = gpu.Cost.Triangles / TrianglesPerLot;
        gpu.Cost = gpu.Cost.With(item);
        if (Device.Current.DrawsInSoftware && gpu.Cost.Triangles / TrianglesPerLot > lot)
            gl.Flush();
    }

    private ShaderProgram UseForDepth(in DrawItem item)
    {
        gl.PolygonOffset(1.5f, 2);
        var holes = (Features.Cutout | Features.Textured).If(item.Material is { Blend: Blend.Cutout, Texture: not null });
        return gpu.Shaders.Use(ShaderKind.Surface, Features.DepthOnly | holes | Features.Instanced.If(item.PlacementCount > 0));
    }

    private ShaderProgram UseForColor(in DrawItem item)
    {
        var material = item.Material;
        gl.PolygonOffset(-0.5f * material.DecalLevel, -4 * material.DecalLevel);
        DrewGlow |= material.Glow.Brightest > FaintestGlow || material is { Shading: Shading.Unlit, Color.Brightest: > 1 };

        var features = FeaturesOf(material) | Features.Instanced.If(item.PlacementCount > 0);
        if (material.Shading == Shading.Unlit)
            return gpu.Shaders.Use(ShaderKind.Surface, features);

        if (shadowed?.Touches(item.Bounds) == true)
            features |= Features.Shadowed | Features.Soft.If(Quality.Current.Samples > 1);

        if (LightMaps.Of(item.Renderer) is { } lightMap)
        {
            features |= Features.LightMapped;
            gpu.Bind(Slot.LightMap, lightMap);
        }

        var weathering = WeatheringOf(item);
        features |= Features.Weathered.If(weathering != Vector4.Zero);

        // Lamps come in pairs or not at all, since each variant takes time to compile.
        Span<Vector4> rows = stackalloc Vector4[Quality.Current.Lamps * LampSet.RowsPerLamp];
        int lampCount = lamps.Select(item, rows) switch { 0 => 0, <= 2 => 2, _ => Quality.Current.Lamps };

        var program = gpu.Shaders.Use(ShaderKind.Surface, features, lampCount);
        program.Set(Uniform.Weathering, weathering);
        if (features.HasFlag(Features.LightMapped))
            program.Set(Uniform.LightMapArea, item.Renderer.LightMapArea);
        else
            program.Set(Uniform.ProbedLight, probe.LightOn(item.Bounds).AsVector4());
        if (lampCount > 0)
            program.Set(Uniform.Lamps, rows[..(lampCount * LampSet.RowsPerLamp)]);
        return program;
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        var drift = material.Scroll * Time.Elapsed;
        var offset = material.Offset + drift - Vector2.Truncate(drift);
        program.Set(Uniform.TextureArea, new Vector4(material.Tiling, offset.X, offset.Y));
        program.Set(Uniform.Tint, material.Color.ToVector());
        program.Set(Uniform.EmissionGloss, new Vector4(material.Glow.Linear, material.Gloss));
        if (material.Texture is { } texture)
            gpu.Bind(Slot.ColorMap, texture);
        if (material.EmissionTexture is { } emission)
            gpu.Bind(Slot.EmissionMap, emission);
    }
}
