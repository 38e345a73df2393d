namespace Tarnveil.Tools;

/// <summary>Where a table spells out a name or a description that is also a text row, the two say the same.</summary>
public sealed class EnglishColumnRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var talent in TabMgr_TalentConfig.Instance.Dict.Values)
        {
            Compare(talent, (talent.name, talent.nameLan), (talent.describe, talent.describeLan));
        }

        foreach (var prop in TabMgr_PropConfig.Instance.Dict.Values)
        {
            Compare(prop, (prop.propName, prop.propNameLan), (prop.describe, prop.describeLan));
        }

        foreach (var offer in TabMgr_BuffShopItem.Instance.Dict.Values)
        {
            Compare(offer, (offer.buffName, offer.buffNameLan), (offer.buffDec, offer.buffDecLan));
        }

        foreach (var buff in TabMgr_Stage_BuffConfig.Instance.Dict.Values)
        {
            Compare(buff, (buff.buffName, buff.buffNameLan), (buff.buffDec.Replace("*", "{0}"), buff.buffDecLan));
        }

        // Raising a skill's rank changes nothing in a fight, so every rank says what the skill itself does.
        foreach (var rank in TabMgr_Skill_UpgradeConfig.Instance.Dict.Values)
        {
            if (TabMgr_Skill_ResConfig.Instance.Dict.TryGetValue(rank.ResID, out var skill))
            {
                Compare(rank, (rank.Desc, skill.skillDescribeLan));
                if (rank.Lv == 1)
                {
                    Compare(rank, (rank.Name, skill.NameLan));
                }
            }
        }

        void Compare(TableRow row, params (string English, int TextId)[] columns)
        {
            foreach (var (english, id) in columns)
            {
                // A missing text is reported with the other broken links.
                if (TabMgr_PromptTextConfig.Instance.Dict.TryGetValue(id, out var text))
                {
                    check.Require(english == text.englishText, row, $"\"{english}\" differs from text {id}, \"{text.englishText}\"");
                }
            }
        }
    }
}
