namespace Coachline.Game.Company;

/// <summary>Would keep a canvas clear of a phone's notch. A window has none, so it switches itself off.</summary>
public sealed class Mo_SafeAreaCanvas : Component
{
    public static bool IsIphoneX => false;

    protected override void OnCreate() => Enabled = false;
}
