namespace Vemo.libAdvert.xChartboost;

/// <summary>A placement of a network that is not built in. It only warns of that, and never registers or loads.</summary>
public sealed class Mo_ChartboostInPlay : Mo_AdvertBase
{
    protected override void OnStart() => Log.Warning(Mo_MnChartboost.Absent);
}

/// <summary>The manager of that network, which only warns too.</summary>
public sealed class Mo_MnChartboost : Mo_Singleton<Mo_MnChartboost>
{
    internal const string Absent = "!Chartboost";

    public string keyID = "Chartboost-id";
    public string keySign = "Chartboost-sign";
    public bool autoCache = true;

    protected override void OnStart() => Log.Warning(Absent);
}
