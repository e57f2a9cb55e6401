using System.Collections;

namespace Coachline.Engine.Scenes;

/// <summary>
/// An event with two kinds of listener. Content wires the permanent ones (<c>OnClick = { door.Open }</c>), which follow the object
/// into its copies; rules add and remove their own while the game runs. A listener that throws does not silence the rest, and a
/// method of a destroyed component is no longer called.
/// </summary>
public abstract class WiredEventBase<TListener> : IEnumerable<TListener>
    where TListener : Delegate
{
    // Replaced rather than changed, so that a listener may add or remove listeners.
    private TListener[] wired = [];

    [NotCopied]
    private TListener[]? added;

    /// <summary>Wires a permanent listener.</summary>
    public void Add(TListener listener) => wired = [.. wired, listener];

    public void AddListener(TListener listener) => added = [.. (added ?? []).Where(IsAlive), listener];

    public void RemoveListener(TListener listener) => added = added?.Where(other => !other.Equals(listener)).ToArray();

    /// <summary>Removes what <see cref="AddListener"/> added; the wiring stays.</summary>
    public void RemoveAllListeners() => added = null;

    public IEnumerator<TListener> GetEnumerator() => wired.Concat(added ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected void Raise<TArgument>(Action<(TListener Listener, TArgument Argument)> call, TArgument argument)
    {
        foreach (var listeners in (ReadOnlySpan<TListener[]>)[wired, added ?? []])
        {
            foreach (var listener in listeners)
            {
                if (IsAlive(listener))
                    Guarded.Run(call, (listener, argument), listener.Target);
            }
        }
    }

    private static bool IsAlive(TListener listener) => listener.Target is not SceneMember { IsDestroyed: true };
}

/// <inheritdoc/>
public class WiredEvent : WiredEventBase<Action>
{
    public void Invoke() => Raise(static call => call.Listener(), 0);
}

/// <inheritdoc/>
public class WiredEvent<T> : WiredEventBase<Action<T>>
{
    public void Invoke(T value) => Raise(static call => call.Listener(call.Argument), value);
}
