/*
 * Runs one shared notice whose answer arrives through a callback and through the static
 * LastClickIndex. Setting Dialog attaches a NoticePanel and hides it; the three public Show
 * methods pass their answers to Show, which resets the view and binds the buttons to Answer.
 * WaitForResponse watches the static index, so start it after showing a notice: an answer left
 * from an earlier one would end the wait at once.
 */
namespace Tarnveil;

/// <summary>A notice with one to three buttons, for any screen. Give it a dialog object first; without one it shows nothing.</summary>
public sealed class UINoticeTip : MonoSingleton<UINoticeTip>
{
    public const string TemplatePath = ConStr.UIItemRoot + "NoticeTip";

    const int Unanswered = -1;

    SceneObject? go;
    NoticePanel? view;

    static UINoticeTip() => Statics.OnReset(() => LastClickIndex = Unanswered);

    /// <summary>The button that was pressed, counted among those shown; -1 until one is.</summary>
    public static int LastClickIndex { get; private set; } = Unanswered;

    public bool IsShowing { get; private set; }
    public bool isDone => view is not null && LastClickIndex != Unanswered;
    public float progress => 0;

    public SceneObject? Dialog
    {
        get => go;
        set
        {
            go = value;
            // A null dialog also clears the view, after which Show returns early. ResetView comes
            // last because it works on the new go and view.
            view = value?.GetOrAdd<NoticePanel>();
            ResetView(isShow: false);
        }
    }

    /// <summary>
    /// Fills row Two only, and its press is reported as 0.
    /// </summary>
    public void ShowOneButtonTip(string title, string content, string btnText, Action? callback) =>
        Show(title, content, null, (btnText, callback), null);

    /// <summary>
    /// Fills rows One and Three, but the index counts shown buttons, so the one in row Three is
    /// reported as 1.
    /// </summary>
    public void ShowTwoButtonTip(string title, string content, string btnText1, string btnText2, Action? callback1, Action? callback2) =>
        Show(title, content, (btnText1, callback1), null, (btnText2, callback2));

    public void ShowThreeButtonTip(
        string title, string content, string btnText1, string btnText2, string btnText3,
        Action? callback1, Action? callback2, Action? callback3) =>
        Show(title, content, (btnText1, callback1), (btnText2, callback2), (btnText3, callback3));

    /// <summary>
    /// Hides the rows and clears their handlers in both directions, so Show binds to buttons
    /// without old callbacks. The last answer is wiped only when showing, so it can still be read
    /// after the notice has gone.
    /// </summary>
    public void ResetView(bool isShow)
    {
        IsShowing = isShow;
        if (isShow)
        {
            LastClickIndex = Unanswered;
        }

        Dialog?.SetActive(isShow);
        foreach (var choice in Choices())
        {
            choice.Row.SetActive(false);
            choice.Button.Clicked.Clear();
        }
    }

    public void HideTip() => Dialog?.SetActive(false);

    public IEnumerator<Wait> WaitForResponse()
    {
        yield return Wait.Until(() => LastClickIndex != Unanswered);
    }

    public override void Dispose()
    {
        Dialog?.Destroy();
        view = null;
    }

    NoticePanel.Choice[] Choices() => view is null ? [] : [view.One, view.Two, view.Three];

    void Show(string title, string content, params (string Caption, Action? Callback)?[] answers)
    {
        if (view is null)
        {
            return;
        }

        ResetView(isShow: true);
        view.titleText.Value = title;
        view.noticeText.Value = content;
        int shown = 0;
        foreach (var (choice, answer) in Choices().Zip(answers))
        {
            // The pattern fails on a null answer, and its row stays hidden as ResetView left it.
            if (answer is var (caption, callback))
            {
                // A local copy for each button: the lambda would otherwise capture shown itself
                // and report its final count.
                int index = shown++;
                choice.Row.SetActive(true);
                choice.Caption.Value = caption;
                choice.Button.Bind(() => Answer(index, callback));
            }
        }
    }

    void Answer(int index, Action? callback)
    {
        // The index is set only after the callback returns, so code waiting on it does not go on
        // before the callback is done; the callback itself still reads -1.
        callback?.Invoke();
        LastClickIndex = index;
        ResetView(isShow: false);
    }
}
