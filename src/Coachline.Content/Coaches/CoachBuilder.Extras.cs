namespace Coachline.Content.Coaches;

// Where the garage's extras go, and those that every coach carries hidden until they are bought.
internal sealed partial class CoachBuilder
{
    private const float StickerSize = 0.26f;

    private void AddExtras(SceneObject body)
    {
        AddSignMount(body, "LedScreenTop", 0, coachwork.Openings.WindscreenTop - 0.19f, Signs.LargeDestination);
        AddSignMount(body, "LedScreenBottom", 0.52f, CoachDesign.WindscreenBase + 0.2f, Signs.SmallDestination);

        var wifi = AddSticker(root, "Wifi", GaragePictures.Wifi(), design.FrontAxle - 0.2f);
        wifi.Show(DrawAerial);
        var television = AddSticker(root, "Multimedia", GaragePictures.Television(), design.FrontAxle - 0.55f);
        television.Show(DrawScreens);

        var decals = body.AddChild("Decals");
        foreach (int stars in GarageTables.DecalStars.Skip(1))
            AddSticker(decals, $"Stars{stars}", GaragePictures.Stars(stars), design.DriveAxle - 0.1f, size: stars * 0.24f);
    }

    /// <summary>A flat sign stands just within the curved windscreen, which comes closest at its upper corner.</summary>
    private void AddSignMount(SceneObject body, string name, float x, float y, Vector2 size)
    {
        float glass = coachwork.Hull.OnNose(x + size.X / 2, y + size.Y / 2).Position.Z;
        body.AddChild(name, new Vector3(x, y, glass - 0.02f), new Vector3(0, 180, 0));
    }

    private SceneObject AddSticker(SceneObject parent, string name, Sprite picture, float z, float size = StickerSize)
    {
        var holder = parent.AddChild(name);
        foreach (var side in Signs.AddOnBothSides(holder, "Sticker", coachwork.Hull, z, (design.Belt + 1.2f) / 2 - 0.12f))
            side.Add(new SpriteRenderer { Sprite = picture, Size = new Vector2(size) });
        holder.SetActive(false);
        return holder;
    }

    private void DrawAerial(MeshBuilder mesh)
    {
        var foot = new Vector3(0, design.Height - 0.03f, design.Nose - design.Rake - design.Dome - 0.45f);
        mesh.Cylinder(Finish.Plastic, foot, foot + Vector3.Up * 0.08f, 0.24f, sides: 12);
        mesh.Ellipsoid(Surface.Satin(0xF2F4F6), foot + Vector3.Up * 0.1f, new Vector3(0.27f, 0.2f, 0.27f), sides: 12);
        var whip = foot + Vector3.Right * 0.45f;
        mesh.BothSides(() => mesh.Cylinder(Finish.Rubber, whip, whip + new Vector3(0, 0.4f, -0.15f), 0.014f, sides: 4));
    }

    private void DrawScreens(MeshBuilder mesh)
    {
        var size = new Vector2(0.56f, 0.32f);
        var programme = new Material { Shading = Shading.Unlit, Texture = GaragePictures.Programme() };
        foreach (float z in (float[])[design.CabRear + 0.1f, design.CabRear - 3.5f])
        {
            var middle = new Vector3(0, design.WindowTop - 0.12f, z);
            mesh.Box(Finish.Plastic, middle, new Vector3(size + new Vector2(0.04f), 0.04f));
            mesh.Cylinder(Finish.Plastic, middle, middle with { Y = design.Height - 0.05f }, 0.018f, sides: 4);
            mesh.Panel(programme, middle + Vector3.Back * 0.022f, size);
        }
    }
}
