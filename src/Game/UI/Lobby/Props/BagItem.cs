/*
 * Adds to PropCell a look for lacking materials, an opening animation and its own clean-up. Init
 * must run before the cell can answer a tap, as it binds the button and sets the type by which
 * OpenBagTipsUI picks the tips.
 */
namespace Tarnveil;

/// <summary>A prop cell that stands alone: a reward, or a material of a cost.</summary>
[ViewOf(TemplatePath)]
public sealed class BagItem : PropCell
{
    public const string TemplatePath = ConStr.UIItemRoot + "BagItem";

    const string OpenState = "BagItemOpen";

    static readonly Color LackingIcon = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Color LackingFrame = new(1f, 0f, 0f, 1f);

    public Animator ani => Owner.Require<Animator>();

    public void Init(RewardData? rewardData, BagWindowType windowType)
    {
        type = windowType;
        button.Bind(OpenBagTipsUI);
        Show(rewardData);
    }

    /// <summary>
    /// Neither Show nor Clear touches these colours, so a cell used again keeps its tint until this
    /// is called.
    /// </summary>
    public void SetEquipMaterialsState(bool isEnough)
    {
        icon.Color = isEnough ? Color.White : LackingIcon;
        bg.Color = isEnough ? Color.White : LackingFrame;
    }

    public void ShowAnimator()
    {
        // An Animator plays only on an active object.
        SetActive(true);
        ani.Play(OpenState);
    }

    public void SetActive(bool isShow) => Owner.SetActive(isShow);

    public void Clear()
    {
        Show(null);
        button.Clicked.Clear();
    }

    /// <summary>Clears the cell and destroys its object.</summary>
    public void Destroy()
    {
        Clear();
        Owner.DestroyNow();
    }
}
