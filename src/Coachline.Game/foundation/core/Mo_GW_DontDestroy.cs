namespace Coachline.Game.Foundation;

/// <summary>Lets its object survive scene changes, if told to.</summary>
public class Mo_GW_DontDestroy : Component
{
    public bool dontDestroy = true;

    protected override void OnCreate()
    {
        if (dontDestroy)
            Stage.KeepAcrossScenes(Owner);
    }
}
