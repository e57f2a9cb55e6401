namespace Coachline.Game.Drive;

/// <summary>Gives the renderer beside it one of several textures, such as the paints of a car.</summary>
public sealed class Mo_GW_RandomTexture : Component
{
    public byte materialIndex;
    public required Texture[] array;

    public void Work() => Get<Renderer>()?.OwnMaterials[materialIndex].Texture = array.RandomItem();

    protected override void OnCreate() => Work();
}
