namespace Tarnveil;

public static class WeightedDraw
{
    /// <summary>Draws an index with a chance in proportion to its weight; -1 when no weight is above 0.</summary>
    public static int Pick(List<int> weights)
    {
        int total = weights.Sum();
        if (total <= 0)
        {
            return -1;
        }

        int roll = Rng.Range(1, total + 1);
        for (int i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll <= 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Draws an id by weight and takes it and its weight out of the lists.</summary>
    public static int? Take(List<int> ids, List<int> weights)
    {
        int index = Pick(weights);
        if (index < 0)
        {
            return null;
        }

        int id = ids[index];
        ids.RemoveAt(index);
        weights.RemoveAt(index);
        return id;
    }

    /// <summary>Draws one of the items, each as likely as the next.</summary>
    public static T AnyOf<T>(IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];
}
