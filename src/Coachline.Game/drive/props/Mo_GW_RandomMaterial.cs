namespace Coachline.Game.Drive;

/// <summary>Gives the renderer beside it one of several materials, such as the posters of a billboard.</summary>
public sealed class Mo_GW_RandomMaterial : Component
{
    public byte materialIndex;
    public required Material[] materials;

    /// <summary>Whether the last choice, which is kept under <see cref="prefName"/>, is left out.</summary>
    public bool alwaysDifferent = true;

    public string prefName = "";

    public void Work()
    {
        var material = alwaysDifferent ? materials[DrawNewIndex()] : materials.RandomItem();
        Get<Renderer>()?.Materials[materialIndex] = material;
    }

    protected override void OnCreate() => Work();

    private int DrawNewIndex()
    {
        int last = Preferences.GetInt(prefName, 0);
        int index = Enumerable.Range(0, materials.Length).Where(other => other != last).DefaultIfEmpty().ToList().RandomItem();
        Preferences.SetInt(prefName, index);
        return index;
    }
}
