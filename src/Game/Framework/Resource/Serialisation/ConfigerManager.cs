/*
 * Keeps one record per path, so that callers share the same object; FindData returns a cached one
 * quietly, while LoadData logs an error for it.
 */
namespace Tarnveil;

/// <summary>Configuration records stored as binary object graphs, each loaded once.</summary>
public sealed class ConfigerManager : Singleton<ConfigerManager>
{
    readonly Dictionary<string, ExcelBase?> m_AllExcelData = [];

    public T? LoadData<T>(string? path) where T : ExcelBase
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        if (m_AllExcelData.TryGetValue(path, out var loaded))
        {
            Log.Error("重复加载相同配置文件" + path);
            return loaded as T;
        }

        var data = BinarySerializeOpt.BinaryDeserilize<T>(path);
        data?.Init();
        // A failed read is stored as null, so later calls return null without trying again.
        m_AllExcelData[path] = data;
        return data;
    }

    public T? FindData<T>(string? path) where T : ExcelBase =>
        m_AllExcelData.TryGetValue(path ?? "", out var loaded) ? loaded as T : LoadData<T>(path);
}
