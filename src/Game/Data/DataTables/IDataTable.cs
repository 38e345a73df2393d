/*
 * Defines typed reading and editing of rows that are looked up by an int id, by a condition or in
 * the order of a comparison.
 */
namespace Tarnveil.DGameFramework;

/// <summary>A data table's rows and the queries over them. A form that takes a list empties and fills that list.</summary>
public interface IDataTable<T> : IEnumerable<T> where T : DataRowBase
{
    string Name { get; }
    string FullName { get; }
    Type Type { get; }
    int Count { get; }
    /// <summary>
    /// Null stands for an id without a row, so callers have to check before use.
    /// </summary>
    T? this[int id] { get; }
    T? MinIdDataRow { get; }
    T? MaxIdDataRow { get; }

    bool HasDataRow(int id);
    bool HasDataRow(Predicate<T> condition);
    T? GetDataRow(int id);
    T? GetDataRow(Predicate<T> condition);
    T[] GetDataRows(Predicate<T> condition);
    void GetDataRows(Predicate<T> condition, List<T> results);
    T[] GetDataRows(Comparison<T> comparison);
    void GetDataRows(Comparison<T> comparison, List<T> results);
    T[] GetDataRows(Predicate<T> condition, Comparison<T> comparison);
    void GetDataRows(Predicate<T> condition, Comparison<T> comparison, List<T> results);
    T[] GetAllDataRows();
    void GetAllDataRows(List<T> results);
    /// <summary>
    /// A row comes as a line of text or as a range of bytes, the two forms into which
    /// DefaultDataTableHelper cuts its input.
    /// </summary>
    bool AddDataRow(string dataRowString, object? userData);
    bool AddDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData);
    bool RemoveDataRow(int id);
    void RemoveAllDataRows();
}
