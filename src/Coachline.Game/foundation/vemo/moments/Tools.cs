using Vemo.xEventClass;

namespace Vemo.Tool;

/// <summary>Lets its object survive scene changes.</summary>
public sealed class Mo_DontDestroyOnLoad : Component
{
    public bool dontDestroy = true;

    protected override void OnCreate()
    {
        if (dontDestroy)
            Stage.KeepAcrossScenes(Owner);
    }
}

/// <summary>Fans one call out to everything wired to it.</summary>
public sealed class Mo_OnCall : Component
{
    public readonly Mo_EventRuvo eventRuvo = new();

    public void Call() => eventRuvo.Invoke();
}

/// <summary>Hands its colour to everything wired to it.</summary>
public sealed class Mo_OnColor : Component
{
    public Color value_;
    public readonly Mo_EventColor eventColor = new();

    public void Call() => eventColor.Invoke(value_);
}
