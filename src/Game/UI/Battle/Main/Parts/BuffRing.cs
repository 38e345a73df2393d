namespace Tarnveil;

/// <summary>A wheel of stage buff icons that turns one step for each new buff.</summary>
public sealed class BuffRing(BattleWindow window) : BattleWindowPart(window)
{
    public const string TemplatePath = ConStr.UIItemRoot + "BuffItem";

    const int IconCount = 3;
    const float buffIconRange = 150f;
    const int buffSpliteNum = 12;
    const float StepDegrees = 360f / buffSpliteNum;
    const float TurnSeconds = 1.5f;

    readonly List<BuffItem> buffList = [];

    int rotNum = -1;

    public override void Show() => InitBUffIcon();

    public override void Close()
    {
        buffList.ForEach(icon => icon.ClearData());
        View.BuffGroup.LocalRotation = Quaternion.Identity;
    }

    public void InitBuffIconItem()
    {
        for (var step = IconCount - 1; step >= 0; step--)
        {
            var icon = LoadingManager.Instance.Spawn(TemplatePath, View.BuffGroup).Add<BuffItem>();
            var (sin, cos) = MathF.SinCos(step * StepDegrees * Maths.Deg2Rad);
            icon.Owner.LocalPosition = new Vector3(sin, cos, 0f) * buffIconRange;
            icon.Hide();
            buffList.Add(icon);
        }
    }

    /// <summary>Stacks the buff on its icon, or gives it the first free one.</summary>
    public void ShowBuffIcon(int buffId)
    {
        var index = buffList.FindIndex(icon => icon.buffId == buffId || icon.buffId == 0);
        if (index < 0)
        {
            return;
        }

        if (buffList[index].buffId != 0)
        {
            buffList[index].AddBuff(buffId);
            return;
        }

        buffList[index].Init(buffId, index);
        rotNum++;
        IconRotate(index);
    }

    /// <param name="rotatePos">The last icon in use. Those up to it turn the other way, to stay upright.</param>
    public void IconRotate(int rotatePos)
    {
        var turn = new Vector3(0f, 0f, -StepDegrees * rotNum);
        Motion.Play(View.BuffGroup.TweenLocalRotate(turn, TurnSeconds));
        for (var slot = 0; slot <= rotatePos; slot++)
        {
            buffList[slot].ItemRotate(turn, TurnSeconds, slot);
        }
    }

    void InitBUffIcon()
    {
        buffList.Clear();
        buffList.AddRange(View.BuffGroup.Children.Select(child => child.Require<BuffItem>()));
        buffList.FindAll(icon => icon.buffId == 0).ForEach(icon => icon.Hide());
    }
}
