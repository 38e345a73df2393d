/*
 * Fetches a date as text through a routine run on TimerManager. GetNetWorkTime stores the
 * callback, then Request checks the fetch once a frame and hands over the result.
 */
namespace Tarnveil;

public static class NetWorkTimeUtility
{
    static Action<string>? m_OnTimeUpdateAction;

    static NetWorkTimeUtility() => Statics.OnReset(() => m_OnTimeUpdateAction = null);

    /// <summary>Asks for the date once. Without an answer <paramref name="onget"/> is never called.</summary>
    public static void GetNetWorkTime(Action<string> onget)
    {
        m_OnTimeUpdateAction = onget;
        TimerManager.Instance.StartRoutine(Request());
    }

    static IEnumerator<Wait> Request()
    {
        var request = Runtime.Service<IDatePage>().FetchDate();
        do
        {
            yield return Wait.Frame;
        }
        while (!request.IsCompleted);

        // Success is tested before Result is read, since Result would throw after a failed fetch.
        if (request is { IsCompletedSuccessfully: true, Result: { } date })
        {
            m_OnTimeUpdateAction?.Invoke(date);
        }
    }
}
