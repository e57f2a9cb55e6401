using Coachline.Content.Coaches;
using Coachline.Testing;

namespace Coachline.Game.Tests.ContentCheck;

/// <summary>Each coach model's data file says what its design says, and every file in a content folder is read as its kind.</summary>
public sealed class FleetDataTests : IDisposable
{
    /// <summary>A bay is this much longer than the coach that it is laid out for, so that a learner can stop inside it.</summary>
    private const float BayRoom = 2.5f;

    /// <summary>A row gives up its four seats to the stairs of a middle door.</summary>
    private const int SeatsInARow = 4;

    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<string> Designs => [.. Fleet.All.Select(design => design.Name)];

    [Fact]
    public void Every_design_has_one_data_file_and_every_data_file_a_design() =>
        Assert.Equal(Fleet.All.Select(design => design.Name).Order(), Mo_RM.GetAllVehicles().Select(model => model.resourceName).Order());

    [Theory]
    [MemberData(nameof(Designs))]
    public void A_coachs_data_agrees_with_its_design(string name)
    {
        var design = Fleet.All.Single(design => design.Name == name);
        var model = Assert.Single(Mo_RM.GetAllVehicles(), model => model.resourceName == name);

        Expect.Equal(name, model.skinFolderName);
        Expect.Equal(Resources.Require<Sprite>($"Vehicles/Portraits/{name}"), model.sprite);
        Expect.Equal(SeatsInARow * design.SeatRows - (design.HasMiddleDoor ? SeatsInARow : 0), model.passengerCapacity);
        Expect.Near(design.Length + BayRoom, model.areaSize, within: 0.001f);
        Expect.Equal(design.Paint, model.colorID);
        Expect.Equal(!design.IsElectric, model.isFuel);
    }

    [Theory]
    [InlineData("Cities")]
    [InlineData("Countries")]
    [InlineData("Currencies")]
    [InlineData("Vehicles/Vehicle")]
    public void Every_file_in_a_data_folder_is_read_as_its_kind(string folder)
    {
        Asset[] loaded = folder switch
        {
            "Cities" => Mo_RM.GetCities(),
            "Countries" => Mo_RM.GetCountries(),
            "Currencies" => Mo_RM.GetCurrencies(),
            _ => Mo_RM.GetAllVehicles(),
        };
        var files = Directory.GetFiles(Path.Combine(Resources.ShippedContent, folder), "*.json", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.Equal(files.Select(Path.GetFileNameWithoutExtension).Order(), loaded.Select(asset => asset.Name).Order());
    }
}
