/*
 * Ties the evolve panel's energy number to the widgets that show it. Setting EnetgyNum refreshes
 * the number, bar, glow, tip and button in one go, and Init empties the stored energy and the
 * timer bar. EvolvePanel owns the working copy and runs the evolution itself.
 */
namespace Tarnveil;

/// <summary>The evolve panel's widgets and the energy they show. Copies share the widgets, but not the energy.</summary>
public struct Evolve(SceneObject root)
{
    public const int FullEnergy = 100;

    public readonly SceneObject evolveObj = root;
    public readonly Button evolveBtn = root.Require<Button>();
    public readonly Image energySlider = root.FindDeep("EnergySlider")!.Require<Image>();
    public readonly Image durTimerSlider = root.FindDeep("DurTimerSlider")!.Require<Image>();
    public readonly Image evolveTips = root.FindDeep("EvolveTips")!.Require<Image>();
    public readonly Text energyNum_txt = root.FindDeep("EnergyNum_txt")!.Require<Text>();
    /// <summary>
    /// Child order counts: EvolvePanel pairs these buttons with its Forms by position.
    /// </summary>
    public readonly List<Button> branchPoints = [.. root.Find("BranchPoints")!.Children.Select(branch => branch.Require<Button>())];
    public readonly SceneObject evolveEffect = root.Find("EvolveEffectPrefab")!;

    /// <summary>The energy on show, 0 to <see cref="FullEnergy"/>.</summary>
    int enetgyNum;

    public int EnetgyNum
    {
        readonly get => enetgyNum;
        set
        {
            // Tested on the raw value, before the cap: 130 counts as full and is shown as 100,
            // while 40 fills the bar to 0.4 and leaves the button off.
            var isFull = value >= FullEnergy;
            enetgyNum = Math.Min(value, FullEnergy);
            evolveEffect.SetActive(isFull);
            evolveTips.Owner.SetActive(isFull);
            // Energy that fills up during an evolution leaves the button off; EvolvePanel sets the
            // energy again once the evolution ends.
            evolveBtn.Interactable = isFull && !DataManager.Instance.isEvolve;
            if (isFull)
            {
                durTimerSlider.FillAmount = 1f;
            }

            energyNum_txt.Value = $"{enetgyNum}";
            energySlider.FillAmount = enetgyNum / (float)FullEnergy;
        }
    }

    public readonly void Init()
    {
        DataManager.Instance.PlayerEvergy = 0;
        durTimerSlider.FillAmount = 0f;
    }
}
