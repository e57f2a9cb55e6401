using Vemo.xEventClass;

namespace Vemo.OnEvent;

/// <summary>A counter that raises an event when it lands exactly on a bound, coming from inside.</summary>
public sealed class Mo_OnCount : Component
{
    public int valueMin;
    public int valueMax = 1;
    public int valueCurrent;
    public readonly Mo_EventRuvo eventMin = new();
    public readonly Mo_EventRuvo eventMax = new();

    public void Add(int value)
    {
        valueCurrent += value;
        if (value <= 0 && valueCurrent == valueMin)
            eventMin.Invoke();
        else if (value >= 0 && valueCurrent == valueMax)
            eventMax.Invoke();
    }

    protected override void OnCreate() => Add(0);
}
