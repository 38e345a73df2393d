namespace Tarnveil;

/// <summary>Holds the hero still while the player picks one of the drawn skills.</summary>
public sealed class SkillRandomWindow : Window<SkillRandomUI>
{
    public SkillRandomUI ui => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        View.Random();
        NoviceGuideManager.Instance.OpenGuidUI(NoiceGuideType.SkillSelect);
        PlayerControl.Set(false);
    }

    public override void OnClose()
    {
        UIManager.Instance.CloseWnd(ConStr.GuidPanel);
        PlayerControl.Set(true);
    }
}
