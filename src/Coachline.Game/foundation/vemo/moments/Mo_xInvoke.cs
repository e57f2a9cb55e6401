namespace Vemo.OnEvent;

/// <summary>Raises its event some time after each <see cref="Call"/>.</summary>
public sealed class Mo_xInvoke : MomentRelay
{
    public void Call(float time) => CallAfter(time, OnCall);

    private void OnCall() => eventRuvo.Invoke();
}
