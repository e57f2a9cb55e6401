namespace Coachline.Game.Vehicles;

/// <summary>Draws the tyre marks of all vehicles as one mesh, on the renderer beside it. New marks take the place of the oldest.</summary>
public sealed class Mo_VDX_Skidmarks : Component
{
    /// <summary>In place of a section's index: no mark is being laid.</summary>
    public const int NoMark = -1;

    /// <summary>The mesh grows by this many quads at a time, so that a long skid allocates seldom.</summary>
    private const int Batch = 128;

    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    /// <summary>The sections ever added. Section n lies in slot n modulo <see cref="maxMarks"/>.</summary>
    public int numMarks;
    public markSection[] skidmarks = [];
    public bool updated;

    private Mesh Mesh => field ??= Require<MeshRenderer>().Mesh ??= new Mesh();

    /// <summary>Adds a section to the mark that ends in <paramref name="lastIndex"/>, and returns the index to go on from.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
            return NoMark;

        ref var section = ref skidmarks[numMarks % maxMarks];
        (section.pos, section.normal) = (pos + normal * groundOffset, normal);
        (section.intensity, section.lastIndex) = (MathF.Min(intensity, 1), lastIndex);
        if (lastIndex != NoMark)
        {
            ref var previous = ref skidmarks[lastIndex % maxMarks];
            var side = Vector3.Cross(section.pos - previous.pos, normal).Normalized;
            section.tangent = new Vector4(side, 1);
            (section.posl, section.posr) = (section.pos + side * markWidth / 2, section.pos - side * markWidth / 2);
            if (previous.lastIndex == NoMark)
                (previous.tangent, previous.posl, previous.posr) = (section.tangent, section.posl, section.posr);
        }

        updated = true;
        return numMarks++;
    }

    /// <summary>Takes the marks along when the world's origin shifts.</summary>
    public void Shift(Vector3 offset)
    {
        foreach (ref var section in skidmarks.AsSpan())
            (section.pos, section.posl, section.posr) = (section.pos + offset, section.posl + offset, section.posr + offset);
        updated = numMarks > 0;
    }

    protected override void OnCreate() => skidmarks = new markSection[maxMarks];

    protected override void OnStart() => Transform.Position = Vector3.Zero;

    protected override void OnLateFrame()
    {
        if (!updated)
            return;

        updated = false;
        int slots = Math.Min(numMarks, maxMarks);
        if (Mesh.Positions.Length < slots * 4)
            MakeRoom(Math.Min(slots + Batch, maxMarks));

        int quads = 0;
        foreach (var section in skidmarks.AsSpan(0, slots))
        {
            if (section.lastIndex == NoMark || section.lastIndex <= numMarks - maxMarks)
                continue;
            WriteEdge(quads * 4, skidmarks[section.lastIndex % maxMarks]);
            WriteEdge(quads * 4 + 2, section);
            quads++;
        }

        // Spare quads shrink to a point.
        Mesh.Positions.AsSpan(quads * 4).Fill(Mesh.Positions[0]);
        Mesh.MarkChanged();
    }

    private void MakeRoom(int quads)
    {
        Mesh.Positions = new Vector3[quads * 4];
        Mesh.Normals = new Vector3[quads * 4];
        Mesh.Colors = new Color32[quads * 4];
        Mesh.Uvs = [.. Enumerable.Range(0, quads * 4).Select(vertex => new Vector2(vertex % 2, vertex / 2 % 2))];
        int[] corners = [0, 2, 1, 2, 3, 1];
        Mesh.Parts = [[.. Enumerable.Range(0, quads).SelectMany(quad => corners.Select(corner => quad * 4 + corner))]];
    }

    private void WriteEdge(int vertex, in markSection section)
    {
        (Mesh.Positions[vertex], Mesh.Positions[vertex + 1]) = (section.posl, section.posr);
        Mesh.Normals[vertex] = Mesh.Normals[vertex + 1] = section.normal;
        Mesh.Colors[vertex] = Mesh.Colors[vertex + 1] = Color.Black.WithAlpha(section.intensity);
    }

    /// <summary>A cut across a mark, with its left and right edge and the index of the cut before it.</summary>
    public struct markSection
    {
        public Vector3 pos, normal, posl, posr;
        public Vector4 tangent;
        public float intensity;
        public int lastIndex;
    }
}
