/*
 * Stores the rows of one type, sorted by id, and answers queries by id, condition or comparison.
 * Rows come in through the AddDataRow overloads, which share Add, and each change to the set
 * passes through Changed to keep the lowest and highest rows current. The list-filling queries use
 * the manager's Fill, which replaces what the list held.
 */
using System.Collections;

namespace Tarnveil.DGameFramework;

public sealed partial class DataTableManager
{
    /// <summary>Rows in order of id. A row whose id is taken is refused.</summary>
    sealed class DataTable<T>(string name) : DataTableBase(name), IDataTable<T> where T : DataRowBase, new()
    {
        /// <summary>
        /// Rows added in rising id order are appended cheaply; one that belongs in the middle
        /// shifts those after it.
        /// </summary>
        readonly SortedList<int, T> m_DataSet = [];
        T? m_MinIdDataRow;
        T? m_MaxIdDataRow;

        public override Type Type => typeof(T);
        public override int Count => m_DataSet.Count;
        public T? MinIdDataRow => m_MinIdDataRow;
        public T? MaxIdDataRow => m_MaxIdDataRow;

        public T? this[int id] => GetDataRow(id);

        public override bool HasDataRow(int id) => m_DataSet.ContainsKey(id);
        public bool HasDataRow(Predicate<T> condition) => GetDataRow(condition) is not null;
        public T? GetDataRow(int id) => m_DataSet.GetValueOrDefault(id);
        /// <summary>
        /// Searches from the lowest id up, so of several matches the one with the lowest id wins.
        /// </summary>
        public T? GetDataRow(Predicate<T> condition) => m_DataSet.Values.FirstOrDefault(condition.Invoke);

        /// <summary>
        /// A copy, so the caller may add or remove rows while walking it, which would break the
        /// table's own enumerator.
        /// </summary>
        public T[] GetAllDataRows() => [.. m_DataSet.Values];
        public T[] GetDataRows(Predicate<T> condition) => [.. m_DataSet.Values.Where(condition.Invoke)];
        public T[] GetDataRows(Comparison<T> comparison) => GetDataRows(_ => true, comparison);
        /// <summary>
        /// Order is a stable sort, so rows that compare equal stay in order of id.
        /// </summary>
        public T[] GetDataRows(Predicate<T> condition, Comparison<T> comparison) =>
            [.. GetDataRows(condition).Order(Comparer<T>.Create(comparison))];

        public void GetAllDataRows(List<T> results) => Fill(results, m_DataSet.Values);
        public void GetDataRows(Predicate<T> condition, List<T> results) => Fill(results, GetDataRows(condition));
        public void GetDataRows(Comparison<T> comparison, List<T> results) => Fill(results, GetDataRows(comparison));
        public void GetDataRows(Predicate<T> condition, Comparison<T> comparison, List<T> results) =>
            Fill(results, GetDataRows(condition, comparison));

        public override bool AddDataRow(string dataRowString, object? userData) => Add(row => row.ParseDataRow(dataRowString, userData));
        public override bool AddDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData) =>
            Add(row => row.ParseDataRow(dataRowBytes, startIndex, length, userData));

        public override bool RemoveDataRow(int id) => Changed(m_DataSet.Remove(id));

        public override void RemoveAllDataRows()
        {
            m_DataSet.Clear();
            // Passes true even if the table was empty; the refresh then sets both end rows to
            // null.
            Changed(true);
        }

        public override void Shutdown() => RemoveAllDataRows();

        public IEnumerator<T> GetEnumerator() => m_DataSet.Values.GetEnumerator();
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        bool Add(Predicate<T> parse)
        {
            var row = new T();
            // The parse must come first because it gives the row its Id. If it fails, or the id is
            // taken, the new row is dropped and the table stays as it was.
            return Changed(parse(row) && m_DataSet.TryAdd(row.Id, row));
        }

        bool Changed(bool changed)
        {
            // With ids 3, 7 and 9 the ends are 3 and 9; removing 9 makes the highest 7, while
            // removing 4 changes nothing and skips the refresh.
            if (changed)
            {
                m_MinIdDataRow = m_DataSet.Values.FirstOrDefault();
                m_MaxIdDataRow = m_DataSet.Values.LastOrDefault();
            }

            return changed;
        }
    }
}
