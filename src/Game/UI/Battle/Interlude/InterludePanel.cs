using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>Two sheets of mist: one rises to cover the screen, and the other carries on upwards to uncover it.</summary>
public sealed class InterludePanel : Panel
{
    const float CoverFrom = -1600f;
    const float CoverTo = 300f;
    const float UncoverFrom = -250f;
    const float UncoverTo = 1500f;

    Tween? slide;

    public UIRect Bg_1 => At<SceneObject>("bg1").Rect;
    public UIRect Bg_2 => At<SceneObject>("bg2").Rect;

    /// <summary>Starts the first slide, dropping any transition that is under way.</summary>
    public Tween Cover()
    {
        Rest();
        return Slide(Bg_1, CoverTo);
    }

    /// <summary>Once <paramref name="tween"/> has covered the screen, moves the hero to the plane of route <paramref name="id"/>.</summary>
    public void WaitTweener(Tween tween, string id) => StartRoutine(Wait(tween, id));

    /// <summary>Hides both sheets, each at the start of its slide.</summary>
    public void Rest()
    {
        StopAllRoutines();
        slide?.Kill();
        Park(Bg_1, CoverFrom);
        Park(Bg_2, UncoverFrom);
    }

    static void Park(UIRect sheet, float y)
    {
        sheet.Owner.SetActive(false);
        sheet.AnchoredPosition = new Vector2(0, y);
    }

    Tween Slide(UIRect sheet, float y)
    {
        sheet.Owner.SetActive(true);
        return slide = sheet.TweenAnchoredPositionY(y, GameDefine.InterludeTimer);
    }

    IEnumerator<Wait> Wait(Tween tween, string id)
    {
        yield return Engine.Wait.Until(() => tween.IsComplete);
        PlayerManager.Instance.ResetHeroPos(ObjectManager.Instance.CreatePlane(id));
        Bg_1.Owner.SetActive(false);
        StartRoutine(WaitToClose(Slide(Bg_2, UncoverTo)));
    }

    IEnumerator<Wait> WaitToClose(Tween tween)
    {
        yield return Engine.Wait.Until(() => tween.IsComplete);
        PlayerControl.Set(true);
        Rest();
    }
}
