namespace Coachline.Game.Foundation;

/// <summary>Lets a developer see a scene as a weak device would show it.</summary>
public sealed class Mo_QualityOptimizer : Mo_Singleton<Mo_QualityOptimizer>
{
    /// <summary>Makes everything that has a low-quality variant use it, whatever the quality level.</summary>
    public bool lowDeviceTest;
    public bool mediumDeviceTest;
    public bool optimizeOnStart;
    public int lowMaxCarCount = 10;
    public Savings low = new();
    public Savings medium = new();

    /// <summary>What a scene could give up at one level of quality.</summary>
    public sealed class Savings
    {
        public float cameraDistance;
        public List<Component> disabledComponents = [];
        public List<SceneObject> disabledObjects = [];
        public List<(Renderer Renderer, Material Material)> materialSwaps = [];
    }
}
