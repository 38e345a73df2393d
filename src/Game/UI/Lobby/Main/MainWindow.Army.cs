/*
 * Fills the army's page with one entry for each arm. TheArmsCultivateRefresh rebuilds the whole
 * list, while RefreshArmCultivateItem only refreshes the entries already made, which armsItems
 * keeps for that purpose.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

// The army's page.
public sealed partial class MainWindow
{
    const int ArmyCaptionText = 17032;

    readonly List<ArmCultivateItem> armsItems = [];

    void TheArmsCultivateRefresh()
    {
        RefreshArmsCultivate();
        View.OptionArmCultivatePanel.optionArmCultivate_lan.Value = Texts.Get(ArmyCaptionText);
    }

    void RefreshArmsCultivate()
    {
        var list = View.OptionArmCultivatePanel.armsContent;
        list.ClearChildren();
        // Emptied along with the content, or a later refresh would still reach the entries removed
        // from it.
        armsItems.Clear();
        foreach (var arm in Data.GetArmsInfo().Values)
        {
            var entry = LoadingManager.Instance.Spawn(OptionArmCultivatePanel.armCultivateItemPath, list);
            armsItems.Add(entry.Add(new ArmCultivateItem { armData = arm }));
        }
    }

    void RefreshArmCultivateItem() => armsItems.ForEach(item => item.Refresh());
}
