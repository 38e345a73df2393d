/*
 * Numbers the cost kinds as config rows store them, so Point must stay 1.
 */
namespace Tarnveil;

public enum SkillCostType
{
    None,
    Point,
}
