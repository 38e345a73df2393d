namespace Tarnveil;

/// <summary>The widgets of the dialog that <see cref="UINoticeTip"/> drives.</summary>
[ViewOf(UINoticeTip.TemplatePath)]
public sealed class NoticePanel : Panel
{
    public Text titleText => At<Text>("BgRoot/BgParent/WinTitle");
    public Text noticeText => At<Text>("ContentRoot/NoticeInfo");
    public Choice One => ChoiceAt("ContentRoot/ButtonOne");
    public Choice Two => ChoiceAt("ContentRoot/ButtonTwo");
    public Choice Three => ChoiceAt("ContentRoot/ButtonThree");

    Choice ChoiceAt(string row) => new(At<SceneObject>(row), At<Button>($"{row}/Button"), At<Text>($"{row}/Button/text"));

    public sealed record Choice(SceneObject Row, Button Button, Text Caption);
}
