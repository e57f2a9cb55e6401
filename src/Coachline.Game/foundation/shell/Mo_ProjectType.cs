namespace Coachline.Game.Foundation;

/// <summary>Tells the rest of the game whether it runs as a desktop or a phone game.</summary>
[StepOrder(-300)]
public sealed class Mo_ProjectType : Mo_Singleton<Mo_ProjectType>
{
    public Build Type = Build.PC;
    public WiredEvent onPC = new();
    public WiredEvent onMobile = new();

    public enum Build { PC, Mobile }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            Type = Build.PC;
        (Type == Build.Mobile ? onMobile : onPC).Invoke();
    }
}
