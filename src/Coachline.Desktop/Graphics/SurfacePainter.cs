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

    /// <summary>What the dearest variants have in this view.</summary>
    public Variant FullLighting => new(ShadowFeatures.If(shadowed.HasValue), lamps.IsDark ? Quality.Current.Lamps : 0);

    private static Features ShadowFeatures => Features.Shadowed | Features.Soft.If(Quality.Current.Samples > 1);

    /// <summary>Fills the queue for its view.</summary>
    /// <param name="shadowedSpace">What the shadow map covers, if there is one.</param>
    /// <param name="flipped">Whether the view turns clockwise into anticlockwise.</param>
    public void Prepare(Frustum? shadowedSpace = null, bool flipped = false)
    {
        (shadowed, viewIsFlipped) = (shadowedSpace, flipped);
        queue.Fill();
        probe.Survey(queue);

        // Never left empty, so that an item drawn alone finds a placement.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Placements.IsEmpty ? [default] : queue.Placements, BufferUsageARB.StreamDraw);
    }

    public void DrawSolid() => Draw(0, queue.SolidCount, blended: false);

    public void DrawSeeThrough() => Draw(queue.SolidCount, queue.Count, blended: true);

    /// <summary>Draws an item that is not in the queue, with a variant of the caller's choosing.</summary>
    public void DrawAlone(in DrawItem item, Variant variant)
    {
        Begin(blended: variant.Features.HasFlag(Features.Blended));
        Draw(item, gpu.Shaders.Use(ShaderKind.Surface, variant.Features, variant.Lamps));
        End();
    }

    /// <summary>How wet (x) and how snowy (y) an item is. Roads are kept clear of snow, and the land soaks up the rain.</summary>
    private static Vector4 WeatheringOf(in DrawItem item)
    {
        const float Faintest = 0.02f;
        var air = Surroundings.Current;
        if (air.Wetness < Faintest || !item.IsGround
            || item.Material is not { Shading: Shading.Lit, Blend: Blend.Opaque, Texture: not null })
        {
            return default;
        }

        return item.Material.DecalLevel > 0 ? Vector4.UnitX * air.Wetness : Vector4.UnitY * (air.SnowCover < Faintest ? 0 : air.SnowCover);
    }

    private void Begin(bool blended)
    {
        gpu.Switch(EnableCap.Blend, blended);
        gl.DepthMask(!blended);
        gl.Enable(EnableCap.PolygonOffsetFill);

        // What is seen through dims the glow behind it and adds none.
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
    }

    private void End()
    {
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
    }

    private void Draw(int from, int to, bool blended)
    {
        Begin(blended);
        for (int i = from; i < to; i++)
            Draw(queue[i], queue.View.IsForShadows ? UseForDepth(queue[i]) : UseForColor(queue[i]));
        End();
    }

    private void Draw(in DrawItem item, ShaderProgram program)
    {
        var meshToWorld = item.Renderer.MeshToWorld;
        program.Set(Uniform.MeshToWorld, meshToWorld);
        if (!queue.View.IsForShadows || item.Material.Blend == Blend.Cutout)
            SetMaterial(program, item.Material);

        gpu.Switch(EnableCap.CullFace, !item.Material.DoubleSided);
        gl.FrontFace(viewIsFlipped == meshToWorld.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Meshes[item.Mesh].Draw(item, placementBuffer);
        Count(item);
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
        return gpu.Shaders.Use(ShaderKind.Surface, Variant.DepthOf(item).Features);
    }

    private ShaderProgram UseForColor(in DrawItem item)
    {
        var material = item.Material;
        gl.PolygonOffset(-0.5f * material.DecalLevel, -4 * material.DecalLevel);
        DrewGlow |= material.Glow.Brightest > FaintestGlow || material is { Shading: Shading.Unlit, Color.Brightest: > 1 };
        return material.Shading == Shading.Unlit || queue.View.IsMap
            ? gpu.Shaders.Use(ShaderKind.Surface, Variant.Of(item).Features | Features.Unlit)
            : UseLit(item);
    }

    private ShaderProgram UseLit(in DrawItem item)
    {
        var variant = Variant.Of(item);
        Span<Vector4> rows = stackalloc Vector4[Quality.Current.Lamps * LampSet.RowsPerLamp];
        bool hasLamps = lamps.Select(item, rows) > 0;
        if (!variant.IsCommon || hasLamps || shadowed?.Touches(item.Bounds) == true)
            variant = variant.With(FullLighting with { Lamps = hasLamps ? Quality.Current.Lamps : FullLighting.Lamps });

        var (lightMap, weathering) = (LightMaps.Of(item.Renderer), WeatheringOf(item));
        var extras = Features.LightMapped.If(lightMap is not null) | Features.Weathered.If(weathering != Vector4.Zero);
        var program = gpu.Shaders.Use(ShaderKind.Surface, variant.Features | extras, variant.Lamps);
        program.Set(Uniform.Weathering, weathering);
        program.Set(Uniform.LightMapArea, item.Renderer.LightMapArea);
        if (variant.Lamps > 0)
            program.Set(Uniform.Lamps, rows);
        if (lightMap is null)
            program.Set(Uniform.ProbedLight, probe.LightOn(item.Bounds).AsVector4());
        else
            gpu.Bind(Slot.LightMap, lightMap);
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
