/*
 * Keeps one hint for each situation and saves them as JSON. InitData loads or builds them,
 * OpenGuidUI shows one if it is due, and GuidWindow reports back through SetTypeState.
 */
namespace Tarnveil;

/// <summary>Shows a hint the first time the player meets each situation, and remembers which have been seen.</summary>
public sealed class NoviceGuideManager : Singleton<NoviceGuideManager>
{
    public const string savePath = "NoviceGuidData";

    Dictionary<NoiceGuideType, GuideData> guidDataDic = [];

    public void InitData()
    {
        if (SavedJson.Read<Dictionary<NoiceGuideType, GuideData>>(savePath, IsSound) is { } saved)
        {
            guidDataDic = saved;
            return;
        }
        // Without a usable save the hints come from the table. If two rows share a type, the later
        // one wins.
        if (guidDataDic.Count == 0)
        {
            foreach (var row in TabMgr_GuideConfig.Instance.Dict.Values)
                guidDataDic[(NoiceGuideType)row.type] = FromRow(row);
        }
        SaveGuidData();
    }

    public void OpenGuidUI(NoiceGuideType guidType)
    {
        // A hint is due only if it exists, has not been seen, and belongs to the chapter being
        // played.
        if (guidDataDic.GetValueOrDefault(guidType) is not { isNeverShow: false } guide
            || guide.chapter != StageManager.Instance.Chapter.CurrentInfo.stageId)
        {
            return;
        }
        UIManager.Instance.PopUpWnd(ConStr.GuidPanel, true, guide);
        // A masked hint stops the hero until GuidWindow.CloseUI lets him move again.
        if (guide.isMask)
            PlayerControl.Set(false);
    }

    /// <param name="isShow">True when the hint has been seen and is not to come again.</param>
    public void SetTypeState(NoiceGuideType guidType, bool isShow)
    {
        if (!guidDataDic.TryGetValue(guidType, out var guide))
            return;
        // The value is stored as it comes, so true keeps the hint from opening.
        guide.isNeverShow = isShow;
        SaveGuidData();
    }

    public void SaveGuidData() => SavedJson.Write(savePath, guidDataDic);

    public override void Dispose() => guidDataDic.Clear();

    /// <summary>
    /// Accepts saved hints only if each one is present, sits under its own type and still has a row
    /// in the guide table.
    /// </summary>
    static bool IsSound(Dictionary<NoiceGuideType, GuideData> guides) => guides.All(entry =>
        entry.Value is { } guide && guide.type == entry.Key && TabMgr_GuideConfig.Instance.GetDataByGuideId(guide.id) is not null);

    static GuideData FromRow(Tab_GuideConfig row) => new()
    {
        id = row.GuideId,
        chapter = row.chapter,
        pos = (NoiceGuidePos)row.postion,
        type = (NoiceGuideType)row.type,
        des = Texts.Get(row.descId),
        isMask = row.isMask,
    };
}
