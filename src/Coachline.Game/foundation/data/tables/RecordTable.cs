namespace Vemo.Asset;

/// <summary>
/// Records in their authored order, with a current one that every lookup moves. No lookup fails: what is not found gives the first
/// record, and an empty table gives a blank one.
/// </summary>
public abstract class RecordTable<TRecord> : Coachline.Engine.Storage.Asset
    where TRecord : class, IAssetRecord, new()
{
    /// <summary>Stands for the last record, whatever its id.</summary>
    public const byte LastId = 255;

    /// <summary>The table's name within a table of tables.</summary>
    public string key = "";
    public int indexCurrent;
    public TRecord[] asset = [];

    /// <summary>The record at a position, which wraps round at both ends.</summary>
    public TRecord GetByIndex(int value)
    {
        int count = Math.Max(asset.Length, 1);
        indexCurrent = (value % count + count) % count;
        return asset.ElementAtOrDefault(indexCurrent) ?? new TRecord();
    }

    /// <summary>The record that many places after the current one.</summary>
    public TRecord GetByOrder(int step) => GetByIndex(indexCurrent + step);

    public TRecord GetRandom() => GetByIndex(Chance.Range(0, asset.Length));

    public TRecord GetByID(int value) => GetByIndex(value == LastId ? -1 : Search(record => record.id == value));

    /// <summary>The empty name stands for the last record.</summary>
    public TRecord GetByName(string value) => GetByIndex(value.Length == 0 ? -1 : Search(record => record.assetName == value));

    private int Search(Predicate<TRecord> matches)
    {
        int index = Array.FindIndex(asset, record => record is null || matches(record));
        if (index < 0 || asset[index] is not null)
            return Math.Max(index, 0);

        Log.Warning($"The table \"{key}\" has no record at position {index}.");
        return 0;
    }
}
