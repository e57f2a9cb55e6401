namespace Coachline.Game.Company;

/// <summary>Plays a rating as stars, with a backdrop when it is the best there is.</summary>
public sealed class Mo_vfxController : Component
{
    private const int BestLevel = 5;

    public required Template[] starFx01Prefabs;

    /// <summary>The first entry is never played.</summary>
    public Template?[] bgFxPrefabs = [];

    public int currentStarFx;

    /// <summary>The number of stars.</summary>
    public int currentLevel = BestLevel;

    /// <summary>With 0 there is no backdrop.</summary>
    public int currentBgFx;

    public List<SceneObject> DestroyStarFxObjs = [];

    public void PlayStarFX()
    {
        DestroyStarFxObjs.ForEach(effect => effect.Destroy());
        DestroyStarFxObjs.Clear();
        if (currentBgFx != 0 && currentLevel == BestLevel && bgFxPrefabs[currentBgFx] is { } backdrop)
            DestroyStarFxObjs.Add(backdrop.Spawn(Transform));

        var stars = starFx01Prefabs[currentStarFx].Spawn(Transform);
        DestroyStarFxObjs.Add(stars);
        stars.GetInChildren<Mo_starFxController>()?.ea = currentLevel;
    }

    public void ChangedStarFX(int i) => Change(ref currentStarFx, i);

    public void ChangedLevel(int i) => Change(ref currentLevel, i);

    public void ChangedBgFx(int i) => Change(ref currentBgFx, i);

    private void Change(ref int setting, int value)
    {
        setting = value;
        PlayStarFX();
    }
}
