/*
 * Gathers by skill id what a cast shows: an animation, at most one begin effect and, if the base
 * row names one, a child object. SkillBase fills it once in its own Init; afterwards the cast's
 * clock reads beginEffects, and CreateMiddleObject looks up the child's resource by table id.
 */
namespace Tarnveil;

/// <summary>What a cast shows: the caster's animation, the begin effects and the child object.</summary>
public sealed class SkillResource
{
    public int baseTabId { get; private set; }
    public string AnimationName { get; private set; } = "";
    public List<SkillEffectUnit> beginEffects { get; } = [];
    public List<ThrowResource> throwReses { get; } = [];

    /// <summary>
    /// Call it once per object, since it appends to both lists without clearing them. Without a
    /// resource row it returns false and leaves the animation and the lists as they were.
    /// </summary>
    public bool Init(int tabId)
    {
        baseTabId = tabId;
        if (TabMgr_Skill_ResConfig.Instance.GetDataByID(tabId) is not { } row)
        {
            Log.Error($"skillRes == null, id = {tabId}");
            return false;
        }

        AnimationName = row.Animation;
        if (Utility.TableParamentIsLegal(row.beginAsset_1))
        {
            AddBeginEffect(row);
        }

        var childId = TabMgr_Skill_BaseConfig.Instance.GetDataByID(tabId).OrThrow(tabId).SkillChild1;
        if (childId != TableCell.None)
        {
            InitThrowResource(childId);
        }

        return true;
    }

    public void InitThrowResource(int childTabId)
    {
        var resource = new ThrowResource();
        resource.Init(childTabId);
        throwReses.Add(resource);
    }

    /// <summary>
    /// Null tells CreateMiddleObject that the child has no loaded resource, and nothing is sent
    /// out.
    /// </summary>
    public ThrowResource? GetThrowResourceByTabId(int tableId)
    {
        foreach (var resource in throwReses)
        {
            if (resource.tableId == tableId)
            {
                return resource;
            }
        }

        return null;
    }

    void AddBeginEffect(Tab_Skill_ResConfig row)
    {
        if (row.beginTime_1 < 0)
        {
            Log.Error("effect.startTime = 0");
        }

        var startTime = TableCell.Thousandths(Math.Max(row.beginTime_1, 0));
        var target = (SkillEffectUnit.Target)row.Target_1;
        beginEffects.Add(new SkillEffectUnit(row.beginAsset_1, row.IFFollow1 != 0, row.beginPoint_1, startTime, target));
    }
}
