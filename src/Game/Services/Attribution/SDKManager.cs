using System.Runtime.CompilerServices;
using static Tarnveil.AttributionSDK.SDKConfigName;

namespace Tarnveil.AttributionSDK;

/// <summary>Decides which of the player's doings are reported to the attribution kit, each time or once a day.</summary>
public sealed class SDKManager : DGameFramework.Singleton<SDKManager>
{
    const int LevelsPerGrade = 10;

    static IAttributionKit Kit => Runtime.Service<IAttributionKit>();

    public void InitSDK()
    {
        Kit.Start(appID, production: true, suppressLogging: true);
        ReigisterAttribution();
        RewardedVideoEvents.Clicked += ADPassClick;
        RewardedVideoEvents.Closed += ADPassClick;
        RewardedVideoEvents.PlayAgainClicked += ADPassClick;
        RewardedVideoEvents.PlayAgainEnded += ShowADFinish;
        RewardedVideoEvents.Ended += ShowADFinish;
        RewardedVideoEvents.PlayAgainStarted += ShowAD;
        RewardedVideoEvents.Started += ShowAD;
        RewardedVideoEvents.Started += AdBeginClick;
    }

    public bool ISFirst() => !KeyValueStore.Current.HasKey(firstOpen);

    public void ReigisterAttribution()
    {
        if (!ISFirst())
            return;
        KeyValueStore.Current.SetInt(firstOpen, 1);
        Report(always: register);
    }

    /// <summary>The daily event of a returning player.</summary>
    public void ADD()
    {
        if (!ISFirst())
            Report(daily: Add);
    }

    public void LoginAttribution() => Report(daily: login);

    public void ShowAD(object? sender, AdEventArgs args) => Report(always: adShow);

    public void AdBeginClick(object? sender, AdEventArgs args) => Report(always: adClick);

    public void ShowADFinish(object? sender, AdEventArgs args) => Report(always: adShowFinish);

    public void ADPassClick(object? sender, AdEventArgs args) => Report(always: adShowClick);

    public void ADPeople() => Report(daily: SDKConfigName.ADPeople);

    public void ADNum() => Report(always: SDKConfigName.ADNum);

    /// <summary>A video was asked for to refill stamina.</summary>
    public void MainVia() => Report(always: getVia, daily: getViaPeople);

    /// <summary>A video was asked for to double a run's rewards.</summary>
    public void EndDouble() => Report(always: endOfStage, daily: endOfStagePeople);

    public void EndStage() => Report(daily: endStage);

    public void StartStage() => Report(daily: startStage);

    public void PlayerGrade() => Report(always: grade1);

    /// <summary>A level was started; both indices count from 0.</summary>
    public void Chapter(int chapter, int stage)
    {
        EventAboutPeople(startStage);
        string[][] tokens = [[chapter1_1, chapter1_2, chapter1_3], [chapter2_1, chapter2_2, chapter2_3], [chapter3_1, chapter3_2]];
        if (tokens.ElementAtOrDefault(chapter)?.ElementAtOrDefault(stage) is { } token)
            EventAboutPeople(token);
    }

    /// <summary>The hero reached this level.</summary>
    public void GradeRange(int grade)
    {
        string[] tokens = [grade1, grade2, grade3, grade4, grade5, grade6];
        if (grade >= 1 && tokens.ElementAtOrDefault((grade - 1) / LevelsPerGrade) is { } token)
            EventAboutPeople(token);
    }

    /// <summary>Sends the event unless it was last sent on this day of the month, whichever month that was.</summary>
    public void EventAboutPeople(string eventID)
    {
        var key = aboutPeople + eventID;
        var today = Runtime.Service<TimeProvider>().GetLocalNow().Day;
        if (KeyValueStore.Current.GetInt(key) == today)
            return;
        Kit.Track(eventID);
        KeyValueStore.Current.SetInt(key, today);
    }

    void Report(string? always = null, string? daily = null, [CallerMemberName] string operation = "")
    {
        Log.Info(operation);
        if (always is not null)
            Kit.Track(always);
        if (daily is not null)
            EventAboutPeople(daily);
    }
}
