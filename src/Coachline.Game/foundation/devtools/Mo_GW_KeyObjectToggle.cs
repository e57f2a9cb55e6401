/*
 * Puts each listed object into its starting state once, then flips it late in any frame in which
 * its key goes down.
 */
namespace Coachline.Game.Foundation;

/// <summary>Shows and hides objects, each with its key.</summary>
public sealed class Mo_GW_KeyObjectToggle : Component
{
    public List<Object> objects = [];

    /// <summary>
    /// Runs parallel to objects, index for index, so that list must not be reordered or shortened
    /// after the start.
    /// </summary>
    private readonly List<bool> statuses = [];

    protected override void OnStart()
    {
        foreach (var entry in objects)
        {
            entry.target.SetActive(entry.startStatus);
            statuses.Add(entry.startStatus);
        }
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < statuses.Count && !Keyboard.IsCaptured; i++)
        {
            if (Keyboard.WasPressed(objects[i].toggleKey))
                objects[i].target.SetActive(statuses[i] = !statuses[i]);
        }
    }

    public sealed class Object
    {
        public bool startStatus;
        public required SceneObject target;
        public Key toggleKey;
    }
}
