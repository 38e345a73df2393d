/*
 * Finds the widgets of the notice dialog by path and groups each button row into a Choice.
 * UINoticeTip handles the three Choices alike, in the order One, Two, Three, both when it clears
 * them and when it pairs them with answers.
 */
namespace Tarnveil;

/// <summary>The widgets of the dialog that <see cref="UINoticeTip"/> drives.</summary>
[ViewOf(UINoticeTip.TemplatePath)]
public sealed class NoticePanel : Panel
{
    const string OneRow = "ContentRoot/ButtonOne";
    const string TwoRow = "ContentRoot/ButtonTwo";
    const string ThreeRow = "ContentRoot/ButtonThree";
    /// <summary>
    /// Appended to a row's path: OneRow + ButtonPath is "ContentRoot/ButtonOne/Button", and the
    /// caption is a child of that button.
    /// </summary>
    const string ButtonPath = "/Button";
    const string CaptionPath = "/Button/text";

    public Text titleText => At<Text>("BgRoot/BgParent/WinTitle");
    public Text noticeText => At<Text>("ContentRoot/NoticeInfo");
    public SceneObject buttonOneGo => At<SceneObject>(OneRow);
    public SceneObject buttonTwoGo => At<SceneObject>(TwoRow);
    public SceneObject buttonThreeGo => At<SceneObject>(ThreeRow);
    public Button buttonOne => At<Button>(OneRow + ButtonPath);
    public Button buttonTwo => At<Button>(TwoRow + ButtonPath);
    public Button buttonThree => At<Button>(ThreeRow + ButtonPath);
    public Text buttonOneText => At<Text>(OneRow + CaptionPath);
    public Text buttonTwoText => At<Text>(TwoRow + CaptionPath);
    public Text buttonThreeText => At<Text>(ThreeRow + CaptionPath);

    /// <summary>
    /// Each read makes a new record that only refers to the widgets, so anything to be remembered
    /// has to be set on the widgets.
    /// </summary>
    public Choice One => new(buttonOneGo, buttonOne, buttonOneText);
    public Choice Two => new(buttonTwoGo, buttonTwo, buttonTwoText);
    public Choice Three => new(buttonThreeGo, buttonThree, buttonThreeText);

    public sealed record Choice(SceneObject Row, Button Button, Text Caption);
}
