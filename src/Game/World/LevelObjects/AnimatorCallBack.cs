namespace Tarnveil;

/// <summary>The animation events of the result window's opening clip.</summary>
public sealed class AnimatorCallBack : Behaviour
{
    public void PlayResultClip() => EventCenter.Broadcast(EventDefine.PlayResultClip);

    public void CloseBattlePanel() => UIManager.Instance.HideWnd(ConStr.BATTLEPANEL);
}
