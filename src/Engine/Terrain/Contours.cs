/*
 * Turns a sampled field into closed polygons by marching squares. Sample measures the field on a
 * grid, Link works out how an outline passes through each square, and Trace follows those links
 * round loop by loop, then has Simplify thin the points. A node is an index into the row-by-row
 * array; a crossing is a pair of neighbouring nodes, the inside one first.
 */
namespace Tarnveil.Engine;

/// <summary>Traces the outlines of where a function of the plane is negative.</summary>
public static class Contours
{
    const float Step = 1;

    /// <summary>Closed outlines with the negative side on their left, true to within <paramref name="tolerance"/>.</summary>
    /// <param name="field">Roughly a distance: far from zero, it is not looked at closely.</param>
    public static List<Vector2[]> Trace(Func<Vector2, float> field, Vector2 min, Vector2 max, float tolerance)
    {
        int columns = Maths.CeilToInt((max.X - min.X) / Step) + 1, rows = Maths.CeilToInt((max.Y - min.Y) / Step) + 1;
        float[] values = Sample(field, min, columns, rows);
        SortedDictionary<(int Inside, int Outside), (int, int)> next = Link(values, columns, rows);
        var outlines = new List<Vector2[]>();
        while (next.Count > 0)
        {
            var points = new List<Vector2>();
            // Links are removed as they are followed, so the walk ends on coming back to its first
            // crossing, and those left belong to other outlines.
            for (var crossing = next.Keys.First(); next.Remove(crossing, out var following); crossing = following)
            {
                // Inside is below zero and outside is not, so the divisor cannot be zero: -1 and 3
                // put the point a quarter of the way out.
                float share = values[crossing.Inside] / (values[crossing.Inside] - values[crossing.Outside]);
                points.Add(Vector2.Lerp(Place(crossing.Inside), Place(crossing.Outside), share));
            }

            // Repeated so that the closing side is simplified too. Simplify leaves out the last
            // point of its run, so the outline holds this one once.
            points.Add(points[0]);
            var kept = new List<Vector2>();
            Simplify(points, 0, points.Count - 1, tolerance, kept);
            outlines.Add([.. kept]);
        }

        return outlines.FindAll(outline => outline.Length > 2);

        Vector2 Place(int node) => min + new Vector2(node % columns, node / columns) * Step;
    }

    /// <summary>The rim of the grid counts as outside, so that every outline closes.</summary>
    static float[] Sample(Func<Vector2, float> field, Vector2 min, int columns, int rows)
    {
        var values = new float[columns * rows];
        Array.Fill(values, Step);
        for (int row = 1; row < rows - 1; row++)
        {
            for (int column = 1; column < columns - 1;)
            {
                float value = field(min + new Vector2(column, row) * Step);
                // A distance of 7 cannot change sign within the next 2 units, so 3 nodes share the
                // value. The clamp moves at least one node on and spares the rim.
                int alike = Math.Clamp((int)(MathF.Abs(value) / (2 * Step)), 1, columns - 1 - column);
                Array.Fill(values, value, row * columns + column, alike);
                column += alike;
            }
        }

        return values;
    }

    /// <summary>For each side of a square by which an outline enters, the side by which it leaves.</summary>
    static SortedDictionary<(int Inside, int Outside), (int, int)> Link(float[] values, int columns, int rows)
    {
        var next = new SortedDictionary<(int, int), (int, int)>();
        // Squares that wrap round from the last column touch only rim nodes, which are outside,
        // and so add no links.
        for (int node = 0; node < (rows - 1) * columns - 1; node++)
        {
            ReadOnlySpan<int> corners = [node, node + 1, node + 1 + columns, node + columns];
            for (int side = 0; side < 4; side++)
            {
                if (values[corners[side]] < 0 && values[corners[(side + 1) % 4]] >= 0)
                {
                    int last = side + 1;
                    // Passes over outside corners to the next inside one, at the latest the
                    // starting corner. With corners 0 and 2 inside, entering between 0 and 1
                    // leaves between 2 and 1, which joins the inside across the square.
                    while (values[corners[(last + 1) % 4]] >= 0)
                    {
                        last++;
                    }

                    next[(corners[side], corners[(side + 1) % 4])] = (corners[(last + 1) % 4], corners[last % 4]);
                }
            }
        }

        return next;
    }

    static void Simplify(List<Vector2> points, int first, int last, float tolerance, List<Vector2> kept)
    {
        (int farthest, float most) = (-1, tolerance);
        for (int i = first + 1; i < last; i++)
        {
            float distance = Region.DistanceToSegment(points[i], points[first], points[last]);
            (farthest, most) = distance > most ? (i, distance) : (farthest, most);
        }

        if (farthest < 0)
        {
            kept.Add(points[first]);
            return;
        }

        Simplify(points, first, farthest, tolerance, kept);
        Simplify(points, farthest, last, tolerance, kept);
    }
}
