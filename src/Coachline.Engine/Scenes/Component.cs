namespace Coachline.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its life: <see cref="OnCreate"/> when the object is first active, <see cref="OnEnable"/>,
/// <see cref="OnStart"/> before its first frame, the repeated steps, <see cref="OnDisable"/> and <see cref="OnDestroy"/>.
/// It needs a constructor without parameters, so that it can be copied.
/// </summary>
public abstract partial class Component : SceneMember
{
    private SceneObject? owner;
    private bool created;
    private bool ending;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public sealed override SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. A disabled component is created like any other, but gets no further step.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; }

    /// <summary>False while it is being set up: on no object yet, or on a dormant one.</summary>
    internal bool IsInScene => owner?.Scene is not null;

    internal bool HasStarted { get; private set; }

    /// <summary>The step lists that hold this component.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Reaper.Schedule(this, 0);

    public void RemoveNow()
    {
        End();
        Owner.ComponentList.Remove(this);
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Path} ({GetType().Name})";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Poses figures: after routines and tweens, before the late step.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Draws on the immediate overlay, above everything else.</summary>
    protected virtual void OnOverlay() { }

    /// <summary>The object or one of its ancestors has got another parent.</summary>
    protected virtual void OnReparent() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} is on an object already.");

    /// <summary>Runs whichever life steps bring the component in line with its switch and its object.</summary>
    internal void Refresh()
    {
        if (!created && !ending && Owner.IsActive)
        {
            created = true;
            Run(static component => component.OnCreate());
        }

        if (ending || !Owner.IsActive)
            StopAllRoutines();

        bool shouldRun = created && !ending && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stepper.Enlist(this);
            Run(static component => component.OnEnable());
        }
        else
        {
            Run(static component => component.OnDisable());
        }
    }

    internal void Step(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Start:
                    HasStarted = true;
                    OnStart();
                    break;
                case Steps.Physics: OnPhysicsStep(); break;
                case Steps.Frame: OnFrame(); break;
                case Steps.Animate: OnAnimate(); break;
                case Steps.LateFrame: OnLateFrame(); break;
                case Steps.Overlay: OnOverlay(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void NotifyReparented()
    {
        if (IsRunning)
            Run(static component => component.OnReparent());
    }

    internal void End()
    {
        if (ending)
            return;

        ending = true;
        Refresh();
        if (created)
            Run(static component => component.OnDestroy());
        IsDestroyed = true;
        if (Owner.Scene is not null)
            ComponentIndex.Forget(this);
    }

    private void Run(Action<Component> step) => Guarded.Run(step, this, this);
}
