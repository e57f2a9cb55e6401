using Vemo;

/// <summary>Shows the device's push user id in a text field, once the service has had time to report it.</summary>
public sealed class Mo_OneSignalId : Component
{
    private const float SecondsToReport = 3;

    public required Mo_MnOneSignal oneSignal;
    public required InputField input;

    protected override void OnStart() => StartRoutine(GetID());

    private IEnumerable<Wait> GetID()
    {
        yield return Wait.Seconds(SecondsToReport);
        input.Text = oneSignal.GetUserId();
    }
}
