/*
 * Runs a small loop of feeding, levelling and evolving on numbers held in its fields. A food click
 * spends one unit and starts two routines, one counting up experience and one flying a morsel to
 * the model. Once the level reaches evolveLevel, the food buttons lock and the evolve button
 * appears; evolving raises that threshold and swaps the model. The routines run on the view, which
 * lets OnClose stop them together.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>A toy for feeding and evolving a hero. It keeps its own numbers and touches neither the player's record nor a table.</summary>
public sealed class LevelUpWindow : Window<LevelUpPanel>
{
    const string showModelPath = "GameRes/Prefabs/Player/ShowPlayer/";
    const string meatPath = "GameRes/Prefabs/Item_Meat_UI";
    const string LevelUpEffectPath = ConStr.EffectPath + "fx_level_show";
    const string NamePictureFolder = ConStr.SPRITEPATH + "UI/";
    const float DegreesPerFrame = 5;
    const float SecondsPerPoint = 0.01f;
    const float EffectSeconds = 1;
    const float FlightSeconds = 1;
    const float BiteSeconds = 0.7f;
    const float WindUpSeconds = 1;
    const float ShrinkSeconds = 3;
    const float GrowSeconds = 1.5f;

    static readonly string[] playerNames = ["Player_First_Show", "Player_Sceond_Show", "Player_Third_Show"];

    int level = 1;
    int currentExp;
    int needExp = 2;
    float expProgress;
    /// <summary>
    /// The level at which evolving is next due; it doubles with each evolution: 5, 10, 20.
    /// </summary>
    int evolveLevel = 5;
    int evolveIndex;
    bool isRotate;
    SceneObject playerShow = null!;
    Template levelUpEffect = null!;
    Template meat = null!;

    public override void Awake(object? param1, object? param2, object? param3)
    {
        meat = Load(meatPath);
        View.EvolveEffect.SetActive(false);
        AddButtonClickListener(View.Evolve_btn, Evolve);
        foreach (var food in View.FoodsList)
        {
            AddButtonClickListener(food.food_btn, () => Feed(food));
        }

        levelUpEffect = Load(LevelUpEffectPath);
    }

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        ShowProgress();
        OfferEvolving(level >= evolveLevel);
        ShowModel();
    }

    public override void OnUpdate()
    {
        if (isRotate)
        {
            playerShow.Rotate(Vector3.Up * DegreesPerFrame);
        }
    }

    public override void OnClose()
    {
        // A stopped Transform never reaches the line that ends the turning, so the flag is cleared
        // here as well.
        View.StopAllRoutines();
        isRotate = false;
    }

    static Template Load(string path) => Resources.Load<Template>(path) ?? throw new FileNotFoundException($"There is no template {path}.");

    void ShowProgress()
    {
        View.Level.Value = $"{level}";
        View.CurrentExp.Value = $"{currentExp}";
        View.NeedExp.Value = $"{needExp}";
        expProgress = (float)currentExp / needExp;
        View.Exp_Progress.FillAmount = expProgress;
    }

    /// <summary>
    /// Feeding and evolving exclude each other: the evolve button shows exactly when the food
    /// buttons are locked.
    /// </summary>
    void OfferEvolving(bool isDue)
    {
        View.Evolve_btn.Owner.SetActive(isDue);
        View.FoodsList.ForEach(food => food.food_btn.Interactable = !isDue);
    }

    void ShowModel()
    {
        // The old model goes before the new one is spawned, and playerShow must then be set again,
        // because the routines and OnUpdate work on whatever it refers to.
        View.Point.ClearChildrenImmediate();
        playerShow = LoadingManager.Instance.Spawn(showModelPath + playerNames[evolveIndex], View.Point);
        View.PlayerName.ShowPicture(NamePictureFolder + playerNames[evolveIndex]);
    }

    void Feed(Food food)
    {
        if (food.Num > 0)
        {
            View.StartRoutine(GainExperience(food.exp));
            food.Num--;
            View.StartRoutine(Eat(food));
        }
    }

    IEnumerator<Wait> GainExperience(int points)
    {
        for (int i = 0; i < points; i++)
        {
            OfferEvolving(level >= evolveLevel);
            if (++currentExp >= needExp)
            {
                currentExp = 0;
                // Integer division rounds the increase down: the need runs 2, 3, 4, 6, 9. Level 5
                // is thus reached after 2 + 3 + 4 + 6 = 15 points.
                needExp += needExp / 2;
                level++;
                levelUpEffect.Instantiate(View.Owner).Destroy(EffectSeconds);
            }

            ShowProgress();
            // One point is counted per wait, so the bar and numbers climb step by step instead of
            // jumping.
            yield return Wait.Seconds(SecondsPerPoint);
        }
    }

    IEnumerator<Wait> Eat(Food food)
    {
        var morsel = meat.Instantiate(View.Owner);
        morsel.Require<Image>().Sprite = food.icon.Sprite;
        morsel.Position = food.Owner.Position;
        morsel.TweenMove(playerShow.Position, FlightSeconds);
        // The morsel goes after 0.7 of its one-second flight, just before it would arrive, and the
        // bite plays at that moment. A model without an animator skips the bite.
        morsel.Destroy(BiteSeconds);
        yield return Wait.Seconds(BiteSeconds);
        playerShow.GetInChildren<Animator>()?.Play("Eat");
    }

    void Evolve()
    {
        // Raised before the food unlocks, so that the checks made while feeding compare with the
        // new threshold.
        evolveLevel *= 2;
        OfferEvolving(false);
        View.StartRoutine(Transform());
    }

    IEnumerator<Wait> Transform()
    {
        isRotate = true;
        meat = Load(meatPath);
        // The effect stays active after an evolution; switching it off first makes the next line a
        // fresh activation.
        View.EvolveEffect.SetActive(false);
        View.EvolveEffect.SetActive(true);
        yield return Wait.Seconds(WindUpSeconds);
        playerShow.TweenScale(Vector3.One, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);
        isRotate = false;

        // The last form comes back as itself.
        evolveIndex = Math.Min(evolveIndex + 1, playerNames.Length - 1);
        ShowModel();
        // Read before the scale is overwritten, since the spawned model's own size is what it has
        // to grow back to.
        var fullSize = playerShow.LocalScale;
        playerShow.LocalScale = Vector3.One;
        playerShow.TweenScale(fullSize, GrowSeconds);
    }
}
