namespace Vemo.Msn.Listen;

/// <summary>Listens to one key of the message bus, from its creation until it is destroyed.</summary>
public abstract class Mo_MsnListenBase : Component
{
    /// <summary>Whether it goes on listening while disabled.</summary>
    public bool workDisabled = true;

    public required string key;

    [NotCopied]
    private bool isRegistered;

    /// <summary>Starts or stops listening now.</summary>
    public void SetAwake(bool value) => RegisterBase(value);

    protected abstract void Register(bool value);

    protected void Register<THandler>(bool value, THandler handler)
        where THandler : Delegate
    {
        if (value)
            MessageBus.AddListener(key, handler);
        else
            MessageBus.RemoveListener(key, handler);
    }

    protected override void OnCreate() => RegisterBase(true);

    protected override void OnEnable() => RegisterBase(true);

    protected override void OnDisable()
    {
        if (!workDisabled)
            RegisterBase(false);
    }

    protected override void OnDestroy() => RegisterBase(false);

    private void RegisterBase(bool value)
    {
        if (isRegistered == value)
            return;
        isRegistered = value;
        Register(value);
    }
}
