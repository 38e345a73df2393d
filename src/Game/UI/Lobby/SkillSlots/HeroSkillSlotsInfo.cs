namespace Tarnveil;

/// <summary>The hero's skill slots, each saved on its own.</summary>
public sealed class HeroSkillSlotsInfo : Singleton<HeroSkillSlotsInfo>
{
    readonly List<SingleInfo> m_OpenedInfo = [];

    public List<SingleInfo> Slots { get; } = [];

    public override void Init() =>
        Slots.AddRange(TabMgr_Skill_SlotConfig.Instance.Dict.Values.Select(row => new SingleInfo(row.ID, row.Lv)));

    /// <summary>The slots that hold a skill, open or not, in a list that the next call fills anew.</summary>
    public List<SingleInfo> GetSkills()
    {
        m_OpenedInfo.Clear();
        m_OpenedInfo.AddRange(Slots.Where(slot => slot.SkillId > 0));
        return m_OpenedInfo;
    }

    public sealed class SingleInfo(int index, int openLv)
    {
        readonly SkillSlotData LocalData = new() { Index = index };

        public int Index => index;
        public int OpenLv => openLv;

        /// <summary>0 for none, and for a saved skill that the tree does not have.</summary>
        public int SkillId => Skill?.Config.ID ?? 0;

        SkillTreeItemInfo? Skill => SkillTreeSystem.Instance.GetSkillItemInfo(LocalData.SkillId);

        public bool IsOpen() => DataManager.Instance.GetPlayerInfo().level >= OpenLv;

        public void Equip(int skillId)
        {
            Save(skillId);
            Skill?.Equip();
        }

        public void UnEquip()
        {
            if (Skill is not { } skill)
                return;
            skill.UnEquip();
            Save(0);
        }

        void Save(int skillId)
        {
            LocalData.SkillId = skillId;
            LocalData.Serialization();
        }
    }
}
