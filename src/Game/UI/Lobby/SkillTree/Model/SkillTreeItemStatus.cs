/*
 * Numbers a skill's states; Opened is saved as an integer, so it must stay 1.
 */
namespace Tarnveil;

public enum SkillTreeItemStatus
{
    None,
    Opened,
    Openable,
    CantOpen,
}
