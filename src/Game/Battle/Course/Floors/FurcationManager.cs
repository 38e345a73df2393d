namespace Tarnveil.BattleFramework;

/// <summary>Keeps the forks of the current floor plane.</summary>
public sealed class FurcationManager : Singleton<FurcationManager>
{
    public readonly List<SceneObject> obj_list = [];

    /// <summary>Places a fork for each drawn route; there must be a position for each.</summary>
    public void CreateFutcations(List<Vector3> list, List<int> finish_randomarray)
    {
        if (list.Count == 0)
        {
            return;
        }

        Clear();
        for (int i = 0; i < finish_randomarray.Count; i++)
        {
            obj_list.Add(ObjectManager.Instance.Createfurcation(finish_randomarray[i], list[i]));
        }
    }

    public void Clear()
    {
        DestroyAll(obj_list);
        obj_list.Clear();
    }

    /// <summary>Puts the hero on an empty plane of the next floor.</summary>
    public void InitFurcat() =>
        PlayerManager.Instance.ResetHeroPos(ObjectManager.Instance.CreatePlane("100" + TalentDataManager.Instance.cur_index));

    internal static void DestroyAll(IEnumerable<SceneObject> objects)
    {
        foreach (SceneObject obj in objects.Where(obj => obj.IsAlive()))
        {
            obj.Destroy();
        }
    }
}
