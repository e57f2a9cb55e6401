namespace Vemo.Asset;

// The three families of tables: of plain records, of components (M) and of data assets (S).
public sealed class Mo_DB0 : RecordTable<Mo_AssetBase>;
public sealed class Mo_DBM0 : RecordTable<Mo_AssetBaseM>;
public sealed class Mo_DBS0 : RecordTable<Mo_AssetBaseS>;

public sealed class Mo_DB1 : TableOfTables<Mo_DB0, Mo_AssetBase>;
public sealed class Mo_DBM1 : TableOfTables<Mo_DBM0, Mo_AssetBaseM>;
public sealed class Mo_DBS1 : TableOfTables<Mo_DBS0, Mo_AssetBaseS>;
