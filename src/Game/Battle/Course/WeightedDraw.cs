namespace Tarnveil;

public static class WeightedDraw
{
    /// <summary>Draws an index with a chance in proportion to its weight; -1 when no weight is above 0.</summary>
    public static int Pick(List<int> weights)
    {
        int sum = 0;
        int index = 0;
        return Pick(weights, [], ref sum, ref index);
    }

    /// <summary>
    /// Draws an index by weight, leaving the working of the draw with the caller: the running sums of the weights in
    /// <paramref name="scope"/>, their total in <paramref name="sum"/>, and in <paramref name="index"/> the running sum
    /// before the entry drawn. -1 when no weight is above 0.
    /// </summary>
    public static int Pick(List<int> weights, List<int> scope, ref int sum, ref int index)
    {
        scope.Clear();
        sum = 0;
        foreach (int weight in weights)
        {
            sum += weight;
            scope.Add(sum);
        }

        index = 0;
        if (sum <= 0)
        {
            return -1;
        }

        int roll = Rng.Range(1, sum + 1);
        for (int i = 0; i < scope.Count; i++)
        {
            if (index < roll && roll <= scope[i])
            {
                return i;
            }

            index = scope[i];
        }

        return -1;
    }

    /// <summary>Draws an id by weight and takes it and its weight out of the lists.</summary>
    public static int? Take(List<int> ids, List<int> weights, List<int> scope, ref int sum, ref int index)
    {
        int drawn = Pick(weights, scope, ref sum, ref index);
        if (drawn < 0)
        {
            return null;
        }

        int id = ids[drawn];
        ids.RemoveAt(drawn);
        weights.RemoveAt(drawn);
        return id;
    }

    /// <summary>Draws one of the items, each as likely as the next.</summary>
    public static T AnyOf<T>(IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];
}
