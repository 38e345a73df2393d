namespace Tarnveil;

public static class NetWorkTimeUtility
{
    /// <summary>Asks for the date once. Without an answer <paramref name="onget"/> is never called.</summary>
    public static void GetNetWorkTime(Action<string> onget) => TimerManager.Instance.StartRoutine(Request(onget));

    static IEnumerator<Wait> Request(Action<string> onget)
    {
        var request = Runtime.Service<IDatePage>().FetchDate();
        do
        {
            yield return Wait.Frame;
        }
        while (!request.IsCompleted);

        if (request is { IsCompletedSuccessfully: true, Result: { } date })
        {
            onget(date);
        }
    }
}
