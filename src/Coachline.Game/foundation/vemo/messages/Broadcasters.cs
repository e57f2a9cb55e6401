namespace Vemo.Msn.Broadcast;

/// <summary>Sends messages under one key of the message bus.</summary>
public class Mo_MsnBroadcastBase : Component
{
    public required string key;
}

/// <summary>Sends messages without a value.</summary>
public sealed class Mo_MsnBroadcast : Mo_MsnBroadcastBase
{
    public void Broadcast() => BroadcastDynamic(key);

    public void BroadcastDynamic(string keyDynamic) => MessageBus.Broadcast(keyDynamic);
}

/// <summary>Sends its own value, or one that it is handed.</summary>
public abstract class ValueBroadcaster<T>(T initial) : Mo_MsnBroadcastBase
{
    public T value = initial;

    public void Broadcast() => BroadcastDynamic(value);

    public void BroadcastDynamic(T valueDynamic) => MessageBus.Broadcast(key, valueDynamic);
}

public sealed class Mo_MsnBroadcastBool() : ValueBroadcaster<bool>(false);
public sealed class Mo_MsnBroadcastFloat() : ValueBroadcaster<float>(0);
public sealed class Mo_MsnBroadcastInt() : ValueBroadcaster<int>(0);
public sealed class Mo_MsnBroadcastString() : ValueBroadcaster<string>("");
