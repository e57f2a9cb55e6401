namespace Coachline.Game.Foundation;

/// <summary>Carries a note for whoever inspects its object.</summary>
public sealed class Mo_GW_KeyValueGeneric : Component
{
    public Vemo.xKeyValue.Mo_KeyValue<string, string>? stringString;
}

/// <summary>Counts the colliders in its trigger, and remembers the tag of the last to come.</summary>
public sealed class Mo_GW_ColliderCounter : Component, ITriggerListener
{
    public int colCount;
    public string? tagName;

    public void OnTriggerEnter(Collider other) => (colCount, tagName) = (colCount + 1, other.Owner.Tag);

    public void OnTriggerExit(Collider other) => (colCount, tagName) = (colCount - 1, "");
}

/// <summary>Gives a tester money each time it is switched on.</summary>
public sealed class Mo_GW_StartCommands : Component
{
    public int addMoney;

    protected override void OnEnable()
    {
        if (addMoney > 0)
            Mo_Player.AddMoney(addMoney);
    }
}

/// <summary>Marks the console's object.</summary>
public sealed class Mo_ConsoleCommands : Component;
