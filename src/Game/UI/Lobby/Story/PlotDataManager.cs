namespace Tarnveil;

/// <summary>The branching story and the scene that the next story point tells. Every run starts it afresh.</summary>
public sealed class PlotDataManager : Singleton<PlotDataManager>
{
    public const int FirstScene = SceneBase + 1;

    const int SceneBase = 1000;

    Dictionary<int, Tab_Plot_SkipConfig> skip_dic = [];
    Dictionary<int, Tab_Plot_InfoConfig> plotinfo_dic = [];
    int index;

    /// <summary>The next scene's id; one without a row tells nothing.</summary>
    public int cur_index { get; set; }

    public override void Init()
    {
        skip_dic = new(TabMgr_Plot_SkipConfig.Instance.Dict);
        plotinfo_dic = new(TabMgr_Plot_InfoConfig.Instance.Dict);
        index = SceneBase;
        SetNextIndex();
    }

    public void Reset() => Init();

    /// <summary>Counts on to the next scene, and back to 1 once the count has outrun the story's lines.</summary>
    public void SetNextIndex()
    {
        index++;
        if (index % SceneBase >= plotinfo_dic.Count)
            index = 1;
        cur_index = index;
    }

    public void MoveIndex(int id) => cur_index = id;

    public Tab_Plot_SkipConfig? GetCurSkipData() => skip_dic.GetValueOrDefault(cur_index);

    /// <param name="select_index">Which option's ending to give, from 0.</param>
    public List<string>? GetCurPoltInfoList(PlotDialogType dialogType, int select_index)
    {
        if (GetCurSkipData() is not { } scene)
            return null;
        var lines = dialogType == PlotDialogType.front ? scene.plotText : select_index == 0 ? scene.endingText1 : scene.endingText2;
        return [.. lines.Where(plotinfo_dic.ContainsKey).Select(LineText)];
    }

    /// <summary>The texts of the two options.</summary>
    public string[]? GetCurPoltInfoSelectArray() =>
        GetCurSkipData() is { } scene ? [LineText(scene.selectText1), LineText(scene.select2Text)] : null;

    /// <summary>The scenes that the two options lead to; 0 where there is no choice.</summary>
    public int[]? GetCurSkipSelectID() => GetCurSkipData() is { } scene ? [scene.Name, scene.modeRadius1] : null;

    string LineText(int id) => plotinfo_dic.GetValueOrDefault(id)?.Name ?? "";
}
