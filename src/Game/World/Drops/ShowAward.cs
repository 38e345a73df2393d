namespace Tarnveil;

/// <summary>The drop slots of a point. They stay hidden while drops are put into them, then burst out together.</summary>
public sealed class ShowAward : Behaviour
{
    const float JumpHeight = 5f;
    const float HalfJumpTime = 0.2f;
    const float SpreadTime = 0.3f;
    const float ShownScale = 1.2f;

    /// <summary>The <see cref="Point.AwardId"/> of the holder's point.</summary>
    public int id;

    public List<SceneObject>? Awards { get; private set; }

    public void Init()
    {
        Awards = [.. Owner.Children];
        foreach (var slot in Awards)
        {
            slot.LocalScale = Vector3.Zero;
            slot.SetActive(false);
            slot.Add<Reward>().defaultPosition = slot.LocalPosition;
        }

        this.Listen<int, int>(EventDefine.ShowAward, Show);
    }

    /// <summary>Bursts after <paramref name="timer"/> seconds if <paramref name="id"/> is this holder's.</summary>
    public void Show(int id, int timer)
    {
        if (Awards is { } slots && id == this.id)
        {
            After(timer, () => slots.ForEach(Burst));
        }
    }

    static void Burst(SceneObject slot)
    {
        var landing = slot.Require<Reward>().defaultPosition;
        slot.LocalPosition = Vector3.Zero;
        slot.SetActive(true);
        slot.TweenLocalMoveY(JumpHeight, HalfJumpTime).OnComplete(() => slot.TweenLocalMoveY(0, HalfJumpTime));
        slot.TweenLocalMoveX(landing.X, SpreadTime);
        slot.TweenLocalMoveZ(landing.Z, SpreadTime);
        slot.TweenScale(new Vector3(ShownScale), SpreadTime);
    }
}
