/*
 * Wraps wired events in holders, so that a component can expose one as a field and raise it
 * through Invoke, which passes the call straight to eventClass. Mo_EventRuvo does this without an
 * argument and EventHolder with one. The subclasses add no code and only fix the value type and
 * the event type that the holder creates.
 */
namespace Vemo.xEventClass;

/// <summary>Holds an event without an argument, for content to wire: <c>eventRuvo = { eventClass = { lamp.Toggle } }</c>.</summary>
public sealed class Mo_EventRuvo
{
    public readonly WiredEvent eventClass = new();

    public void Invoke() => eventClass.Invoke();
}

/// <summary>Holds an event with one argument.</summary>
public abstract class EventHolder<T, TEvent>
    where TEvent : WiredEvent<T>, new()
{
    /// <summary>
    /// The new() constraint lets the holder build its own event, so eventClass is there before
    /// anything is wired or raised.
    /// </summary>
    public readonly TEvent eventClass = new();

    public void Invoke(T value) => eventClass.Invoke(value);
}

/// <summary>
/// Must stay unsealed, because Mo_SerializeType derives from it.
/// </summary>
public class Mo_EventType<T> : EventHolder<T, xEvent.Mo_EventType<T>>;

public sealed class Mo_SerializeType : Mo_EventType<bool>;
public sealed class Mo_EventBool : EventHolder<bool, xEvent.Mo_EventBool>;
public sealed class Mo_EventByte : EventHolder<byte, xEvent.Mo_EventByte>;
public sealed class Mo_EventColor : EventHolder<Color, xEvent.Mo_EventColor>;
public sealed class Mo_EventFloat : EventHolder<float, xEvent.Mo_EventFloat>;
public sealed class Mo_EventInt : EventHolder<int, xEvent.Mo_EventInt>;
public sealed class Mo_EventObject : EventHolder<object, xEvent.Mo_EventObject>;
public sealed class Mo_EventSprite : EventHolder<Sprite, xEvent.Mo_EventSprite>;
public sealed class Mo_EventString : EventHolder<string, xEvent.Mo_EventString>;
public sealed class Mo_EventTransform : EventHolder<Transform, xEvent.Mo_EventTransform>;
public sealed class Mo_EventVector2 : EventHolder<Vector2, xEvent.Mo_EventVector2>;
public sealed class Mo_EventVector3 : EventHolder<Vector3, xEvent.Mo_EventVector3>;
public sealed class Mo_EventVector4 : EventHolder<Vector4, xEvent.Mo_EventVector4>;
