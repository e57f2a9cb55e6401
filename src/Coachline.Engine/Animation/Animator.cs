/*
 * Keeps one current state and the time spent in it, and turns them into local transforms for the
 * joints. Each OnAnimate settles the state, by name or by the controller's conditions, and
 * advances it: the motion's pose is blended with the one held when the state began and applied
 * over the joints' rest. Components that implement IIkPass then correct the result. Joints are
 * looked up when a state is first entered, and setting Controller forgets them again.
 */
namespace Coachline.Engine.Animation;

/// <summary>Poses the joints below its object every frame, in the state that its parameters call for or that was played by name.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private Joint[] joints = [];
    private JointPose[] pose = [];
    private JointPose[] fadingPose = [];
    private JointPose[] wantedPose = [];
    private bool playedByName;
    private float seconds;

    [NotCopied]
    private AnimationState? state;

    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            state = null;
            playedByName = false;
            // Puts the old joints back at rest before they are forgotten, because FindJoints takes
            // whatever transforms it meets as rest.
            Apply(new JointPose[joints.Length]);
            joints = [];
        }
    }

    /// <summary>Whether a state's speed moves the object over the ground.</summary>
    public bool RootMotion { get; set; }

    /// <summary>Added to the time that motions see, so that a crowd does not move in step.</summary>
    public float Phase { get; set; }

    /// <summary>A figure's limbs, in the order of <see cref="Limb"/>.</summary>
    public LimbChain[] Limbs { get; set; } = [];

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>
    /// Shares its store with the floats, so GetBool is true for any float but 0 and false for a
    /// name never set.
    /// </summary>
    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public bool IsPlaying(string stateName) => state?.Name == stateName;

    /// <summary>Plays a state from its start, whatever the parameters say.</summary>
    public void Play(string stateName)
    {
        Enter(Controller?.States.FirstOrDefault(known => known.Name == stateName)
            ?? throw new InvalidOperationException($"{this} has no state \"{stateName}\"."));
        playedByName = true;
    }

    /// <summary>
    /// Draws a hand or foot towards a goal, whose z runs along the fingers or toes and whose y leaves the back of the hand.
    /// </summary>
    public void Reach(Limb limb, Transform goal, float weight = 1, Transform? hint = null)
    {
        var chain = Limbs[(int)limb];
        var bend = hint.Exists() ? hint.Position - chain.Upper.Position : Transform.TransformDirection(chain.Bend);
        // Taken before the bones turn, since they carry the end with them. At weight 0 the end
        // keeps its place and gets this rotation back.
        var posedTurn = chain.End.Rotation;
        chain.Reach(Vector3.LerpClamped(chain.End.Position, goal.Position, weight), bend);
        chain.End.Rotation = Quaternion.SlerpClamped(posedTurn, goal.Rotation * chain.EndTurn, weight);
    }

    protected override void OnAnimate()
    {
        if (Controller is null)
            return;

        // A null state compares as false. With the default, infinite Seconds, a state holds until
        // another Play or a new Controller.
        playedByName &= seconds < state?.Seconds;
        // The var pattern also matches null: when no condition holds, the null state is entered
        // and the joints keep their last pose.
        if (!playedByName && Controller.CalledFor(this) is var calledFor && !ReferenceEquals(calledFor, state))
            Enter(calledFor);
        if (state is not null)
            Advance(state);

        var components = Owner.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IIkPass pass && components[i].IsRunning)
                pass.OnIkPass(this);
        }
    }

    private void Enter(AnimationState? next)
    {
        bool first = joints.Length == 0;
        if (first)
            FindJoints();

        // Starts from the blended pose of this moment, so that a change in the middle of a blend
        // does not jump.
        pose.CopyTo(fadingPose, 0);
        (state, seconds) = (next, 0);
        // On a first entry there is no earlier pose, so the blend starts from the new state's own
        // and not from rest.
        if (first)
            next?.Motion(fadingPose, Phase, this);
    }

    private void FindJoints()
    {
        joints = [.. (Controller?.Joints ?? [])
            .Select(Find)
            .Select(joint => new Joint(joint, joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
        (pose, fadingPose, wantedPose) = (new JointPose[joints.Length], new JointPose[joints.Length], new JointPose[joints.Length]);

        Transform Find(string name) => name.Length == 0
            ? Transform
            : Transform.Descendants().FirstOrDefault(joint => joint.Name == name)
                ?? throw new InvalidOperationException($"{this} has no joint \"{name}\".");
    }

    private void Advance(AnimationState playing)
    {
        float before = seconds;
        seconds += Time.Delta;

        // The array is reused, and joints that the motion leaves alone must be at rest.
        Array.Clear(wantedPose);
        // Played by name, a state runs from 0 without Phase and holds at its Seconds, so that a
        // long last frame does not overshoot.
        playing.Motion(wantedPose, playedByName ? MathF.Min(seconds, playing.Seconds) : seconds + Phase, this);
        float blend = playing.BlendSeconds > 0 ? Maths.SmoothStep(0, playing.BlendSeconds, seconds) : 1;
        for (int i = 0; i < pose.Length; i++)
            pose[i] = JointPose.Lerp(fadingPose[i], wantedPose[i], blend);
        Apply(pose);

        if (RootMotion && playing.Speed != 0)
            Transform.Position += Transform.Forward.Flat.Normalized * playing.Speed * Time.Delta;

        foreach (var (at, text) in playing.Markers)
        {
            // A marker at 0.5 is heard in the step from 0.48 to 0.52, and one at 0 in the first
            // step. If a listener calls Play, seconds falls to 0 and the old state's remaining
            // markers stay silent.
            if (before <= at && at < seconds)
                Announce(text);
        }
    }

    private void Announce(string marker)
    {
        foreach (var listener in Owner.ComponentList.OfType<IMarkerListener>().ToArray())
            listener.OnAnimationMarker(marker);
    }

    private void Apply(JointPose[] poses)
    {
        for (int i = 0; i < joints.Length; i++)
        {
            var (transform, position, rotation, scale) = joints[i];
            // Offsets build on the stored rest, not the current transform, so they do not add up
            // over frames. A Growth of 0.5 gives 1.5 times the resting scale.
            transform.LocalPosition = position + poses[i].Shift;
            transform.LocalRotation = rotation * Quaternion.Euler(poses[i].Turn);
            transform.LocalScale = scale * (1 + poses[i].Growth);
        }
    }

    private readonly record struct Joint(Transform Transform, Vector3 RestPosition, Quaternion RestRotation, Vector3 RestScale);
}
