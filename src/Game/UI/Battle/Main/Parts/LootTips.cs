using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>Lists loot as lines of text that rest for a moment and then rise away.</summary>
public sealed class LootTips(BattleWindow window) : BattleWindowPart(window)
{
    const string TimerKey = "TipsWait";
    const int tipsQueneNum = 15;
    const float stopTimer = 1f;
    const float moveTimer = 1f;
    const float maxY = 180f;

    /// <summary>The spare rows.</summary>
    readonly Queue<BootyTipsItem> tipsQuene = [];
    readonly Queue<RewardData> tipsDatas = [];

    /// <summary>The rows on screen.</summary>
    readonly List<BootyTipsItem> bootyList = [];

    bool TweenIsOver = true;

    SceneObject Group => View.BootyTextGroup;

    public override void Open() => Window.Listen<RewardData>(EventDefine.AddTips, AddQueue);

    public override void Show() => tipsDatas.Clear();

    public override void Close()
    {
        Qarb.TimerManager.Instance.ClearTimerWithPrefix(TimerKey);
        Group.ClearChildrenImmediate();
        Group.LocalPosition = Vector3.Zero;
    }

    /// <summary>Fills an empty pool with a full set of rows.</summary>
    public void CreateTips()
    {
        if (tipsQuene.Count > 0)
        {
            return;
        }

        for (var made = 0; made < tipsQueneNum; made++)
        {
            var row = LoadingManager.Instance.Spawn(BootyTipsItem.TemplatePath, Group).Add<BootyTipsItem>();
            row.Clear();
            tipsQuene.Enqueue(row);
        }
    }

    /// <summary>Shows as much of the queued loot as there are spare rows, unless the list is on its way up.</summary>
    public void TimerCheckTips()
    {
        var taken = Math.Min(tipsDatas.Count, tipsQuene.Count);
        if (!TweenIsOver || taken == 0)
        {
            return;
        }

        for (var i = 0; i < taken; i++)
        {
            bootyList.Add(tipsQuene.Dequeue());
            bootyList[^1].Init(tipsDatas.Dequeue());
        }

        Group.LocalPosition += Vector3.Up * (bootyList[0].Owner.Rect.Height * taken);
        Qarb.TimerManager.Instance.AddTimer(TimerKey, stopTimer, Motion.WhileOpen(Rise).Invoke);
    }

    void AddQueue(RewardData data) => tipsDatas.Enqueue(data);

    void Rise()
    {
        TweenIsOver = false;
        Motion.Play(Group.TweenLocalMoveY(Group.LocalPosition.Y + maxY, moveTimer)).OnComplete(Recycle);
    }

    void Recycle()
    {
        foreach (var row in bootyList)
        {
            row.Clear();
            tipsQuene.Enqueue(row);
        }

        bootyList.Clear();
        Group.LocalPosition = Vector3.Zero;
        Qarb.TimerManager.Instance.ClearTimerWithPrefix(TimerKey);
        TweenIsOver = true;
    }
}
