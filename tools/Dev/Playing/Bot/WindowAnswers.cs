/*
 * Clears the windows in the way, at most one move per call. AnswerFront takes the topmost window
 * from Front, lets passing ones run, and on meeting a different one only starts a rest; the next
 * call lets Answer choose a tap by the window's type. The rest merely sets a time in the thumb, so
 * the caller has to check IsResting for the reading time to hold.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>What the bot does about a window that stands between it and the lobby or the level.</summary>
sealed class WindowAnswers(Thumb thumb)
{
    /// <summary>How long a window, or a new line of a story, is looked at first.</summary>
    const float ReadingTime = 2.5f;

    static readonly string[] Backdrops = [ConStr.MAINPANEL, ConStr.BATTLEPANEL, ConStr.BattlePowerTips, ConStr.BAGPANEL];
    static readonly string[] Passing =
        [ConStr.LOADINGPANEL, ConStr.LOADINGPANEL2, ConStr.LoadingTemp, ConStr.ENDPANEL, ConStr.INTERlUDEPANEL];
    static readonly string[] WaysOut = ["close", "continue", "back"];

    Window? read;

    /// <summary>Makes one move in the frontmost window. False if none is in the way.</summary>
    public bool AnswerFront()
    {
        if (Front() is not { m_GameObject: { } screen } window)
        {
            return false;
        }

        if (Passing.Contains(window.Name))
        {
            thumb.Idle();
        }
        else if (window != read)
        {
            read = window;
            thumb.Rest(ReadingTime);
        }
        else
        {
            Answer(window, screen);
        }

        return true;
    }

    static Window? Front()
    {
        // The highest sibling index wins: of windows at 2, 5 and 3, the one at 5 is returned.
        // While front is null the comparison is false, so the first candidate is accepted.
        Window? front = null;
        foreach (var (name, window) in UIManager.Instance.GetOpenUI())
        {
            // A hint without a mask only explains the window under it.
            if (window.m_GameObject is { ActiveInHierarchy: true } screen
                && !Backdrops.Contains(name)
                && window is not GuidWindow { View.MaskBtn.Owner.ActiveSelf: false }
                && !(front?.m_GameObject!.SiblingIndex > screen.SiblingIndex))
            {
                front = window;
            }
        }

        return front;
    }

    void Answer(Window window, SceneObject screen)
    {
        switch (window)
        {
            case GuidWindow hint:
                TapOrGround(hint.View.MaskBtn.Owner);
                break;
            case TalentWindow talents:
                PickTalent(talents);
                break;
            case PlotWindow story:
                Listen(story.View);
                break;
            case SkillRandomWindow:
                thumb.Tap(screen.GetInChildren<SkillRandomItem>()?.Owner.FindDeep("icon"));
                break;
            case ShopBuffWindow:
                Shop(screen);
                break;
            case ResultWindow:
                thumb.Tap(screen.FindDeep("BackBtn") is { ActiveInHierarchy: true } doubled ? doubled : screen.FindDeep("ok_btn"));
                break;
            default:
                // If no tappable button has a way-out word in its name, this passes null, and
                // TapOrGround idles a frame and then taps the ground. Of several, the last in the
                // list wins.
                TapOrGround(screen.GetAllInChildren<Button>().Select(button => button.Owner).LastOrDefault(IsWayOut));
                break;
        }
    }

    static bool IsWayOut(SceneObject button) =>
        WaysOut.Any(word => button.Name.Contains(word, StringComparison.OrdinalIgnoreCase)) && Sight.WhyNotTappable(button) is null;

    void TapOrGround(SceneObject? widget)
    {
        if (!thumb.Tap(widget))
        {
            thumb.TapGround();
        }
    }

    void PickTalent(TalentWindow window)
    {
        // Once each card is obtained, or while this button is hidden, the card with the highest
        // battlePower is tapped instead.
        var takeBoth = window.View.GetFreeBtn.Owner;
        thumb.Tap(takeBoth.ActiveInHierarchy && window.talentItems.Exists(card => !card.talent.isGet)
            ? takeBoth
            : window.talentItems.MaxBy(card => card.talent.battlePower)?.Owner);
    }

    void Listen(PlotPanel story)
    {
        var option = story.Plot_select_one.ActiveSelf ? story.Plot_select_one : story.Plot_select_two;
        // The next line appears in the same window, which read already holds, so its reading time
        // has to come from the pause after this tap.
        thumb.Tap(story.Plot_select.ActiveSelf ? option : story.Plot_dialogue, ReadingTime);
    }

    /// <summary>Buys the dearest offer within its means for the most numerous kind that can take it, until there is none.</summary>
    void Shop(SceneObject screen)
    {
        var shop = CrellBuffManager.Instance;
        if (screen.FindDeep("SoilderPart")!.ActiveSelf)
        {
            // The last entry of indexList picks the offer, and the kind's enum value picks the row
            // below, so the rows must stand in the order of CrellType.
            var kind = shop.indexList is [.., var slot] ? BestKindFor(shop.buffList[slot]) : null;
            var row = kind is null ? null : screen.FindDeep("SoilderGroup")!.GetChild((int)kind);
            var buy = row?.FindDeep("SoilderSelectBtn");
            thumb.Tap(buy is null ? screen.FindDeep("CloseSoilderBtn") : buy.ActiveInHierarchy ? buy : row, pause: 1);
            return;
        }

        // Cards and offers are paired by position. With 50 gold and offers at 30, 45 and 60, the
        // 60 is dropped and 45 wins, or 30 if no kind can take the 45.
        var best = screen.FindDeep("ShopGroup")!.Children.Zip(shop.buffList, (card, offer) => new { card, offer })
            .Where(slot => slot.card.ActiveSelf && slot.offer.cost <= DataManager.Instance.currentShopGold)
            .Where(slot => BestKindFor(slot.offer) is not null)
            .MaxBy(slot => slot.offer.cost);
        thumb.Tap(best?.card.FindDeep("CostBtn") ?? screen.FindDeep("CloseBtn"));
    }

    /// <summary>
    /// The cast to a nullable makes FirstOrDefault give null when no kind is left, rather than the
    /// enum's zero value, which could pass for a real kind.
    /// </summary>
    static CrellType? BestKindFor(CrellBuff offer) => PlayerManager.Instance.crellTypeDic
        .Where(kind => kind.Value > 0)
        .Where(kind => !CrellBuffManager.Instance.CrellIsLimiteUp(kind.Key) && !CrellBuffManager.Instance.HasBuff(offer.id, kind.Key))
        .OrderByDescending(kind => kind.Value)
        .Select(kind => (CrellType?)kind.Key)
        .FirstOrDefault();
}
