/*
 * Builds a lookup by key from an array of cells. Init copies references to the cells, not their
 * values, so a cell found in the dictionary is the same object as the one in the array. The types
 * at the end add no code and only fix the key, value and cell types.
 */
namespace Vemo.xDictionary;

/// <summary>Cells listed by hand and, after <see cref="Init"/>, looked up by key. Of two with one key the later counts.</summary>
public abstract class CellTable<K, V, TCell>
    where K : notnull
    where TCell : xKeyValue.Mo_KeyValue<K, V>
{
    public TCell[]? array;
    public readonly Dictionary<K, TCell> dictionary = [];

    private bool isInit;

    public void Init()
    {
        // Later calls end here, so cells put into the array after the first Init do not reach the
        // dictionary through it.
        if (isInit)
            return;
        isInit = true;
        // A null array counts as empty. The indexer overwrites a repeated key, where Add would
        // throw.
        foreach (var cell in array ?? [])
            dictionary[cell.key_] = cell;
    }
}

public class Mo_KeyValue<K, V> : CellTable<K, V, xKeyValue.Mo_KeyValue<K, V>>
    where K : notnull;

public sealed class Mo_SerializeType : Mo_KeyValue<bool, bool>;
public sealed class Mo_ByteTransform : CellTable<byte, Transform, xKeyValue.Mo_ByteTransform>;
public sealed class Mo_IntTransform : CellTable<int, Transform, xKeyValue.Mo_IntTransform>;
public sealed class Mo_StringBool : CellTable<string, bool, xKeyValue.Mo_StringBool>;
public sealed class Mo_StringByte : CellTable<string, byte, xKeyValue.Mo_StringByte>;
public sealed class Mo_StringFloat : CellTable<string, float, xKeyValue.Mo_StringFloat>;
public sealed class Mo_StringInt : CellTable<string, int, xKeyValue.Mo_StringInt>;
public sealed class Mo_StringSprite : CellTable<string, Sprite, xKeyValue.Mo_StringSprite>;
public sealed class Mo_StringString : CellTable<string, string, xKeyValue.Mo_StringString>;
public sealed class Mo_StringTexture : CellTable<string, Texture, xKeyValue.Mo_StringTexture>;
public sealed class Mo_StringTransform : CellTable<string, Transform, xKeyValue.Mo_StringTransform>;
