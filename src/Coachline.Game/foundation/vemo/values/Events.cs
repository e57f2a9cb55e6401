/*
 * Gives wired events of common argument types a name of their own, without adding behaviour. The
 * holders in xEventClass create their events through a new() constraint, so a type used there must
 * keep its public parameterless constructor.
 */
namespace Vemo.xEvent;

/// <summary>A wired event with one argument.</summary>
public class Mo_EventType<T> : WiredEvent<T>;

public sealed class Mo_SerializeType : Mo_EventType<bool>;
public sealed class Mo_EventBool : Mo_EventType<bool>;
public sealed class Mo_EventByte : Mo_EventType<byte>;
public sealed class Mo_EventColor : Mo_EventType<Color>;
public sealed class Mo_EventFloat : Mo_EventType<float>;
public sealed class Mo_EventInt : Mo_EventType<int>;
public sealed class Mo_EventObject : Mo_EventType<object>;
public sealed class Mo_EventSprite : Mo_EventType<Sprite>;
public sealed class Mo_EventString : Mo_EventType<string>;
public sealed class Mo_EventTransform : Mo_EventType<Transform>;
public sealed class Mo_EventVector2 : Mo_EventType<Vector2>;
public sealed class Mo_EventVector3 : Mo_EventType<Vector3>;
public sealed class Mo_EventVector4 : Mo_EventType<Vector4>;
