namespace Coachline.Content.Coaches;

/// <summary>Everything on a coach that is read: the company's name, the number plates and the destination signs.</summary>
internal static partial class Signs
{
    private const float Lift = 0.012f;

    public static Vector2 LargeDestination => new(1.5f, 0.24f);

    public static Vector2 SmallDestination => new(0.8f, 0.16f);

    /// <summary>The name and the logo, on both sides and under the rear window.</summary>
    public static SceneObject AddCompanyName(SceneObject holder, CoachDesign design, Hull hull, string name = "", Sprite? logo = null)
    {
        const float NameHeight = 0.4f;
        float front = design.Hold.Front - 0.55f;
        float length = MathF.Min(design.Length * 0.3f, design.HasMiddleDoor ? front - design.Hold.Rear : design.Length);
        float middle = front - length / 2;
        float y = design.Belt - 0.33f;
        foreach (var side in AddOnBothSides(holder, "Name", hull, middle, y))
            AddName(side, name, new Vector2(length, NameHeight)).Edge = Color.Hex(0x14202E);
        foreach (var side in AddOnBothSides(holder, "Logo", hull, middle + length / 2 + 0.3f, y))
            side.Add(new SpriteRenderer { Sprite = logo, Size = new Vector2(0.52f) });

        AddName(AddOnSkin(holder, "Name", hull.OnTail(0, design.Belt + 0.24f)), name, new Vector2(1.6f, 0.22f));
        AddOnSkin(holder, "Logo", hull.OnTail(0, design.Belt + 0.03f)).Add(new SpriteRenderer { Sprite = logo, Size = new Vector2(0.24f) });
        return holder;
    }

    /// <summary>Two objects that lie on the skin, each facing whoever stands on its side.</summary>
    public static SceneObject[] AddOnBothSides(SceneObject holder, string name, Hull hull, float z, float y)
    {
        var (position, normal) = hull.OnRightSide(z, y);
        var mirror = new Vector3(-1, 1, 1);
        return [AddOnSkin(holder, name, (position, normal)), AddOnSkin(holder, name, (position * mirror, normal * mirror))];
    }

    private static WorldText AddName(SceneObject board, string name, Vector2 size) =>
        board.Add(new WorldText { Text = name, Size = size.Y, MaxWidth = size.X });

    private static SceneObject AddOnSkin(SceneObject holder, string name, (Vector3 Position, Vector3 Normal) skin) =>
        holder.AddChild(name, skin.Position + skin.Normal * Lift, Quaternion.LookRotation(-skin.Normal).EulerAngles);
}
