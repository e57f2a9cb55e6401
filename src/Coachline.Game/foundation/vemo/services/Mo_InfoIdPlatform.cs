namespace Vemo.Info;

/// <summary>One entry of the table of platform ids.</summary>
public sealed class Mo_InfoIdPlatform
{
    public string key = "";
    public string idAndroid = "";
    public string idIOS = "";

    public string idPlatform => idAndroid;
}
