namespace Coachline.Game.Vehicles;

// Crashes: the event, sparks, dents and their repair, and ending up on one side.
public sealed partial class Mo_VDX_CarController : IContactListener
{
    private const float SecondsBetweenCrashes = 2;
    private const float OverturnedSeconds = 3;
    private const float SparkleLead = 0.2f;

    /// <summary>The speed of impact, in metres a second, that makes a dent one metre deep.</summary>
    private const float SpeedPerMetreOfDent = 50;
    private const float RepairPace = 2;

    /// <summary>Metres a second below which a contact is no crash.</summary>
    public float minimumCollisionForce = 5;
    public float lastCrashTime;

    /// <summary>The seconds spent overturned. They add up over the drive.</summary>
    public float resetTime;

    public SceneObject? allContactParticles;
    public int maximumContactSparkle = 5;
    public List<ParticleSystem> contactSparkeList = [];

    public bool useDamage = true;

    /// <summary>When left empty, every mesh but those of the corner wheels.</summary>
    public MeshRenderer[] deformableMeshFilters = [];
    public originalMeshVerts[] originalMeshData = [];
    public float randomizeVertices = 1;
    public float damageRadius = 0.5f;
    public float damageMultiplier = 1;
    public float maximumDamage = 0.5f;
    public float minimumVertDistanceForDamagedMesh = 0.002f;
    public bool repaired = true;
    public bool repairNow;

    /// <summary>The direction and depth of the last dent, in the vehicle's own axes.</summary>
    public Vector3 localVector;
    public Quaternion rot = Quaternion.Identity;

    public event Action onCrash = () => { };

    /// <summary>The coach has lain on its side long enough at a standstill that the drive is lost.</summary>
    public event Action onOverturned = () => { };

    public Template? contactSparkle => VDXSettings.contactParticles;

    public void OnContact(Contact contact)
    {
        if (contact.Points.Length == 0 || contact.RelativeVelocity.Length() < minimumCollisionForce)
            return;

        // A coach that scrapes along a rail or a kerb throws sparks, but only a blow into something is a crash, or dents it.
        var (blow, squareness) = Blow(contact);
        bool isBlow = blow.Length() * squareness >= minimumCollisionForce;
        if (isBlow)
            OnCrash();

        // The object that carries the vehicle takes part in its contacts without the vehicle hitting anything.
        if (contact.Own is null || contact.Own.Owner.Transform != Transform.Parent)
            PlayCrash();
        ThrowSparks(contact.Points[0] + Transform.Forward * SparkleLead);
        if (useDamage && isBlow)
            Dent(blow, squareness, contact.Points);
    }

    public void OnCrash()
    {
        float now = Owner.Scene?.Age ?? 0;
        if (now - lastCrashTime < SecondsBetweenCrashes)
            return;
        lastCrashTime = now;
        onCrash();
    }

    public void LoadOriginalMeshData() =>
        originalMeshData = Array.ConvertAll(deformableMeshFilters, renderer => new originalMeshVerts(renderer));

    private void SetUpDamage()
    {
        if (useDamage)
        {
            if (deformableMeshFilters.Length == 0)
                deformableMeshFilters = [.. GetAllInChildren<MeshRenderer>().Where(renderer => !IsOnCornerWheel(renderer.Transform))];
            LoadOriginalMeshData();
        }

        allContactParticles = Owner.AddChild("All Contact Particles");
        for (int i = 0; contactSparkle is not null && i < maximumContactSparkle; i++)
        {
            var emitter = contactSparkle.Spawn(Transform.Position, Quaternion.Identity, allContactParticles.Transform);
            var sparkle = emitter.Require<ParticleSystem>();
            sparkle.Emits = false;
            contactSparkeList.Add(sparkle);
        }
    }

    private bool IsOnCornerWheel(Transform part) => CornerModels.Any(model => model is not null && part.IsWithin(model));

    private void ThrowSparks(Vector3 place)
    {
        foreach (var sparkle in contactSparkeList.TakeWhile(sparkle => !sparkle.IsPlaying))
        {
            sparkle.Transform.Position = place;
            sparkle.Emits = true;
            sparkle.Play();
        }
    }

    /// <summary>
    /// The part of a contact's speed that goes into the coach, and how squarely: landing on the wheels or the roof counts for
    /// nothing, and neither does sliding along what it touches.
    /// </summary>
    private (Vector3 Blow, float Squareness) Blow(Contact contact)
    {
        var blow = contact.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(Transform.Up, contact.Normal)));
        return (blow, MathF.Abs(Vector3.Dot(contact.Normal, blow.Normalized)));
    }

    private void Dent(Vector3 blow, float squareness, Vector3[] points)
    {
        repaired = false;
        localVector = Transform.InverseTransformDirection(blow) * damageMultiplier / SpeedPerMetreOfDent;
        if (originalMeshData.Length != deformableMeshFilters.Length)
            LoadOriginalMeshData();
        foreach (var original in originalMeshData.Where(original => original.renderer.Exists()))
            DeformMesh(original, points, squareness);
    }

    private void DeformMesh(originalMeshVerts original, Vector3[] contactPoints, float squareness)
    {
        var points = Array.ConvertAll(contactPoints, original.renderer.Transform.InverseTransformPoint);
        original.Reshape((vertex, undamaged) =>
        {
            foreach (var point in points)
            {
                float nearness = 1 - Vector3.Distance(point, vertex) / damageRadius;
                if (nearness <= 0)
                    continue;

                var crumple = new Vector3(MathF.Sin(vertex.Y * 1000), MathF.Sin(vertex.Z * 1000), MathF.Sin(vertex.X * 100)).Normalized;
                vertex += rot * (localVector * nearness * squareness + crumple * randomizeVertices / 500);
                if (maximumDamage > 0)
                    vertex = Vector3.MoveTowards(undamaged, vertex, maximumDamage);
            }

            return vertex;
        });
    }

    private void Repair()
    {
        if (!repairNow || repaired)
            return;

        repaired = true;
        foreach (var original in originalMeshData)
            original.Reshape(EaseBack);
        repairNow = !repaired;
    }

    private Vector3 EaseBack(Vector3 vertex, Vector3 undamaged)
    {
        vertex += (undamaged - vertex) * RepairPace * Time.Delta;
        repaired &= Vector3.Distance(vertex, undamaged) < minimumVertDistanceForDamagedMesh;
        return vertex;
    }

    private void CheckOverturn()
    {
        if (speed >= StartsMovingAbove || rigid.IsKinematic || !VDXSettings.autoReset || Transform.EulerAngles.Z is not (> 60 and < 300))
            return;

        resetTime += Time.Delta;
        if (resetTime > OverturnedSeconds)
        {
            resetTime = 0;
            onOverturned();
        }
    }

    /// <summary>A mesh as it left the works. That one is shared with other vehicles, so the first dent is made in a copy.</summary>
    public sealed class originalMeshVerts(MeshRenderer renderer)
    {
        public readonly MeshRenderer renderer = renderer;

        private readonly Mesh undamaged = renderer.Mesh ?? new Mesh();

        [NotCopied]
        private Mesh? dented;

        /// <summary>How the modelled normals differ from those of the bare triangles. Keeping that keeps rounded panels smooth.</summary>
        [NotCopied]
        private Vector3[]? smoothing;

        public Vector3[] meshVerts => undamaged.Positions;

        /// <summary>Gives each vertex the place that follows from its present and its undamaged one.</summary>
        public void Reshape(Func<Vector3, Vector3, Vector3> move)
        {
            bool hasChanged = false;
            for (int i = 0; i < meshVerts.Length; i++)
            {
                var vertex = (dented ?? undamaged).Positions[i];
                var moved = move(vertex, meshVerts[i]);
                if (moved == vertex)
                    continue;
                (dented ??= OwnCopy()).Positions[i] = moved;
                hasChanged = true;
            }

            if (!hasChanged || dented is null || smoothing is null)
                return;
            dented.RecalculateNormals();
            for (int i = 0; i < smoothing.Length; i++)
                dented.Normals[i] = (dented.Normals[i] + smoothing[i]).Normalized;
        }

        private Mesh OwnCopy()
        {
            var copy = renderer.Mesh = undamaged.Clone();
            copy.RecalculateNormals();
            smoothing = [.. undamaged.Normals.Zip(copy.Normals, (modelled, bare) => modelled - bare)];
            return copy;
        }
    }
}
