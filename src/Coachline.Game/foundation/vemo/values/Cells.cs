/*
 * Pairs a key with a current value and a waiting one, and announces changes of the current value.
 * Refresh and Consume both go through Set, which compares, stores and then notifies; a direct
 * write to value_ notifies nobody. The sealed types add no behaviour and only fix the key and
 * value types.
 */
namespace Vemo.xKeyValue;

/// <summary>A keyed value that tells its subscribers when it changes, with a second value waiting to take its place.</summary>
public class Mo_KeyValue<K, V>(K key, V? value)
{
    public K key_ = key;
    public V? value_ = value;
    public V? cache_;

    /// <summary>
    /// The empty first handler keeps the delegate from being null, so Set can call it without a
    /// check.
    /// </summary>
    public event Action<V?> onChange = _ => { };

    public V? Get() => value_;

    public void Set(V? value)
    {
        // With 5 stored, Set(5) ends here in silence, while Set(6) goes on to notify once.
        if (EqualityComparer<V>.Default.Equals(value_, value))
            return;
        // Stored before the notice, so a subscriber that calls Get already sees the new value.
        value_ = value;
        onChange(value);
    }

    /// <summary>Makes the waiting value current.</summary>
    public void Refresh() => Set(cache_);

    /// <summary>Makes the waiting value current, and clears it.</summary>
    public void Consume()
    {
        Refresh();
        // Cleared only after the subscribers have run. A second Consume with no new cache_ makes
        // the default value current.
        cache_ = default;
    }
}

public sealed class Mo_ByteTransform(byte key = 0, Transform? value = null) : Mo_KeyValue<byte, Transform>(key, value);
public sealed class Mo_IntTransform(int key = 0, Transform? value = null) : Mo_KeyValue<int, Transform>(key, value);
public sealed class Mo_StringBool(string key = "", bool value = default) : Mo_KeyValue<string, bool>(key, value);
public sealed class Mo_StringByte(string key = "", byte value = default) : Mo_KeyValue<string, byte>(key, value);
public sealed class Mo_StringColor(string key = "", Color value = default) : Mo_KeyValue<string, Color>(key, value);
public sealed class Mo_StringFloat(string key = "", float value = default) : Mo_KeyValue<string, float>(key, value);
public sealed class Mo_StringInt(string key = "", int value = default) : Mo_KeyValue<string, int>(key, value);
public sealed class Mo_StringSprite(string key = "", Sprite? value = null) : Mo_KeyValue<string, Sprite>(key, value);
public sealed class Mo_StringString(string key = "", string? value = null) : Mo_KeyValue<string, string>(key, value);
public sealed class Mo_StringTexture(string key = "", Texture? value = null) : Mo_KeyValue<string, Texture>(key, value);
public sealed class Mo_StringTransform(string key = "", Transform? value = null) : Mo_KeyValue<string, Transform>(key, value);
