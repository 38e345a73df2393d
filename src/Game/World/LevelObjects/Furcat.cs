namespace Tarnveil;

/// <summary>Where a route fork stands and which routes it offers.</summary>
public sealed class Furcat(Vector3 pos, int id, int[] ids)
{
    public Vector3 create_pos = pos;
    public int id = id;
    public int[] map_ids = ids;
    public SceneObject? obj;
}
