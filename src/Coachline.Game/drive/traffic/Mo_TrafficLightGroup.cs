namespace Vemo.xProject;

/// <summary>Shows the states of a traffic light in turn. The scene's wiring decides how long each lasts.</summary>
public sealed class Mo_TrafficLightGroup : Component
{
    private const float ChangeSeconds = 2;

    public SceneObject[] refs = [];
    public int valueCurrent;

    /// <summary>Ends the current state. The next begins a moment later.</summary>
    public void AllowNext()
    {
        foreach (var state in refs)
            state.SetActive(false);
        CallAfter(ChangeSeconds, Next);
    }

    public void Next()
    {
        if (refs.Length == 0)
            return;

        valueCurrent = (valueCurrent + 1) % refs.Length;
        refs[valueCurrent].SetActive(true);
    }
}
