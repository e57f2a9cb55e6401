using Coachline.Game.Drive;

namespace Coachline.Game.Vehicles;

/// <summary>Beeps while the coach reverses, the faster the nearer an obstacle is.</summary>
public sealed class Mo_GW_SensorPark : DistanceSensor
{
    public Mo_VDX_CarController? carController;
    public float minWaitTime = 0.1f;
    public AudioSource? audioSource;
    public AudioClip? audioClip;

    /// <summary>The seconds from one beep to the next.</summary>
    public float waitTime = 1;

    private float _time;

    /// <summary>The distance behind in whole metres, such as "3m"; empty when all is clear.</summary>
    public string GetBackDistanceMeter() => distanceBack == distanceNormal ? "" : FormattableString.Invariant($"{distanceBack.ToInt()}m");

    public void Work()
    {
        if (audioSource is null)
            return;
        if (carController is not { direction: -1, engineRunning: true })
        {
            audioSource.Stop();
            return;
        }

        Measure(closest: 0);
        audioSource.Enabled = true;
        _time += Time.Delta;
        waitTime = MathF.Max(MathF.Min(ratioFront, ratioBack), minWaitTime);
        if (_time <= waitTime)
            return;

        audioSource.Play();
        _time = 0;
    }

    /// <summary>Makes the beep sound as it does in the cockpit.</summary>
    public void HearFromInside() => RouteBeep("ReverseSensorInt");

    public void HearFromOutside() => RouteBeep("ReverseSensorExt");

    protected override void OnStart()
    {
        carController = Get<Mo_VDX_CarController>();
        audioSource = Owner.Add(new AudioSource { Clip = audioClip });
        HearFromOutside();
        Mo_GameManager.ins?.carCamera?.OnEnableFPS.AddListener(HearFromInside);
        Mo_GameManager.ins?.carCamera?.OnDisableFPS.AddListener(HearFromOutside);
    }

    protected override void OnLateFrame() => Work();

    private void RouteBeep(string group) => audioSource?.Group = carController?.mixer?.Group(group);
}
