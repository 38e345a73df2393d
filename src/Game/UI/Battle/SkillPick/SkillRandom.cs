using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>Draws hero skills for the player to pick from.</summary>
public sealed class SkillRandom : Singleton<SkillRandom>
{
    public const int MostCards = 3;

    /// <summary>Bounds the search in a pool of which the hero knows nearly everything.</summary>
    const int MostDraws = 300;

    /// <summary>The skills of the current pick, in the order drawn.</summary>
    public readonly List<int> SkillIds = [];

    /// <summary>The pool of the current pick.</summary>
    public int RandomID { get; private set; }

    /// <summary>One weighted draw; 0 from an empty pool. The roll includes 0, which gives the first skill one chance more.</summary>
    public static int RandomSkillId(List<int> pool, List<int> weights)
    {
        var roll = Rng.Range(0, weights.Sum() + 1);
        var total = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
            if (total >= roll)
            {
                return pool[i];
            }
        }

        return 0;
    }

    /// <summary>One weighted draw from a pool of the table.</summary>
    public static int RandomSkillId(int id)
    {
        var pool = TabMgr_SkillRandomConfig.Instance[id];
        return RandomSkillId(pool.skillIds, pool.weight);
    }

    /// <summary>Offers up to three skills of a pool that the hero does not know yet.</summary>
    public void RandomSkill(int id)
    {
        RandomID = id;
        SkillIds.Clear();
        var known = PlayerManager.Instance.hero!.skillMgr;
        for (var randomCount = 0; randomCount < MostDraws && SkillIds.Count < MostCards; randomCount++)
        {
            var skill = RandomSkillId(id);
            if (skill >= 1 && !known.Contains(skill) && !SkillIds.Contains(skill))
            {
                SkillIds.Add(skill);
            }
        }

        // Only a tap on a card closes the window.
        if (SkillIds.Count > 0)
        {
            UIManager.Instance.PopUpWnd(ConStr.SkillRandom, true);
        }
    }

    public void DebugLog() => SkillIds.ForEach(id => Log.Info($"{id}"));
}
