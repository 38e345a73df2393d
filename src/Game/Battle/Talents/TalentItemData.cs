namespace Tarnveil;

/// <summary>A talent and a count, as the pause window lists them.</summary>
public sealed class TalentItemData
{
    public int id;
    public int num;
}
