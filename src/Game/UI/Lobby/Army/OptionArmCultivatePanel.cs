/*
 * Finds the list's content object and title by path and name, and holds the template path that
 * ArmCultivateItem is tied to.
 */
namespace Tarnveil;

/// <summary>The lobby's list of the army's kinds.</summary>
public sealed class OptionArmCultivatePanel : Panel
{
    public const string armCultivateItemPath = ConStr.UIItemRoot + "ArmCultivateItem";

    public SceneObject armsContent => At<SceneObject>("ArmsView/Viewport/Content");
    public Text optionArmCultivate_lan => Named<Text>("OptionArmCultivate_lan");
}
