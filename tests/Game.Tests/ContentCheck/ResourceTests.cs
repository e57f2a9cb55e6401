/*
 * Walks through the scenes, resources and data files by reflection and reports each field that is
 * null although its declaration forbids it. GapsIn decides by the kind of value how to go on, and
 * GapsInFields hands it the fields of a game object, so the two call each other until nothing new
 * is found. Each gap comes back as a path of field names and list positions, and a test passes
 * when no path is returned.
 */
using System.Collections;
using System.Reflection;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Game.Tests.ContentCheck;

/// <summary>Everything that the game ships with builds, and is wired completely.</summary>
public sealed class ResourceTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compares by identity, which ends the walk on circular references. An object reached by
    /// several ways is reported under the first only.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_scenes_stand_in_build_order() =>
        Assert.Equal(
            [SceneNames.Start, SceneNames.Loading, SceneNames.Menu, SceneNames.Game],
            Stage.BuildOrder.Take(4).Select(scene => scene.Name));

    [Theory]
    [InlineData(SceneNames.Start)]
    [InlineData(SceneNames.Loading)]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Game)]
    public void A_scene_opens_with_every_reference_set(string sceneName)
    {
        if (sceneName == SceneNames.Game)
            new DriveOptions().Begin(host);
        else
            host.Enter(sceneName);

        Assert.Empty(Stage.Roots.SelectMany(root => GapsIn(root, sceneName)));
    }

    [Fact]
    public void Every_resource_builds_with_every_reference_set()
    {
        // Builds everything in parallel first, touching Prototype so that templates are built too.
        // The walk stays on one thread, because neither the set of seen objects nor the
        // nullability context may be shared between threads.
        Parallel.ForEach(Resources.RegisteredPaths, path => _ = (Resources.Require<Asset>(path) as Template)?.Prototype);

        Assert.Empty(Resources.RegisteredPaths.SelectMany(path => GapsIn(Resources.Require<Asset>(path), path)));
    }

    [Fact]
    public void Every_data_file_loads_with_every_reference_set()
    {
        Asset[] assets =
        [
            .. Mo_RM.GetCities(), .. Mo_RM.GetCountries(), .. Mo_RM.GetCurrencies(), .. Mo_RM.GetAllVehicles(),
            Resources.Require<Mo_GameSettings>("Settings/GameSettings"),
        ];

        Assert.Empty(assets.SelectMany(asset => GapsIn(asset, asset.Name)));
    }

    /// <summary>
    /// Only types from the game's own assembly are opened field by field; other objects end the
    /// walk unless GapsIn has a case for them.
    /// </summary>
    private static bool IsGameType(Type type) => type.Assembly == typeof(Mo_Player).Assembly;

    /// <summary>The places where a field of the game that may not be null is, a list holds a null, or a label a raw term.</summary>
    private IEnumerable<string> GapsIn(object? value, string place) => value switch
    {
        null => [place],
        string or ValueType => [],
        _ when !seen.Add(value) => [],
        LocalisedLabel { Term.Length: > 0 } label when !Localisation.Has(label.Term) => [$"{place} has the unknown term {label.Term}"],
        Template template => GapsIn(template.Prototype, place),
        SceneObject root => root.GetAllInChildren<Component>(includeInactive: true).SelectMany(part => GapsIn(part, part.ToString())),
        IList items => items.Cast<object?>().SelectMany((item, index) => GapsIn(item, $"{place}[{index}]")),
        _ when IsGameType(value.GetType()) => GapsInFields(value, place),
        _ => [],
    };

    /// <summary>
    /// A null counts only if the field is declared not null. A value is followed unless its
    /// elements may be null: a List&lt;Sprite?&gt; is skipped, while a null in a Sprite[] is
    /// reported as "place.field[3]". For generic types the first type argument alone decides.
    /// </summary>
    private IEnumerable<string> GapsInFields(object owner, string place) =>
        from field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        let value = field.GetValue(owner)
        let declared = nullability.Create(field)
        let item = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()
        where value is null ? declared.ReadState == NullabilityState.NotNull : item?.ReadState != NullabilityState.Nullable
        from gap in GapsIn(value, $"{place}.{field.Name}")
        select gap;
}
