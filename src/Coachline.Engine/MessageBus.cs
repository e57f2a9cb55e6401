namespace Coachline.Engine;

/// <summary>
/// Named channels between objects that do not know each other. A channel carries one kind of message; mixing kinds throws.
/// </summary>
public static class MessageBus
{
    private static readonly Dictionary<string, Delegate> Channels = [];

    static MessageBus() => Restart.Resets(Channels.Clear);

    /// <param name="listener">An <see cref="Action"/>, with one argument or none.</param>
    public static void AddListener<TListener>(string key, TListener listener)
        where TListener : Delegate => Channels[key] = Delegate.Combine(ListenersOf<TListener>(key), listener);

    public static void RemoveListener<TListener>(string key, TListener listener)
        where TListener : Delegate
    {
        var listeners = ListenersOf<TListener>(key) ?? throw new InvalidOperationException($"Nobody listens to \"{key}\".");
        if (Delegate.Remove(listeners, listener) is { } rest)
            Channels[key] = rest;
        else
            Channels.Remove(key);
    }

    public static void Broadcast(string key) => ListenersOf<Action>(key)?.Invoke();

    public static void Broadcast<T>(string key, T value) => ListenersOf<Action<T>>(key)?.Invoke(value);

    private static TListener? ListenersOf<TListener>(string key)
        where TListener : Delegate =>
        Channels.TryGetValue(key, out var listeners)
            ? listeners as TListener ?? throw new InvalidOperationException($"\"{key}\" carries another kind of message.")
            : null;
}
