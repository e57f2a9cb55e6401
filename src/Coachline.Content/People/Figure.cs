/*
 * Assembles a person as a tree of joints: hips carry the torso and thighs, the torso carries the
 * head and upper arms, and each limb continues outwards joint by joint. Build makes the tree and
 * then adds an Animator, which gets the motion and the four limb chains. Joint creates each object
 * and gives it a shared model, drawn by one of the Draw methods around that joint's own pivot.
 * Lengths are those of the standard body; stature scales the finished frame, while girth enters
 * the single measures.
 */
namespace Coachline.Content.People;

/// <summary>Builds a jointed person who stands on the origin and faces +z.</summary>
public static partial class Figure
{
    /// <summary>
    /// Thigh and shin take 0.86 of this, which leaves the ankle 0.07 above the ground, the depth of
    /// the shoe below it. Change the lengths together, or the feet float or sink; SitUpright also
    /// measures its drop from here.
    /// </summary>
    public const float HipHeight = 0.93f;
    public const float ThighLength = 0.44f;
    public const float ShinLength = 0.42f;

    private const float UpperArmLength = 0.29f;
    private const float ForearmLength = 0.27f;
    private const float ShoulderHeight = 0.49f;
    private const float VisibleWithin = 120;
    private const int LimbSides = 7;

    // At rest a hand hangs with its fingers down and its back outwards.
    private static Quaternion HandTurn(float side) => Quaternion.LookRotation(Vector3.Down, Vector3.Right * side).Inverted;

    /// <param name="controller">
    /// What the figure does; without one it stands, walks, sits and gestures as <see cref="FigureMotions"/> say.
    /// </param>
    public static SceneObject Build(Appearance look, AnimationController? controller = null)
    {
        var root = new SceneObject(look.Name);
        var frame = root.AddChild("Frame");
        // Scaling this child leaves the root's own scale alone, and positions below it can stay in
        // standard measures.
        frame.Transform.LocalScale = new Vector3(look.Stature);

        var hips = Joint(frame, look, FigureJoint.Hips, Vector3.Up * HipHeight, mesh => DrawHips(mesh, look));
        // The torso shares the hips' pivot: turning it leaves the legs still, while shifting the
        // hips carries the whole body.
        var torso = Joint(hips, look, FigureJoint.Torso, Vector3.Zero, mesh => DrawTorso(mesh, look));
        Joint(torso, look, FigureJoint.Head, new Vector3(0, 0.57f, 0.005f), mesh => DrawHead(mesh, look));

        // The phase comes from the letters of the name, so it is the same on each run and tends to
        // differ between people: "Driver" sums to 620, and 620 % 97 is 38. The arms and legs are
        // built while this initializer is evaluated, before the Animator is added.
        root.Add(new Animator
        {
            Controller = controller ?? FigureMotions.Everyday,
            Phase = look.Name.Sum(letter => letter) % 97,
            Limbs =
            [
                Arm(torso, look, FigureJoint.LeftUpperArm, side: -1), Arm(torso, look, FigureJoint.RightUpperArm, side: 1),
                Leg(hips, look, FigureJoint.LeftThigh, side: -1), Leg(hips, look, FigureJoint.RightThigh, side: 1),
            ],
        });
        return root;
    }

    /// <summary>
    /// Side is -1 for left and 1 for right. Adding 1 and 2 to the first joint reaches the forearm
    /// and hand, which relies on the order of FigureJoint.
    /// </summary>
    private static LimbChain Arm(SceneObject torso, Appearance look, FigureJoint first, float side)
    {
        var (sleeve, skin) = (Surface.Matt(look.Top), Surface.Matt(look.Skin));
        var shoulder = new Vector3(side * (ShoulderWidth(look) + 0.012f), ShoulderHeight - 0.045f, 0);
        var upper = Joint(torso, look, first, shoulder, mesh => DrawBone(mesh, sleeve, UpperArmLength, 0.054f, 0.044f));
        // Drawn 0.02 short because DrawBone rounds the end off 0.025 further down: 0.25 + 0.025
        // ends just past the wrist at 0.27.
        var lower = Joint(upper, look, first + 1, Vector3.Down * UpperArmLength, mesh =>
            DrawBone(mesh, look.ShortSleeves ? skin : sleeve, ForearmLength - 0.02f, look.ShortSleeves ? 0.038f : 0.044f, 0.032f));
        var hand = Joint(lower, look, first + 2, Vector3.Down * ForearmLength, mesh => DrawHand(mesh, skin, side));
        return new LimbChain(upper.Transform, lower.Transform, hand.Transform, new Vector3(side * 0.5f, -0.5f, -1), HandTurn(side));
    }

    private static LimbChain Leg(SceneObject hips, Appearance look, FigureJoint first, float side)
    {
        var cloth = Surface.Matt(look.Legwear);
        // A skirt is two thighs that widen to 0.105 at the knee, over thinner shins in the colour
        // of the skin.
        var thigh = Joint(hips, look, first, new Vector3(side * 0.082f * look.Girth, 0, 0), mesh =>
            DrawBone(mesh, cloth, ThighLength, 0.088f * look.Girth, look.Skirt ? 0.105f : 0.062f));
        var (shinCover, knee, ankle) = look.Skirt ? (Surface.Matt(look.Skin), 0.052f, 0.034f) : (cloth, 0.062f, 0.048f);
        var shin = Joint(thigh, look, first + 1, Vector3.Down * ThighLength, mesh =>
            DrawBone(mesh, shinCover, ShinLength - 0.02f, knee, ankle));
        // The box reaches from 0.0145 above the ankle to 0.0705 below it, which puts the sole on
        // the ground.
        var foot = Joint(shin, look, first + 2, Vector3.Down * ShinLength, mesh =>
            mesh.BevelledBox(Surface.Matt(look.Shoes), new Vector3(0, -0.028f, 0.05f), new Vector3(0.095f, 0.085f, 0.25f), 0.035f));
        return new LimbChain(thigh.Transform, shin.Transform, foot.Transform, Vector3.Forward, Quaternion.Identity);
    }

    /// <summary>
    /// The object's name must be the FigureJoint's own: FigureMotions.With hands those names to the
    /// controller, and Travellers.Build parses them back. The model's key holds the look's name and
    /// the joint but no colour or girth, so different looks need different names.
    /// </summary>
    private static SceneObject Joint(SceneObject parent, Appearance look, FigureJoint name, Vector3 position, Action<MeshBuilder> draw)
    {
        var joint = parent.AddChild(name.ToString(), position);
        joint.Show(Model.Shared($"People/{look.Name}/{name}", draw)).DrawDistance = VisibleWithin;
        return joint;
    }

    /// <summary>
    /// Half the width, shared by the torso's outline and the arms' pivots, so that the arms stay
    /// attached at any girth.
    /// </summary>
    private static float ShoulderWidth(Appearance look) => (look.IsWoman ? 0.16f : 0.185f) * look.Girth;

    /// <summary>A tapering limb that hangs from a rounded joint.</summary>
    private static void DrawBone(MeshBuilder mesh, Surface surface, float length, float top, float bottom)
    {
        // Points are radius and height, from the lower tip to the top of the dome above the pivot.
        // Both ends have radius 0, which closes the shape.
        Vector2[] profile =
            [new(0, -length - 0.025f), new(bottom, -length), new(top, 0), new(top * 0.7f, top * 0.7f), new(0, top * 0.9f)];
        mesh.Lathe(surface, profile, LimbSides, crease: 85);
    }

    private static void DrawHand(MeshBuilder mesh, Surface skin, float side)
    {
        mesh.Ellipsoid(skin, new Vector3(0, -0.035f, 0), new Vector3(0.022f, 0.062f, 0.04f), sides: 6);
        // Minus side points towards the body, so the fingers curl inwards by 40 degrees on either
        // hand.
        using (mesh.At(new Vector3(-side * 0.012f, -0.095f, 0), new Vector3(0, 0, -side * 40)))
            mesh.Ellipsoid(skin, Vector3.Zero, new Vector3(0.015f, 0.04f, 0.039f), sides: 6);
        var thumbTip = new Vector3(-side * 0.028f, -0.075f, 0.05f);
        mesh.Cylinder(skin, new Vector3(0, -0.02f, 0.025f), thumbTip, 0.014f, sides: 5, endRadius: 0.01f);
    }

    /// <summary>
    /// Slightly narrower than the torso's lowest ring, 0.168 against 0.176, so the top hangs
    /// outside the legwear.
    /// </summary>
    private static void DrawHips(MeshBuilder mesh, Appearance look) =>
        mesh.Ellipsoid(Surface.Matt(look.Legwear), Vector3.Zero, new Vector3(0.168f * look.Girth, 0.13f, 0.115f * look.Girth), sides: 8);

    private static void DrawTorso(MeshBuilder mesh, Appearance look)
    {
        const int Sides = 14;
        float waist = (look.IsWoman ? 0.135f : 0.16f) * look.Girth;
        // Depth of the chest, which the tie follows as well. The waist's depth below takes girth
        // twice, so a belly grows faster than the hips: at 1.18 it is 0.150 against 0.144.
        float chest = (look.IsWoman ? 0.125f : 0.118f) * look.Girth;
        (float Height, float Width, float Depth)[] sections =
        [
            (0.02f, 0.176f * look.Girth, 0.122f * look.Girth), (0.18f, waist, 0.108f * look.Girth * look.Girth),
            (0.36f, ShoulderWidth(look) * 0.97f, chest), (ShoulderHeight, ShoulderWidth(look), 0.09f), (0.545f, 0.055f, 0.05f),
        ];

        // The ring begins so that its first face is the middle of the chest, where an open jacket shows the shirt.
        var top = Surface.Matt(look.Top);
        var front = look.Shirt is { } shirt ? Surface.Matt(shirt) : top;
        mesh.Loft((_, point) => point == 0 ? front : top, [.. sections.Select(Ring)], closed: true, crease: 80);
        // Starts below the collar at 0.545 and ends inside the skull, so the open ends stay
        // hidden.
        mesh.Cylinder(Surface.Matt(look.Skin), Vector3.Up * 0.52f, Vector3.Up * 0.62f, 0.044f, sides: 6, capped: false);

        if (look.Tie is { } tie)
        {
            // Runs just ahead of the chest and waist so that it follows girth. Index 1 must remain
            // the waist's section.
            Vector3[] knotToTip =
            [
                new(0, 0.53f, 0.062f), new(0, ShoulderHeight, 0.092f),
                new(0, 0.36f, chest + 0.002f), new(0, 0.2f, sections[1].Depth + 0.006f),
            ];
            mesh.Tube(Surface.Matt(tie), knotToTip, 0.016f, sides: 4);
        }

        // The front of the box, at -0.08, sinks into the back, so no gap shows.
        if (look.Backpack is { } backpack)
            mesh.BevelledBox(Surface.Matt(backpack), new Vector3(0, 0.31f, -0.15f), new Vector3(0.27f, 0.36f, 0.14f), 0.05f);

        // With 14 sides, points 0 and 1 lie at about 77 and 103 degrees, on either side of +z at
        // 90.
        static Vector3[] Ring((float Height, float Width, float Depth) section) =>
        [
            .. Enumerable.Range(0, Sides)
                .Select(side => Outline.Direction(90 + 360f * (side - 0.5f) / Sides))
                .Select(around => new Vector3(around.X * section.Width, section.Height, around.Y * section.Depth)),
        ];
    }
}
