/*
 * Explains a talent, buff or prop in one shared layout. OnShow takes the kind and the subject, and
 * InitUI shows or hides parts by kind, draws the icon and calls TalentShow, BuffShow or BagShow,
 * which end in Write. The kind and the subject have to match, because the kind decides which of
 * the typed fields is read. OnUpdate closes the window on pointer input.
 */
namespace Tarnveil;

/// <summary>Explains one talent, buff or prop, until the next press anywhere.</summary>
public sealed class CommonTipsWindow : Window<CommonTipsPanel>
{
    /// <summary>The kinds of prop are named by the AttName rows after this one.</summary>
    public const int PropKindRows = 20;

    const int TalentText = 17108;
    const int TalentHeadingText = 17109;
    const int BuffText = 17110;
    const int BuffHeadingText = 17111;
    const int GradeText = 17112;

    CommonTipsType m_Type;
    /// <summary>
    /// OnShow casts the same subject to each of these three types, so a field whose type does not
    /// match becomes null, even if an earlier show had filled it.
    /// </summary>
    Tab_TalentConfig? talentConfig;
    BuffData? buff;
    RewardData? reward;

    /// <summary>The view of this window.</summary>
    public CommonTipsPanel m_CommonTipsPanel => View;

    /// <param name="param1">The <see cref="CommonTipsType"/>.</param>
    /// <param name="param2">What to explain: a talent's row, a buff or a prop.</param>
    public override void OnShow(object? param1, object? param2, object? param3)
    {
        // A first argument that is null or of another type becomes Null, which takes InitUI to its
        // default case with blank texts.
        m_Type = param1 as CommonTipsType? ?? CommonTipsType.Null;
        (talentConfig, buff, reward) = (param2 as Tab_TalentConfig, param2 as BuffData, param2 as RewardData);
        InitUI(param2);
    }

    void InitUI(object? payload)
    {
        // A prop has a frame but no heading or value; the other kinds are the reverse.
        bool isProp = m_Type == CommonTipsType.Bag;
        View.IconBG.Owner.SetActive(isProp);
        View.ItemValue.Owner.SetActive(!isProp);
        View.ItemDesName.Owner.SetActive(!isProp);
        View.Icon.ShowPicture(CommonTipsItem.IconPath(payload));
        PropArt.ShowStars(View.StarPanret, 0);
        switch (m_Type)
        {
            // The kind alone picks the case, so Talent sent with some other subject reaches
            // TalentShow as null and throws there.
            case CommonTipsType.Talent:
                TalentShow(talentConfig!);
                break;
            case CommonTipsType.Buff:
                BuffShow(buff!);
                break;
            case CommonTipsType.Bag:
                BagShow(reward!);
                break;
            default:
                Write("", "", "");
                break;
        }
    }

    public override void OnUpdate()
    {
        if (Input.PointerHeld)
        {
            Close();
        }
    }

    void TalentShow(Tab_TalentConfig talent) =>
        Write(Texts.Get(talent.nameLan), Texts.Get(TalentText), Texts.Get(talent.describeLan), Texts.Get(TalentHeadingText));

    void BuffShow(BuffData buff)
    {
        var row = TabMgr_Stage_BuffConfig.Instance[buff.id];
        // attValue is used unless it is 0, and then attPerValue: with 0 and 15, the description is
        // formatted with 15.
        float amount = row.attValue != 0 ? row.attValue : row.attPerValue;
        Write(
            Texts.Get(row.buffNameLan), Texts.Get(BuffText), Texts.Format(row.buffDecLan, amount), Texts.Get(BuffHeadingText),
            $"{Texts.Get(GradeText)}{buff.grade}");
    }

    void BagShow(RewardData item)
    {
        BgSprite(item.quality);
        // Offsets the kind into the attribute names: a proptype of 3 reads row 23.
        Write(PropArt.NameOf(item), PropArt.AttributeName(PropKindRows + item.proptype), PropArt.DescriptionOf(item));
    }

    void BgSprite(int quality) => View.IconBG.ShowFrame(quality);

    /// <summary>
    /// Writes all five texts on each call, so a prop, which passes no heading or value, blanks what
    /// an earlier talent or buff left there.
    /// </summary>
    void Write(string name, string kind, string description, string heading = "", string value = "")
    {
        View.ItemName.Value = name;
        View.ItemType.Value = kind;
        View.ItemDes.Value = description;
        View.ItemDesName.Value = heading;
        View.ItemValue.Value = value;
    }
}
