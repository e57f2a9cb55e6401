/*
 * Keeps two lists of objects, of which one is shown and the other hidden at each change between
 * day and night. OnCreate completes the lists by tag and subscribes to the event manager; until
 * its first announcement the objects stay as they were built.
 */
namespace Coachline.Game.Drive;

/// <summary>Switches some objects on for the day and others for the night.</summary>
public sealed class Mo_Sky_EnableObjects : Component
{
    public string enableAtDayObjectsTag = "";
    public string enableAtNightObjectsTag = "";
    public List<SceneObject> enableAtDayObjects = [];
    public List<SceneObject> enableAtNightObjects = [];

    protected override void OnCreate()
    {
        enableAtDayObjects.AddRange(Tagged(enableAtDayObjectsTag));
        enableAtNightObjects.AddRange(Tagged(enableAtNightObjectsTag));
        // Comes after the tagged objects have been added, so that their lights are set up as well.
        enableAtNightObjects.ForEach(NightLamps.LightOnDesktop);

        Mo_Sky_EventManager.ins?.onDay.AddListener(OnDay);
        Mo_Sky_EventManager.ins?.onNight.AddListener(OnNight);
    }

    private static IEnumerable<SceneObject> Tagged(string tag) => tag.Length > 0 ? Stage.FindTagged(tag) : [];

    private static void Swap(List<SceneObject> shown, List<SceneObject> hidden)
    {
        shown.ForEach(sceneObject => sceneObject.OrNull()?.SetActive(true));
        // Hiding comes second, so an object in both lists ends up hidden.
        hidden.ForEach(sceneObject => sceneObject.OrNull()?.SetActive(false));
    }

    private void OnDay() => Swap(enableAtDayObjects, enableAtNightObjects);

    private void OnNight() => Swap(enableAtNightObjects, enableAtDayObjects);
}
