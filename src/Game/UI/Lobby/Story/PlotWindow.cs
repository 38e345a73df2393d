/*
 * Plays one scene from PlotDataManager and leaves behind the id of the scene to tell next. Init
 * shows the front lines, and each tap moves on by one; after the last, GetSelectData offers two
 * options. Choose plays the ending that belongs to the option, and Over then gives control back to
 * the player, stores the id and closes. A scene without front lines or without a choice goes to
 * Over early.
 */
namespace Tarnveil;

/// <summary>Tells one scene: its lines tap by tap, then a choice, then the chosen ending.</summary>
public sealed partial class PlotWindow : Window<PlotPanel>
{
    List<string> dialog_array = [];
    int cur_dialog_index;
    int select_index;
    PlotDialogType dialogType;
    SelectPlotInfo selectPlotInfo = new([], []);

    /// <summary>The scene for the next story point. It stays 0, which ends the story, unless an option is chosen.</summary>
    int index;

    static PlotDataManager Story => PlotDataManager.Instance;

    /// <summary>The view of this window.</summary>
    public PlotPanel m_PlotPanel => View;

    public override void Awake(object? param1, object? param2, object? param3) => Init();

    /// <summary>Starts the current scene from its first line.</summary>
    public void Init()
    {
        index = 0;
        AddButtonClickListener(View.Plot_dialogue_btn, OnClickNext);
        AddButtonClickListener(View.Plot_select_one_btn, () => Choose(0));
        AddButtonClickListener(View.Plot_select_two_btn, () => Choose(1));
        ShowPlotDialogue(PlotDialogType.front);
    }

    public override void OnDisable() => RemoveAllButtonListener();

    void ShowPlotDialogue(PlotDialogType type)
    {
        View.Plot_select.SetActive(false);
        View.Plot_dialogue.SetActive(true);
        // For the ending, select_index 0 picks endingText1 and any other value endingText2; the
        // front lines ignore it. A scene without a row gives null, which becomes an empty list and
        // ends the scene at once.
        dialog_array = Story.GetCurPoltInfoList(type, select_index) ?? [];
        dialogType = type;
        cur_dialog_index = 0;
        if (dialog_array.Count == 0)
            Over();
        else
            View.Plot_dialogue_text.Value = dialog_array[0];
    }

    void OnClickNext()
    {
        // Counts up before the test: with 3 lines, the first two taps show entries 1 and 2, and
        // the third ends the block.
        if (++cur_dialog_index < dialog_array.Count)
        {
            View.Plot_dialogue_text.Value = dialog_array[cur_dialog_index];
            return;
        }
        cur_dialog_index = 0;
        if (dialogType == PlotDialogType.front)
            GetSelectData();
        else
            Over();
    }

    void GetSelectData()
    {
        // A scene without a row gives null, and a target of 0 for either option means no choice.
        // Over then stores the 0 that Init put in index.
        if (Story.GetCurPoltInfoSelectArray() is not [var first, var second] || Story.GetCurSkipSelectID() is not [not 0, not 0] scenes)
        {
            Over();
            return;
        }
        selectPlotInfo = new(scenes, [first, second]);
        var texts = selectPlotInfo.info_array;
        View.Plot_select.SetActive(true);
        // A text id without a row reads as "", and its option is hidden.
        View.Plot_select_one.SetActive(texts[0] != "");
        View.Plot_select_two.SetActive(texts[1] != "");
        View.Plot_select_one_text.Value = texts[0];
        View.Plot_select_two_text.Value = texts[1];
    }

    void Choose(int option)
    {
        // Both fields have to be set before the call below, which picks the ending by select_index
        // and, if that ending has no lines, goes straight to Over, where index is stored.
        index = selectPlotInfo.id_array[option];
        select_index = option;
        ShowPlotDialogue(PlotDialogType.behind);
    }

    void Over()
    {
        PlayerControl.Set(true);
        Story.cur_index = index;
        Close();
    }
}
