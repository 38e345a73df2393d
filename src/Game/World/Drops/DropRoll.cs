namespace Tarnveil;

/// <summary>Decides what a drop pool gives.</summary>
public static class DropRoll
{
    /// <summary>A few weighted draws that never repeat a candidate, then the pool's key, then its gold.</summary>
    public static List<(int PropId, int Count)> Roll(Tab_ShedConfig pool, float goldMul)
    {
        List<(int, int)> drops = [];
        List<int> weights = [.. pool.weight];
        var draws = pool.randomNum < pool.random ? pool.random : Rng.Range(pool.random, pool.randomNum + 1);
        for (; draws > 0 && WeightedDraw.Pick(weights) is >= 0 and var drawn; draws--)
        {
            weights[drawn] = 0;
            drops.Add((pool.propId[drawn], pool.Res[drawn]));
        }

        if (pool.dropkey == 1)
        {
            drops.Add((pool.keyId, 1));
        }

        if (pool.localGoldNum > 0)
        {
            drops.Add((pool.localGoldId, (int)(goldMul * pool.localGoldNum)));
        }

        return drops;
    }
}
