/*
 * Routes the create, enable and disable callbacks through RegisterBase and IsActived to two
 * virtual methods, which subclasses override to do the work.
 */
namespace Vemo.RefGroup;

/// <summary>A group of objects that follows this component's own switch.</summary>
public class Mo_RefBaseGroup : Component
{
    public bool canWork = true;

    public void RegisterBase() => Register();

    public void IsActived(bool value)
    {
        // While canWork is off a switch is dropped, not kept for later.
        if (canWork)
            SetActived(value);
    }

    public virtual void Register() { }

    public virtual void SetActived(bool value) => Log.Info($"SetActived: {value}");

    protected override void OnCreate() => RegisterBase();

    protected override void OnEnable() => IsActived(true);

    protected override void OnDisable() => IsActived(false);
}
