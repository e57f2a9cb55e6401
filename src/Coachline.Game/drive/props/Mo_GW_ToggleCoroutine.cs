namespace Coachline.Game.Drive;

/// <summary>Blinks another object for as long as it is enabled itself.</summary>
public sealed class Mo_GW_ToggleCoroutine : Component
{
    public required SceneObject target;
    public bool startState;
    public float toggleTime = 1;

    protected override void OnEnable()
    {
        target.SetActive(startState);
        CallEvery(toggleTime, Toggle, firstAfter: toggleTime);
    }

    protected override void OnDisable() => CancelCalls();

    private void Toggle() => target.SetActive(!target.ActiveSelf);
}
