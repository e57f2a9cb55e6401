/// <summary>The products as the database has them, in five parallel columns.</summary>
public sealed class TavoProducts
{
    public List<string?> name = [];
    public List<string?> packagename = [];
    public List<string?> video = [];
    public List<int> probability = [];
    public List<int> videonum = [];

    public void Add(string? productName, string? package, string? videoAddress, int weight, int version)
    {
        name.Add(productName);
        packagename.Add(package);
        video.Add(videoAddress);
        probability.Add(weight);
        videonum.Add(version);
    }

    public IEnumerable<TavoProductsAdData> Rows() => name.Select((productName, row) =>
        new TavoProductsAdData(productName ?? "", packagename[row] ?? "", video[row] ?? "", probability[row], videonum[row]));
}
