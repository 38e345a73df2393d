/*
 * Ties one army unit to an empty object under the hero's FormationRoot, which a formation moves by
 * local position and Destroy removes.
 */
namespace Tarnveil;

/// <summary>A unit's place in the formation: an empty object that moves with the hero.</summary>
public sealed class FollowPoint
{
    public SceneObject? followObj;
    public CrellType pointType;
    public Object_Crell? crell;

    public void Init(Object_Crell _crell)
    {
        crell = _crell;
        // Copied once; CrellGroup sorts the points by this value, so Init must run before the
        // point joins the list.
        pointType = ((CrellData)_crell.objectData).crellType;
        followObj = new SceneObject(pointType.ToString(), PlayerManager.Instance.hero?.FormationRoot);
    }

    public void SetPostion(Vector3 pos)
    {
        if (followObj.IsAlive())
        {
            followObj.LocalPosition = pos;
        }
    }

    public void Destroy()
    {
        if (followObj.IsAlive())
        {
            followObj.Destroy();
        }

        followObj = null;
        crell = null;
    }
}
