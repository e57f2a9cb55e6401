namespace Coachline.Engine.Rendering;

/// <summary>The renderers that stand for an object up to a distance from the camera.</summary>
public sealed record LodLevel(float Distance, params Renderer[] Renderers);

/// <summary>Shows simpler renderers the further off its object is, and none beyond the last level.</summary>
public sealed class LodGroup : Component
{
    /// <summary>From the nearest to the farthest. A renderer may be in several.</summary>
    public LodLevel[] Levels { get; init; } = [];

    internal bool Shows(int levelBits, View view)
    {
        float distance = view.DetailDistance(Transform.Position);
        int level = 0;
        while (level < Levels.Length && distance > Levels[level].Distance)
            level++;
        return (levelBits & 1 << (IsRunning ? level : 0)) != 0;
    }

    protected override void OnCreate()
    {
        for (int level = 0; level < Levels.Length; level++)
        {
            foreach (var renderer in Levels[level].Renderers)
            {
                renderer.LodGroup = this;
                renderer.LodLevels |= 1 << level;
            }
        }
    }
}
