/*
 * Lets a list entry act as a PropCell: its button is bound to the cell, and UpdateView only swaps
 * the data that a tap reads.
 */
namespace Tarnveil;

/// <summary>A cell of the bag's recycling list.</summary>
public sealed class BagScrollItem(SceneObject self) : ItemBase(self)
{
    public const string TemplatePath = ConStr.UIItemRoot + "BagItem 1";

    PropCell cell = null!;

    public override void InitComponents() => cell = _self.GetOrAdd<PropCell>();

    public override void InitEvents() => cell.button.Bind(cell.OpenBagTipsUI);

    public override void UpdateView(object? data) => cell.Show(data as RewardData);
}
