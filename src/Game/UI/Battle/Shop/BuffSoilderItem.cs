using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>A kind of army unit for which the chosen offer can be bought.</summary>
public sealed class BuffSoilderItem : BaseItem
{
    /// <summary>How long the selection stays up after a purchase, for the sparkles to be seen.</summary>
    const float CloseDelay = 0.5f;

    /// <summary>The offer is still to be had. The window clears this on every row once one of them has bought it.</summary>
    public bool selectBool;

    CrellType crellType;

    /// <summary>The offer that this row would buy.</summary>
    CrellBuff currentBuff = null!;

    Button selectBtn => Named<Button>("SoilderSelectBtn");
    SceneObject isSelect => Named<SceneObject>("SoilderFlash");
    SceneObject isMax => Named<SceneObject>("SoilderMax");
    Toggle toggle => Named<Toggle>(Owner.Name);
    ParticleEmitter effect => Named<ParticleEmitter>("fx_ui_fs");

    public void Init(int id, CrellBuff offer)
    {
        var shop = CrellBuffManager.Instance;
        currentBuff = offer;
        crellType = (CrellType)id;
        selectBool = true;
        // The last purchase must not close this selection.
        StopAllRoutines();
        effect.Clear();

        var isFull = shop.CrellIsLimiteUp(crellType);
        isMax.SetActive(isFull);
        selectBtn.Owner.SetActive(!isFull);
        Owner.SetActive(PlayerManager.Instance.crellTypeDic.ContainsKey(crellType) && !shop.HasBuff(offer.id, crellType));
        AddButtonClickListener(selectBtn, SelectBtnCallBack);
        AddToggleClickListener(toggle, ToggleCallBack);
        ToggleCallBack(false);
    }

    /// <summary>Switching a row on shows its kind's details.</summary>
    public void ToggleCallBack(bool isOn)
    {
        isSelect.SetActive(isOn);
        toggle.SetSilently(isOn);
        if (isOn)
        {
            EventCenter.Broadcast(EventDefine.ShowCrellModel, crellType);
            EventCenter.Broadcast(EventDefine.RefreshSoilderMessage, crellType);
        }
    }

    void SelectBtnCallBack()
    {
        var offer = currentBuff;
        if (!selectBool)
        {
            return;
        }

        selectBool = false;
        CrellBuffManager.Instance.GetBuff(crellType, offer);
        // Opened first, because it counts up from the power that it finds.
        UIManager.Instance.PopUpWnd(ConStr.BattlePowerTips, true);
        ApplyToArmy(offer);
        DataManager.Instance.DesShopGold(offer.cost);

        EventCenter.Broadcast(EventDefine.AddCurrentGold, -offer.cost);
        EventCenter.Broadcast(EventDefine.RefreshShopPrice);
        EventCenter.Broadcast(EventDefine.DestroyBuffItem);
        EventCenter.Broadcast(EventDefine.BuffBattleValue);
        effect.Play();
        After(CloseDelay, () => EventCenter.Broadcast(EventDefine.ShowSoilderSelect, false));
    }

    /// <summary>Only the new offer: the units already carry the earlier ones.</summary>
    void ApplyToArmy(CrellBuff offer)
    {
        foreach (var unit in PlayerManager.Instance.crellGroup.crells.Where(unit => unit.crellType == crellType))
        {
            unit.property.curProperty.TalentSetProperty(offer);
        }
    }
}
