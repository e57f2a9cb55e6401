/*
 * Picks a table by position or key, then passes the lookup on to that table, which moves its own
 * current record. GetByOrder therefore counts from whatever the last lookup in the same table left
 * current.
 */
namespace Vemo.Asset;

/// <summary>Tables of records, each reached by its position or its key.</summary>
public abstract class TableOfTables<TTable, TRecord> : Coachline.Engine.Storage.Asset
    where TTable : RecordTable<TRecord>
    where TRecord : class, IAssetRecord, new()
{
    public string key = "";
    public TTable[] db = [];

    /// <summary>
    /// No wrapping here, unlike record positions: an index past the last table throws.
    /// </summary>
    public TTable GetDB(byte index) => db[index];

    /// <summary>
    /// Gives the first table with this key, or null; a second table with the same key is never
    /// reached.
    /// </summary>
    public TTable? GetDB(string key) => Array.Find(db, table => table.key == key);

    public TRecord GetByIndex(byte table, byte value) => GetDB(table).GetByIndex(value);

    public TRecord GetByIndex(string table, byte value) => Named(table).GetByIndex(value);

    public TRecord GetByOrder(byte table, int step) => GetDB(table).GetByOrder(step);

    public TRecord GetByOrder(string table, int step) => Named(table).GetByOrder(step);

    public TRecord GetByID(byte table, byte value) => GetDB(table).GetByID(value);

    public TRecord GetByID(string table, byte value) => Named(table).GetByID(value);

    public TRecord GetByName(byte table, string name) => GetDB(table).GetByName(name);

    public TRecord GetByName(string table, string name) => Named(table).GetByName(name);

    /// <summary>
    /// Turns the null of GetDB into an exception that names the missing key, so the record lookups
    /// by key never return null for a missing table.
    /// </summary>
    private TTable Named(string table) => GetDB(table) ?? throw new KeyNotFoundException($"{this} has no table \"{table}\".");
}
