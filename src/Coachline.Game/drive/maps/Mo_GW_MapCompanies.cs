namespace Coachline.Game.Drive;

/// <summary>Fills a terminal's signs with the player's company and with rivals, and parks the rivals' coaches under them.</summary>
public sealed class Mo_GW_MapCompanies : Component
{
    public bool spawnOnStart;
    public SpriteRenderer? spriteMyCompany;
    public WorldText? myCompany;
    public Company[] companies = [];
    public Template[] vehicles = [];
    public List<string> nameList = [];
    public List<string> usedNameList = [];

    /// <summary>The coaches used since all of them last had their turn.</summary>
    public List<Template> UsedObjects = [];

    public void Get(Mo_AssetCity city)
    {
        nameList = [.. city.country.companyNames.ReadFromText().Select(name => name.Trim()).Where(name => name.Length > 0)];
        if (myCompany is not null)
        {
            spriteMyCompany?.Sprite = Mo_AvatarManager.ins?.GetLogo(Mo_Player.Instance.CompanyLogo);
            myCompany.Text = Localisation.ToUpper(Mo_Player.Instance.CompanyName);
        }

        foreach (var company in companies)
            Fill(company);
    }

    /// <summary>A name that has not been given out yet; empty once there is none left.</summary>
    public string GetRandomCompanyName()
    {
        var unused = nameList.FindAll(name => !usedNameList.Contains(name));
        if (unused.Count == 0)
            return "";

        string drawn = unused.RandomItem();
        usedNameList.Add(drawn);
        return drawn;
    }

    /// <summary>Parks a coach of a kind that has not had its turn yet; none when there are no kinds at all.</summary>
    public SceneObject? SpawnVehicle(Transform t)
    {
        if (vehicles.Length == 0)
            return null;
        if (vehicles.All(UsedObjects.Contains))
            UsedObjects.Clear();

        var template = Array.FindAll(vehicles, vehicle => !UsedObjects.Contains(vehicle)).RandomItem();
        UsedObjects.Add(template);
        var coach = template.Spawn(t);
        coach.Transform.Reset(resetScale: false);
        return coach;
    }

    protected override void OnStart()
    {
        if (spawnOnStart && Mo_GameManager.ins?.cityStart is { } city)
            Get(city);
    }

    private void Fill(Company company)
    {
        string name = Localisation.ToUpper(GetRandomCompanyName());
        var logo = Mo_AvatarManager.ins?.logos is { Length: > 0 } logos ? logos.RandomItem() : null;
        company.companyNameText?.Text = name;
        company.spriteCompanyLogo?.Sprite = logo;
        if (company.vehiclePosition is not { } place || SpawnVehicle(place) is not { } coach)
            return;

        coach.GetAllInChildren<WorldText>().ForEach(board => board.Text = name);
        coach.GetAllInChildren<SpriteRenderer>().ForEach(badge => badge.Sprite = logo);
    }

    /// <summary>One rival's place in the terminal.</summary>
    public sealed class Company
    {
        public WorldText? companyNameText;
        public SpriteRenderer? spriteCompanyLogo;
        public Transform? vehiclePosition;
    }
}
