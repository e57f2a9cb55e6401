using System.Xml.Linq;

namespace Coachline.Game.Company;

/// <summary>One pack of the content list.</summary>
public sealed class Mo_DLCItem
{
    public int id;
    public string name = "";

    /// <summary>The address of the pack's bundle.</summary>
    public string url = "";
    public string photoUrl = "";
    public Texture? photo;
    public List<string> productIds = [];

    /// <summary>The Turkish description and then the English one.</summary>
    public List<string> descs = [];

    /// <summary>For the device's region, or whichever there is.</summary>
    public string Description => descs.ElementAtOrDefault(Device.Current.RegionCode == "TR" ? 0 : 1) ?? descs.FirstOrDefault() ?? "";

    public static Mo_DLCItem Read(XElement dlc, string buildTarget)
    {
        var pack = new Mo_DLCItem();
        foreach (var child in dlc.Elements())
        {
            switch (child.Name.LocalName, child.Attribute("name")?.Value)
            {
                case ("id", _): pack.id = child.Value.ToInt(); break;
                case ("name", _): pack.name = child.Value; break;
                case ("url", _): pack.url = child.Value.Replace("[BuildTarget]", buildTarget); break;
                case ("photo", _): pack.photoUrl = child.Value; break;
                case ("productid", "android" or "ios"): pack.productIds.Add(child.Value); break;
                case ("desc", "tr" or "en"): pack.descs.Add(child.Value); break;
            }
        }

        return pack;
    }
}
