namespace Coachline.Game.Foundation;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class Mo_SelfDestroy : Component
{
    public float delay;

    protected override void OnStart() => this.Coroutine(() => Owner.Destroy(), delay);
}

/// <summary>A zone that destroys whatever enters it with a certain tag.</summary>
public sealed class Mo_GW_Destroyer : Component, ITriggerListener
{
    public string tagName = "";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == tagName)
            other.Owner.Destroy();
    }
}

/// <summary>Switches on one of several alternatives, chosen by lot.</summary>
public sealed class Mo_GW_RandomActivate : Component
{
    public List<SceneObject> list = [];

    protected override void OnCreate()
    {
        list.Shuffle();
        list.RandomItem().SetActive(true);
    }
}

/// <summary>Makes a copy of a template as its child.</summary>
public sealed class Mo_GW_PrefabParent : Component
{
    public bool onAwake;
    public bool onStart = true;
    public required Template prefab;

    private SceneObject? temp;

    public void Work()
    {
        temp = prefab.Spawn(Transform);
        temp.Transform.Reset(resetScale: true);
    }

    /// <summary>Destroys the last copy.</summary>
    public void Clear() => temp?.DestroyNow();

    protected override void OnCreate()
    {
        if (onAwake)
            Work();
    }

    protected override void OnStart()
    {
        if (onStart)
            Work();
    }
}
