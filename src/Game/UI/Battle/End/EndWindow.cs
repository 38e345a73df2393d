namespace Tarnveil;

/// <summary>The victory or defeat banner, which hands over to the result window.</summary>
public sealed class EndWindow : Window<EndPanel>
{
    const float BannerSeconds = 1.5f;

    /// <summary>The outcome, once it is on show.</summary>
    bool? isSuccess;

    public EndPanel m_endPanel => View;

    /// <summary>Shows only those children whose names end in <paramref name="str"/>.</summary>
    public static void FindImage(SceneObject t, string str)
    {
        foreach (var child in t.Children)
        {
            child.SetActive(child.Name.EndsWith(str, StringComparison.Ordinal));
        }
    }

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        // A run ends once: the first outcome stands, whatever is announced after it.
        if (UIManager.Instance.IsOpen(ConStr.RESULTPANEL))
        {
            Close();
        }
        else if (isSuccess is null)
        {
            isSuccess = param1 is true;
            ShowOutcome(isSuccess.Value);
            Game.Time.CreateTimer(BannerSeconds, OpenResult);
        }
    }

    void ShowOutcome(bool won)
    {
        Sounds.Play(won ? SoundId.Victory : SoundId.Defeat);
        if (Sounds.EffectsOn)
        {
            View.Source.Play();
        }

        View.Success.SetActive(won);
        View.S_Battle.SetActive(won);
        View.Win.SetActive(won);
        View.Failed.SetActive(!won);
        View.F_Battle.SetActive(!won);
        View.Fail.SetActive(!won);
    }

    void OpenResult()
    {
        UIManager.Instance.PopUpWnd(ConStr.RESULTPANEL, true, isSuccess);
        Close();
    }
}
