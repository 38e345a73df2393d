using System.Text.Json.Serialization;

namespace Tarnveil;

/// <summary>How far the player has come with one skill of the tree.</summary>
public sealed class SkillTreeItemInfoData : ISaveData
{
    public int Status;
    public int Equiped;
    public int Level = 1;

    int _skillId;

    /// <summary>Setting it reads that skill from the store.</summary>
    [JsonIgnore]
    public int SkillId
    {
        get => _skillId;
        set
        {
            _skillId = value;
            Deserialization();
        }
    }

    // Existing saves use the capital K.
    string Key => FormattableString.Invariant($"SKillInfo_{SkillId}");

    public void SetData(ISaveData? data)
    {
        var other = (SkillTreeItemInfoData)data!;
        (Status, Equiped, Level) = (other.Status, other.Equiped, other.Level);
    }

    public void Serialization() => SavedJson.Write(Key, this);

    // A level below 1 would leave the tree counting the points of a negative number of levels.
    public void Deserialization() => SetData(SavedJson.Read<SkillTreeItemInfoData>(Key, stored => stored.Level >= 1) ?? this);
}
