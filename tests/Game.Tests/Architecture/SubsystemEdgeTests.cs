/*
 * Checks the layering of the game by reflection over its compiled assembly. Edges asks
 * TypeReferences which types each type names and SourceFolders which folder each belongs to, and
 * keeps the uses that cross from one folder to another. One test demands that each such edge be
 * covered by Allowed or Named, and another that each entry of Named still match an edge. The third
 * makes sure that the folders found are keys of Allowed, on which the lookup in IsAllowed relies.
 */
namespace Coachline.Game.Tests.Architecture;

/// <summary>
/// The rules are built in layers: each subsystem stands on those before it and knows nothing of those after it, but for the few
/// calls that the game's design names. The compiled code is what is checked, so a use that no using shows is found as well.
/// </summary>
public sealed class SubsystemEdgeTests
{
    /// <summary>Each subsystem, and those that it may use besides itself.</summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["foundation"] = [],
        ["vehicle"] = ["foundation"],
        ["drive"] = ["foundation", "vehicle"],
        ["passengers"] = ["foundation", "vehicle", "drive"],
        ["company"] = ["foundation", "vehicle", "drive", "passengers"],
        ["ads"] = ["foundation"],
    };

    /// <summary>
    /// The uses against the order that the game's design names, and why. Each is from a type, or from any type of a subsystem, to a
    /// type or to a whole subsystem.
    /// </summary>
    private static readonly (string From, string To, string Why)[] Named =
    [
        ("Mo_AssetCity", "Mo_AssetRoad", "a city names its highway chain"),
        ("Mo_AssetCity", "Mo_AssetRoadX", "and its side-road chain"),
        ("Mo_RM", "drive", "the resource locator loads the road tables and the navigator's voice"),
        ("Mo_RM", "Mo_SoundInfo", "and the cabin announcements"),
        ("Mo_GameSettings", "Mo_VDX_Settings", "the game settings choose the vehicle controller's type"),
        ("Mo_AutoQuality", "Mo_UIManager", "automatic quality tells the player through the menu when it must play low"),
        ("Mo_VeltraneBase", "ads", "the loading screen waits for the remote set-up and the first promotional video"),
        ("Mo_ConsoleManager", "vehicle", "the developer console's commands reach into every subsystem"),
        ("Mo_ConsoleManager", "drive", "the developer console's commands reach into every subsystem"),
        ("Mo_ConsoleManager", "passengers", "the developer console's commands reach into every subsystem"),
        ("Mo_ConsoleManager", "company", "the developer console's commands reach into every subsystem"),
        ("Mo_GW_KeyboardShortcuts", "passengers", "the developer shortcuts press the bottom panel's buttons and show its views"),
        ("Mo_GW_KeyboardShortcuts", "Mo_CompanyInformation", "and keep quiet while the company form is open"),
        ("Mo_VDX_Camera", "Mo_GameManager", "the camera rig finds the drive's coach and asks for its orbit camera"),
        ("Mo_GW_SensorPark", "Mo_GameManager", "the parking sensors sound inside or outside with the drive's camera"),
        ("Mo_GW_SensorUI", "Mo_GameManager", "their lamps find the drive's coach"),
        ("Mo_GW_VehicleBody", "Mo_GameManager", "the coach body reads the test mode, or knows by its absence that it is in the menu"),
        ("Mo_VDX_Light", "Mo_Sky_EventManager", "lights follow day and night"),
        ("Mo_GW_VehicleBody", "Mo_Sky_EventManager", "wipers and glass follow the rain"),
        ("Mo_GW_HelperCockpit", "Mo_Sky_EventManager", "and so does the cockpit's glass"),
        ("Mo_GW_VehicleBody", "Mo_MapPoint", "the coach loads the luggage waiting at the terminal"),
        ("Mo_GW_VehicleBody", "Mo_TestMode", "a sample coach has no steering wheel"),
        ("Mo_GW_VehicleBody", "Mo_GW_PassengerManager", "the coach loads the luggage waiting at the terminal"),
        ("Mo_GW_VehicleBody", "Mo_GW_PassengerSeats", "the coach keeps its seats for the passengers"),
        ("Mo_GameManager", "passengers", "the drive manager seats, pays and ends the voyage on the in-game display"),
        ("Mo_GW_BaseArea", "passengers", "a bay locks the panel's controls and plays an announcement"),
        ("Mo_StartArea", "passengers", "the start bay boards the passengers"),
        ("Mo_RestArea", "passengers", "the rest bay lets them stretch their legs"),
        ("Mo_EndArea", "passengers", "the destination bay lets them off"),
        ("Mo_MapPoint", "Mo_GW_PassengerManager", "a city map has its terminal's passengers"),
        ("Mo_GW_TriggerMessage", "Mo_UIGame", "a road-side zone shows its message"),
        ("Mo_GW_TriggerStation", "Mo_UIGame", "a station opens the buy panel"),
        ("Mo_GW_WeighBridge", "Mo_UIGame", "the weigh bridge shows its fine"),
        ("Mo_GW_TriggerTutorial", "Mo_StartTutorial", "a tutorial zone starts the first-run tutorial"),
        ("passengers", "QOV_MyAdController", "every subsystem shows ads through the facade"),
        ("company", "QOV_MyAdController", "every subsystem shows ads through the facade"),
        ("Mo_UIManager", "TavoManager", "the menu shows and hides the promotional videos"),
        ("Mo_UIGame", "Mo_Jobs", "a watched ad is noted for the next departure"),
        ("Mo_UIGame", "Mo_Garage", "the garage hides the big banner when it next opens"),
        ("Mo_GW_UIGameSuccess", "Mo_Jobs", "a watched ad is noted for the next departure"),
        ("Mo_GW_UIGameSuccess", "Mo_vfxController", "the result panel plays the stars of the company's level"),
        ("bannershow", "Mo_Jobs", "the banner waits for the ad of a departure"),
        ("QOV_MyAdController", "Mo_Garage", "a reward ad unlocks the garage's pending purchase"),
        ("QOV_MyAdController", "Mo_GW_UIGameSuccess", "a reward ad doubles the result's bonus"),
        ("QOV_MyAdController", "Mo_UIGame", "a reward ad fills the tank"),
    ];

    /// <summary>
    /// Holds nested and compiler-made types as well, since GetTypes returns them all; Edges
    /// attributes them to their outermost type.
    /// </summary>
    private static readonly Type[] GameTypes = typeof(Mo_Player).Assembly.GetTypes();

    [Fact]
    public void Each_subsystem_uses_only_those_built_before_it_and_the_calls_that_are_named()
    {
        // The descriptions are sorted because a hash set promises no order, so the same violations
        // give the same message on each run.
        var unnamed = Edges().Where(edge => !IsAllowed(edge) && !IsNamed(edge)).Select(Describe).Order().ToList();

        Assert.True(unnamed.Count == 0, $"Uses against the order:\n{string.Join('\n', unnamed)}");
    }

    [Fact]
    public void Every_named_exception_is_still_a_use()
    {
        var edges = Edges();

        // An exception whose use has gone must be deleted from the table, or it would silently
        // permit the same use later. If the menu call left Mo_AutoQuality, for example,
        // "Mo_AutoQuality -> Mo_UIManager" would be listed here.
        Assert.Empty(Named.Where(named => !edges.Any(edge => IsNamed(edge, named))).Select(named => $"{named.From} -> {named.To}"));
    }

    [Fact]
    public void Every_type_of_the_rules_lives_in_a_subsystem()
    {
        var folders = new SourceFolders(typeof(Mo_Player).Assembly);

        // Types without a known folder are passed over. A source file directly under the project
        // gives an empty folder name, which is no key of Allowed, so its types are reported here.
        Assert.Empty(GameTypes.Where(type => folders.Of(type) is { } folder && !Allowed.ContainsKey(folder)).Select(type => type.FullName));
    }

    /// <summary>
    /// Gathers the uses between folders as a set. Edge is a record and compares by value, so a type
    /// that names another in ten methods still yields one edge.
    /// </summary>
    private static HashSet<Edge> Edges()
    {
        var folders = new SourceFolders(typeof(Mo_Player).Assembly);
        var edges = new HashSet<Edge>();
        foreach (var type in GameTypes)
        {
            // Without a folder there is no subsystem to judge, as with helper types that the
            // compiler generates on its own.
            if (folders.Of(type) is not { } from)
                continue;
            // Types of other assemblies, such as the platform's, are dropped first, as they have
            // no place in the layers. The rest are reduced to their outermost type, so that using
            // a nested type counts as using the class around it.
            foreach (var used in TypeReferences.Of(type).Where(used => used.Assembly == type.Assembly).Select(Outermost))
            {
                // Uses within one folder are free and leave no edge. The source side is reduced to
                // its outermost name too, so a lambda's closure class inside Mo_UIGame is matched
                // by the entries for Mo_UIGame.
                if (folders.Of(used) is { } to && to != from)
                    edges.Add(new Edge(from, Outermost(type).Name, to, used.Name));
            }
        }

        return edges;
    }

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>
    /// The lists are not followed from one subsystem to the next: passengers may use foundation
    /// because its own list says so, not because drive may. A folder missing from Allowed makes
    /// this lookup throw.
    /// </summary>
    private static bool IsAllowed(Edge edge) => Allowed[edge.From].Contains(edge.To);

    private static bool IsNamed(Edge edge) => Named.Any(named => IsNamed(edge, named));

    /// <summary>
    /// Either side of an entry may be a type name or a folder name. ("Mo_RM", "drive") covers that
    /// one type's use of anything in drive, and ("company", "QOV_MyAdController") covers one target
    /// for all of company. The reason takes no part in the match.
    /// </summary>
    private static bool IsNamed(Edge edge, (string From, string To, string Why) named) =>
        (named.From == edge.FromType || named.From == edge.From) && (named.To == edge.ToType || named.To == edge.To);

    /// <summary>
    /// Gives folder and type on both sides, so that a failure shows what to put in Named or which
    /// use to remove.
    /// </summary>
    private static string Describe(Edge edge) => $"{edge.From}/{edge.FromType} -> {edge.To}/{edge.ToType}";

    private sealed record Edge(string From, string FromType, string To, string ToType);
}
