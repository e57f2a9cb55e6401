/*
 * Drives scene changes on a GameHost and checks what is open, paused, freed or logged once they
 * end. A test launches the game or opens a scene with the managers, asks Mo_LoadingScreen for a
 * destination and lets the host run until that scene is the open one. The host registers an empty
 * scene under Target, so that a load has somewhere to go without content of its own. xUnit makes a
 * new instance of the class for each test, so no host is shared.
 */
using Coachline.Testing;

namespace Coachline.Game.Tests.Foundation;

public sealed class LoadingTests : IDisposable
{
    private const string Target = "Target";

    private readonly GameHost host = new(new() { RegisterContent = () => Stage.Register(new SceneDefinition(Target, _ => { })) });

    /// <summary>
    /// Looked up afresh at each use, and fails the test unless exactly one loader is on the stage.
    /// </summary>
    private static Mo_VeltraneBase Loader => Assert.Single(Stage.FindAll<Mo_VeltraneBase>());

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_game_starts_through_the_loading_screen_into_the_menu_with_music()
    {
        List<string> opened = [];
        // Subscribed before the launch, or the start scene would be missing from the list.
        Stage.SceneOpened += scene => opened.Add(scene.Name);

        host.Launch();

        Assert.Equal([SceneNames.Start, SceneNames.Loading, SceneNames.Menu], opened);
        Assert.True(Mo_AudioManager.Required.IsMusicPlaying);
    }

    [Fact]
    public void A_paused_game_loads_at_full_speed_and_arrives_paused_with_its_mission()
    {
        host.OpenWithManagers();
        var mission = Mo_MissionManager.Required.mission = new Mo_Mission();
        Time.Scale = 0;

        Mo_LoadingScreen.Required.LoadScene(Target);
        host.WaitForScene(Target);

        Assert.Equal(0, Time.Scale);
        Assert.Same(mission, Mo_MissionManager.Required.mission);
        Assert.Null(Mo_VeltraneBase.targetSceneName);
    }

    [Fact]
    public void Arriving_in_a_scene_frees_what_nothing_needs_any_more()
    {
        host.OpenWithManagers();
        // The count covers the whole process, so only a rise above this earlier value means
        // anything.
        int collections = GC.CollectionCount(GC.MaxGeneration);

        Mo_LoadingScreen.Required.LoadScene(Target);
        host.WaitForScene(Target);

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections, "Nothing was freed on the way into the scene.");
    }

    [Fact]
    public void An_additive_load_that_waits_for_the_player_ends_when_a_key_is_pressed()
    {
        host.OpenWithManagers();
        Stage.SceneOpened += scene =>
        {
            // The handler hears the target open as well, while these settings are for the loader
            // of the loading scene.
            if (scene.Name != SceneNames.Loading)
                return;
            Loader.config = new Mo_LoadingScreenConfig { loadAdditively = true };
            Loader.behaviorAfterLoad = Mo_VeltraneBase.BehaviorAfterLoad.WaitForPlayerInput;
        };
        Mo_LoadingScreen.Required.LoadScene(Target);
        // Ten seconds without a key must leave the loading scene active, or the key press below
        // would prove nothing.
        host.Run(10);
        Assert.Equal(SceneNames.Loading, Stage.ActiveScene.Name);

        host.Press(Key.Space);
        host.WaitForScene(Target);
    }

    [Fact]
    public void With_in_house_ads_the_menu_waits_twelve_seconds_at_most_for_their_video()
    {
        host.OpenWithManagers();
        host.Step(2);
        // Switched on only after the steps above, by which time the setup has settled with this
        // flag off.
        QOV_MyRemoteSetup.UsePromoAds = true;

        Mo_LoadingScreen.Required.LoadScene(SceneNames.Menu);
        host.WaitForScene(SceneNames.Menu);

        Assert.InRange(Time.RealElapsed, 12, 12.5f);
    }

    [Fact]
    public void An_index_outside_the_build_loads_nothing()
    {
        var scene = host.OpenWithManagers(scene => scene.Add("Trigger").Add(new Mo_LoadingScreenTrigger { sceneNumber = 99 }));
        host.Step(3);

        Assert.Same(scene, Stage.ActiveScene);
        Assert.Contains(new LogEntry(LogLevel.Warning, "No Scene with Buildindex 99 found."), host.Logged);
    }
}
