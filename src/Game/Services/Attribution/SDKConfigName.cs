namespace Tarnveil.AttributionSDK;

/// <summary>
/// The attribution account's tokens. Each is the setting "attribution." plus its name, with a placeholder as its default.
/// </summary>
public static class SDKConfigName
{
    /// <summary>The save key that marks the first start as reported.</summary>
    public const string firstOpen = "FirstOpen";

    /// <summary>Followed by a token, the save key of the day on which a daily event was last sent.</summary>
    public const string aboutPeople = "PeopleBy";

    public static string appID => Token("tarnveilapp1");
    public static string register => Token("regist");
    public static string login => Token("signin");
    public static string Add => Token("return");
    public static string adShow => Token("adshow");
    public static string adClick => Token("adclik");
    public static string adShowFinish => Token("adends");
    public static string adShowClick => Token("adpass");
    public static string ADPeople => Token("adday1");
    public static string ADNum => Token("adeach");
    public static string getVia => Token("stamin");
    public static string getViaPeople => Token("staday");
    public static string endOfStage => Token("double");
    public static string endOfStagePeople => Token("dblday");
    public static string startStage => Token("stgbeg");
    public static string endStage => Token("stgwon");
    public static string grade1 => Token("grade1");
    public static string grade2 => Token("grade2");
    public static string grade3 => Token("grade3");
    public static string grade4 => Token("grade4");
    public static string grade5 => Token("grade5");
    public static string grade6 => Token("grade6");
    public static string chapter1_1 => Token("chap11");
    public static string chapter1_2 => Token("chap12");
    public static string chapter1_3 => Token("chap13");
    public static string chapter2_1 => Token("chap21");
    public static string chapter2_2 => Token("chap22");
    public static string chapter2_3 => Token("chap23");
    public static string chapter3_1 => Token("chap31");
    public static string chapter3_2 => Token("chap32");

    static string Token(string placeholder, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        Settings.Current.GetString($"attribution.{name}", placeholder);
}
