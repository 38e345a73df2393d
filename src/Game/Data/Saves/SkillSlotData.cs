using System.Text.Json.Serialization;

namespace Tarnveil;

/// <summary>The skill in one of the hero's slots.</summary>
public sealed class SkillSlotData : ISaveData
{
    public int SkillId;

    int _index;

    /// <summary>Setting it reads that slot from the store.</summary>
    [JsonIgnore]
    public int Index
    {
        get => _index;
        set
        {
            _index = value;
            Deserialization();
        }
    }

    string Key => FormattableString.Invariant($"SkillSlot_{Index}");

    public void SetData(ISaveData? data) => SkillId = ((SkillSlotData)data!).SkillId;

    public void Serialization() => SavedJson.Write(Key, this);

    public void Deserialization() => SetData(SavedJson.Read<SkillSlotData>(Key) ?? this);
}
