/*
 * Gives a table its name and its way of loading, and leaves the storage of rows to the subclass.
 * ReadData and ParseData go through a DataProvider that has this table as its owner, so the helper
 * is handed the table to fill. Set the helper first; DataTableManager does so when it creates a
 * table.
 */
namespace Tarnveil.DGameFramework;

/// <summary>A table that is filled from a text or binary asset of its own, outside the table blob.</summary>
public abstract class DataTableBase
{
    readonly string m_Name;
    readonly DataProvider<DataTableBase> m_DataProvider;

    protected DataTableBase(string? name)
    {
        m_Name = name ?? "";
        m_DataProvider = new DataProvider<DataTableBase>(this);
    }

    public virtual string Name => m_Name;
    public virtual string FullName => new TypeNamePair(Type, Name).ToString();
    /// <summary>The row type.</summary>
    public abstract Type Type { get; }
    public abstract int Count { get; }

    public abstract bool HasDataRow(int id);
    public abstract bool AddDataRow(string dataRowString, object? userData);
    public abstract bool AddDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData);
    public abstract bool RemoveDataRow(int id);
    public abstract void RemoveAllDataRows();
    public abstract void Shutdown();

    public void ReadData(string assetName, int priority = 0, object? userData = null) =>
        m_DataProvider.ReadData(assetName, priority, userData);

    /// <summary>
    /// An int as the second argument binds to the overload above and counts as priority; pass
    /// userData by name if it is an int.
    /// </summary>
    public void ReadData(string assetName, object? userData) => ReadData(assetName, 0, userData);

    public bool ParseData(string text, object? userData = null) => m_DataProvider.ParseData(text, userData);

    /// <summary>
    /// Null bytes get a length of 0 here, so the provider reports them with its own message.
    /// </summary>
    public bool ParseData(byte[] bytes, object? userData = null) => ParseData(bytes, 0, bytes?.Length ?? 0, userData);

    public bool ParseData(byte[]? bytes, int startIndex, int length, object? userData = null) =>
        m_DataProvider.ParseData(bytes, startIndex, length, userData);

    public void SetDataProviderHelper(IDataProviderHelper<DataTableBase> helper) => m_DataProvider.SetDataProviderHelper(helper);
}
