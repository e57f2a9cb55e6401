namespace Coachline.Game.Foundation;

/// <summary>The base of managers and screens that exist once. The one that the lookup finds first wins; its duplicates go.</summary>
public abstract class Mo_Singleton<T> : Component
    where T : Mo_Singleton<T>
{
    private static T? _ins;

    /// <summary>Whether this object, once it is the instance, survives scene changes.</summary>
    public bool dontDestroy;

    static Mo_Singleton() => Restart.Resets(() => _ins = null);

    /// <summary>The instance, or null while the open scenes have no active one.</summary>
    public static T? ins
    {
        get => _ins.Exists() ? _ins : _ins = Stage.Find<T>();
        set => _ins = value;
    }

    /// <summary>The instance, for callers that cannot work without it.</summary>
    public static T Required => ins ?? throw new InvalidOperationException($"The open scenes have no active {typeof(T).Name}.");

    /// <summary>False for a duplicate, which has nothing to set up.</summary>
    protected bool IsInstance => ins == this;

    protected override void OnCreate()
    {
        ins ??= (T)this;
        if (!IsInstance)
        {
            // Switched off as well, so that it takes no step in the frame that it has left.
            Owner.SetActive(false);
            Owner.Destroy();
        }
        else if (dontDestroy)
        {
            Stage.KeepAcrossScenes(Owner);
        }
    }
}
