/*
 * Creates, finds and destroys tables, each held under a pair of row type and name, so one row type
 * can have several tables. OnInit installs the default helper, which CreateDataTable needs and
 * passes on to each new table. The generic methods wrap the ones that take a Type, and KeyOf
 * checks the row type for them all. Tables start empty and are filled through their own ReadData,
 * ParseData or AddDataRow.
 */
namespace Tarnveil.DGameFramework;

/// <summary>Keeps data tables by row type and name. The game's own tables do not use it: see <see cref="TableManager"/>.</summary>
public sealed partial class DataTableManager : MonoSingleton<DataTableManager>
{
    /// <summary>
    /// Zero or less means that no buffer is set aside at start.
    /// </summary>
    [Authored] public int m_CachedBytesSize;

    readonly Dictionary<TypeNamePair, DataTableBase> m_DataTables = [];
    IDataProviderHelper<DataTableBase>? m_DataProviderHelper;

    public int Count => m_DataTables.Count;
    public int CachedBytesSize => DataProvider<DataTableBase>.CachedBytesSize;

    public void EnsureCachedBytesSize(int size) => DataProvider<DataTableBase>.EnsureCachedBytesSize(size);

    public void FreeCachedBytes() => DataProvider<DataTableBase>.FreeCachedBytes();

    /// <summary>
    /// Tables made earlier keep the helper they were given; a new one reaches the tables created
    /// after it.
    /// </summary>
    public void SetDataProviderHelper(IDataProviderHelper<DataTableBase>? helper) =>
        m_DataProviderHelper = helper ?? throw new Exception("Data provider helper is invalid.");

    public bool HasDataTable(Type? dataRowType, string name = "") => m_DataTables.ContainsKey(KeyOf(dataRowType, name));

    public DataTableBase? GetDataTable(Type? dataRowType, string name = "") => m_DataTables.GetValueOrDefault(KeyOf(dataRowType, name));

    public DataTableBase CreateDataTable(Type? dataRowType, string name = "")
    {
        var helper = m_DataProviderHelper ?? throw new Exception("You must set data provider helper first.");
        var key = KeyOf(dataRowType, name);
        if (m_DataTables.ContainsKey(key))
        {
            throw new Exception($"Already exist data table '{key}'.");
        }

        // The row type is known only at run time, so the closed generic type is built by
        // reflection. MakeGenericType also enforces the new() constraint, which KeyOf does not
        // check.
        var table = (DataTableBase)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(key.Type), key.Name)!;
        table.SetDataProviderHelper(helper);
        return m_DataTables[key] = table;
    }

    public bool DestroyDataTable(Type? dataRowType, string name = "")
    {
        bool existed = m_DataTables.Remove(KeyOf(dataRowType, name), out var table);
        // The table is null when the key was not found. Otherwise its rows are cleared, so anyone
        // still holding the table sees it empty.
        table?.Shutdown();
        return existed;
    }

    /// <summary>
    /// The lookup goes by the table's row type and name, not by the reference itself.
    /// </summary>
    public bool DestroyDataTable(DataTableBase? table) =>
        table is null ? throw new Exception("Data table is invalid.") : DestroyDataTable(table.Type, table.Name);

    public bool HasDataTable<T>(string name = "") where T : DataRowBase => HasDataTable(typeof(T), name);

    /// <summary>
    /// The cast holds because CreateDataTable stores a DataTable of T under the key for T; a
    /// missing table passes through as null.
    /// </summary>
    public IDataTable<T>? GetDataTable<T>(string name = "") where T : DataRowBase => (IDataTable<T>?)GetDataTable(typeof(T), name);

    public IDataTable<T> CreateDataTable<T>(string name = "") where T : DataRowBase, new() =>
        (IDataTable<T>)CreateDataTable(typeof(T), name);

    public bool DestroyDataTable<T>(string name = "") where T : DataRowBase => DestroyDataTable(typeof(T), name);

    /// <summary>
    /// An IDataTable that is not a DataTableBase turns into null here and is refused as invalid.
    /// </summary>
    public bool DestroyDataTable<T>(IDataTable<T> table) where T : DataRowBase => DestroyDataTable(table as DataTableBase);

    public DataTableBase[] GetAllDataTables() => [.. m_DataTables.Values];

    public void GetAllDataTables(List<DataTableBase>? results) => Fill(results, m_DataTables.Values);

    public override void OnInit()
    {
        SetDataProviderHelper(new DefaultDataTableHelper());
        if (m_CachedBytesSize > 0)
        {
            EnsureCachedBytesSize(m_CachedBytesSize);
        }
    }

    /// <summary>
    /// The null case has to stay first, since the next one calls a method on the type.
    /// </summary>
    static TypeNamePair KeyOf(Type? rowType, string name) => rowType switch
    {
        null => throw new Exception("Data row type is invalid."),
        _ when !rowType.IsAssignableTo(typeof(DataRowBase)) => throw new Exception($"Data row type '{rowType.FullName}' is invalid."),
        _ => new TypeNamePair(rowType, name),
    };

    /// <summary>
    /// The list is cleared before items is read, so items must not be drawn lazily from that same
    /// list.
    /// </summary>
    static void Fill<T>(List<T>? results, IEnumerable<T> items)
    {
        (results ?? throw new Exception("Results is invalid.")).Clear();
        results.AddRange(items);
    }
}
