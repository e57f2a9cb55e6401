using System.Globalization;
using Coachline.Game.Company;

namespace Coachline.Game.Foundation;

/// <summary>Rates the device, picks a level of quality for it, and remembers when the player picks another.</summary>
[StepOrder(-200)]
public sealed class Mo_AutoQuality : Mo_Singleton<Mo_AutoQuality>
{
    /// <summary>The level at which the game uses cheaper materials and fewer objects.</summary>
    public const int LowLevel = 0;

    private const string key = "xQuality";
    private const int WeakDeviceMegabytes = 1024;

    /// <summary>Raised after every change of <see cref="valueCurrent"/>.</summary>
    public static Action? onRefresh;

    /// <summary>Raised with the warning for a level that may be too much for the device, where the menu's dialog is not open.</summary>
    public static Action<string>? onTooDemanding;

    // A device scores a point for each whole multiple of these that it has.
    public int CPU = 4;
    public int VRAM = 1024;
    public int RAM = 2048;
    public int Shader = 30;
    public int Pixel = 1250000;

    public bool isDebug = true;
    public float scoreSystem;
    public int valueAuto = -1;
    public int valueCurrent = -1;
    public bool applyExpensive;
    public int maxQualityForPcs = 5;
    public Mo_InfoQuality[] infoQuality = [];

    static Mo_AutoQuality() => Restart.Resets(() => (onRefresh, onTooDemanding) = (null, null));

    /// <summary>Whether whatever has a low-quality variant should use it.</summary>
    public static bool IsLow => ins is { valueCurrent: LowLevel } || Mo_QualityOptimizer.ins is { lowDeviceTest: true };

    /// <summary>The player's own choice. A device that is held at the lowest level has none.</summary>
    public void SetValue(int value)
    {
        if (valueAuto == LowLevel || value == valueCurrent)
            return;

        OnChange(value);
        if (value > valueAuto)
            WarnOfSlowness(Localisation.Text("YouMayPlayLow"));
    }

    public void SetValue(string value) => SetValue(GetValue(value));

    /// <summary>The level of that name, or else the automatic one.</summary>
    public int GetValue(string value) => infoQuality.FindIndex(level => level.name == value) is var index and >= 0 ? index : valueAuto;

    protected override void OnCreate() => Init();

    /// <summary>The choice is also made in the pause menu of a drive, where the menu's own dialog does not exist.</summary>
    private static void WarnOfSlowness(string message)
    {
        if (Mo_UIManager.ins is { } menu)
            menu.ShowMessage(message);
        else
            onTooDemanding?.Invoke(message);
    }

    private static float Score(int measured, int threshold) => threshold == 0 ? 0 : measured / threshold;

    private void Init()
    {
        valueCurrent = Quality.Level;
        Rate(Device.Current);
        if (Device.Current.MemoryMegabytes > WeakDeviceMegabytes)
            GetValuePref();
        else
            OnChange(valueAuto = LowLevel);
    }

    private void Rate(Device device)
    {
        int pixels = Screen.Width * Screen.Height;
        float scoreCPU = Score(device.ProcessorCount, CPU);
        float scoreVRAM = Score(device.GraphicsMemoryMegabytes, VRAM);
        float scoreRAM = Score(device.MemoryMegabytes, RAM);
        float scoreShader = Score(device.ShaderLevel, Shader);
        scoreSystem = (scoreShader + scoreVRAM + scoreRAM + scoreCPU) / 4;
        valueAuto = Array.FindLastIndex(infoQuality, level => scoreSystem >= level.scoreQuality.scorePlatform);
        if (!isDebug)
            return;

        (string Name, double Value)[] findings =
        [
            ("CPU", device.ProcessorCount), ("VRAM", device.GraphicsMemoryMegabytes), ("RAM", device.MemoryMegabytes),
            ("Shader", device.ShaderLevel), ("Pixel", pixels),
            ("scoreCPU", scoreCPU), ("scoreVRAM", scoreVRAM), ("scoreRAM", scoreRAM), ("scoreShader", scoreShader),
            ("scorePixel", Score(pixels, Pixel)), ("scoreHardware", scoreSystem), ("scoreSystem", scoreSystem), ("valueAuto", valueAuto),
        ];
        foreach (var (name, value) in findings)
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{name}: {value}"));
    }

    private void OnChange(int value)
    {
        if (value == valueCurrent)
            return;

        Log.Info($"OnChange: {value}");
        valueCurrent = value;
        SetValuePref();
        onRefresh?.Invoke();
        Quality.Level = maxQualityForPcs;
    }

    private void GetValuePref()
    {
        int stored = Preferences.GetInt(key, valueAuto);
        OnChange(stored >= 0 && stored < infoQuality.Length ? stored : valueAuto);
    }

    private void SetValuePref()
    {
        if (valueCurrent == valueAuto)
            Preferences.Delete(key);
        else
            Preferences.SetInt(key, valueCurrent);
    }
}
