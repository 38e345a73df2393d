/*
 * Shows one drawn skill with its energy cost and reports a tap on it. SkillRandomUI sets
 * OnClickAction and then calls Set; it also ignores taps after the first, so the card keeps no
 * guard of its own.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>The card of one skill on offer.</summary>
public sealed class SkillRandomItem : BaseItem
{
    public int Id { get; private set; }

    /// <summary>Told the skill's id when the card is tapped.</summary>
    public Action<int>? OnClickAction { get; set; }

    Text m_Name => Named<Text>("name");
    Image m_Icon => Named<Image>("icon");
    /// <summary>
    /// Shares its object with the picture, so the icon is what takes the tap.
    /// </summary>
    Button m_Button => Named<Button>("icon");
    Text m_Desc => Named<Text>("desc");
    Text m_cost => Named<Text>("Expend");
    SceneObject m_Recommand => At<SceneObject>("recommand");
    SceneObject effect => At<SceneObject>("fx_ui_jnxz");

    public void Set(int id, bool recommand)
    {
        // The base row only leads on: its ResID finds the row with the texts and icon.
        var row = TabMgr_Skill_ResConfig.Instance[TabMgr_Skill_BaseConfig.Instance[id].ResID];
        Id = id;
        m_Name.Value = Texts.Get(row.NameLan);
        m_Desc.Value = Texts.Get(row.skillDescribeLan);
        m_Icon.Sprite = LoadingManager.Instance.LoadRes<Sprite>(row.IconPath);
        m_Recommand.SetActive(recommand);
        m_cost.Value = $"{(int)PlayerManager.SkillEnergyCost(id)}";
        effect.SetActive(false);
        AddButtonClickListener(m_Button, OnTap);
    }

    void OnTap()
    {
        // Off and on again starts the effect afresh.
        effect.SetActive(false);
        effect.SetActive(true);
        OnClickAction?.Invoke(Id);
    }
}
