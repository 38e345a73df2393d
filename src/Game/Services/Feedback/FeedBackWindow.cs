namespace Tarnveil;

/// <summary>One tab for writing to customer service and one for reading earlier conversations.</summary>
public sealed class FeedBackWindow : Window<FeedBackPanel>
{
    const int PlaceholderText = 17172;
    const int SentTip = 17181;

    public FeedBackPanel ui => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        AddButtonClickListener(View.CloseBtn, CloseThisUI);
        AddButtonClickListener(View.FeedBackBtn, CommitFeedBack);
        AddButtonClickListener(View.ContinueFeedBackBtn, ContinueFeedBack);
        AddToggleClickListener(View.MineToggle, MineFeedBack);
        AddToggleClickListener(View.HistoryToggle, HistoryFeedBack);
        ContinueFeedBack();
    }

    void CloseThisUI() => Close();

    void ContinueFeedBack() => View.MineToggle.IsOn = true;

    void CommitFeedBack()
    {
        if (View.Input.Value.Length > 0)
            TorvelHelper.StartCoroutine(FeedBack2());
    }

    void MineFeedBack(bool isOn) => View.Input.Owner.SetActive(isOn);

    void HistoryFeedBack(bool isOn)
    {
        View.ScrollObj.SetActive(isOn);
        if (isOn)
            TorvelHelper.StartCoroutine(FeedBack());
    }

    /// <summary>Sends the message. A request holds up the frame, so the tap is given time to be drawn first.</summary>
    IEnumerator<Wait> FeedBack2()
    {
        yield return Wait.Frame;
        FeedBackManager.Instance.Sendcommitturl(View.Input.Value);
        if (!FeedBackManager.Instance.LastRequestSucceeded)
            yield break;
        UIManager.Instance.ShowTips(Texts.Get(SentTip));
        View.Input.Value = "";
        View.Placeholder.Value = Texts.Get(PlaceholderText);
    }

    /// <summary>Fetches the earlier conversations.</summary>
    IEnumerator<Wait> FeedBack()
    {
        yield return Wait.Frame;
        // Rows added to a hidden list would never be disabled, and so would be there twice the next time.
        if (View.Content.ActiveInHierarchy && FeedBackCall.Read(FeedBackManager.Instance.Sendhistoryurl()) is { } reply)
            InitScroll(reply);
    }

    void InitScroll(FeedBackCall reply)
    {
        foreach (var line in reply.LinesNewestFirst())
            LoadingManager.Instance.Spawn(HistoryFeedBackItem.TemplatePath, View.Content).Require<HistoryFeedBackItem>().Init(line);
    }
}
