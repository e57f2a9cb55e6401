using Vemo.Msn.Listen;

namespace Vemo.Msn.Register;

/// <summary>Signs up every listener below it, so that those on hidden objects hear messages before they are first shown.</summary>
public sealed class Mo_MsnRegisterChild : Component
{
    public bool registerInactive = true;

    protected override void OnCreate() => SetListening(true);

    protected override void OnDestroy() => SetListening(false);

    private void SetListening(bool value) =>
        GetAllInChildren<Mo_MsnListenBase>(registerInactive).ForEach(listener => listener.SetAwake(value));
}
