namespace Coachline.Engine.Scenes;

/// <summary>How to make a scene. <paramref name="Build"/> adds dormant objects, which all wake together once it returns.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>
    /// Lists the slow work, such as building templates, that can be done beforehand. The list is asked for on the main thread;
    /// its jobs run side by side on others, and their count is a load's progress.
    /// </summary>
    public Func<IEnumerable<Action>> Preparations { get; init; } = () => [];
}
