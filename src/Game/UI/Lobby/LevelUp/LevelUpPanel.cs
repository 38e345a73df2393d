/*
 * Gives the level-up window access to its scene children and holds no rules of its own.
 */
namespace Tarnveil;

public sealed class LevelUpPanel : Panel
{
    public Button Evolve_btn => Named<Button>("Evolve_btn");
    public Image PlayerName => Named<Image>("Name");
    public SceneObject Point => At<SceneObject>("ShowPlayer/Point");
    public SceneObject EvolveEffect => At<SceneObject>("EvolveEffect");
    public Image Exp_Progress => Named<Image>("Exp_Progress");
    public Text Level => Named<Text>("LevelNum");
    public Text CurrentExp => Named<Text>("Current");
    public Text NeedExp => Named<Text>("Need");
    /// <summary>
    /// Built on first use and then kept, so a food object added to the scene later is not in it.
    /// </summary>
    public List<Food> FoodsList => field ??= [.. At<SceneObject>("FoodList").Children.Select(child => child.Require<Food>())];
}
