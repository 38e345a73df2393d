namespace Tarnveil;

/// <summary>Describes a stage buff that was just picked up, then sends its icon to the player's button.</summary>
public sealed class BuffPopup(BattleWindow window) : BattleWindowPart(window)
{
    const float IconScale = 0.9f;
    const float HoldSeconds = 2f;
    const float FlightSeconds = 1f;

    Timer? hold;

    SceneObject Icon => View.BuffIcon.Owner;

    public override void Open() => Window.Listen<int>(EventDefine.GetBuff, ShowBuff);

    public override void Close()
    {
        View.BuffShow.SetActive(false);
        Icon.LocalScale = Vector3.Zero;
    }

    void ShowBuff(int buffId)
    {
        // Buffs can lie close together, and the earlier one's exit must not carry this one off.
        hold?.Enabled = false;
        Tween.Kill(Icon);

        var buff = TabMgr_Stage_BuffConfig.Instance[buffId];
        View.BuffShow.SetActive(true);
        View.BuffIcon.Sprite = Picture(BuffItem.IconFolder + buff.buffIcon);
        View.BuffDes.Value = Texts.Format(buff.buffDecLan, buff.attValue != 0 ? buff.attValue : buff.attPerValue);
        Icon.Position = View.BuffDefaultPos.Position;
        Icon.LocalScale = new Vector3(IconScale);
        hold = Motion.After(HoldSeconds, FlyAway);
    }

    void FlyAway()
    {
        View.BuffShow.SetActive(false);
        Motion.Play(Icon.TweenScale(0f, FlightSeconds));
        Motion.Play(Icon.TweenMove(View.IconBtn.Owner.Position, FlightSeconds));
    }
}
