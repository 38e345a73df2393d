/*
 * Turns a level's plan and colours into SVG text. Outlines, water and trails become path data, and
 * one group transform maps their world units to pixels. Shapes are painted in document order, so
 * the water covers the wide strokes around the floor, and the floor covers the water.
 */
using static System.FormattableString;

namespace Tarnveil.Tools;

/// <summary>A level seen from above, as an SVG in world units with north at the top.</summary>
static class MapPicture
{
    /// <summary>In pixels; the battle window's map is laid out for this.</summary>
    const int Size = 320;
    const float Tolerance = 0.3f;

    public static string Draw(LevelSource level)
    {
        (TerrainPlan plan, var colors, Vector2 span) = (level.Plan, level.Colors, level.Max - level.Min);
        string floor = Path(plan.FloorOutlines, "Z");
        string water = Path(Contours.Trace(at => plan.Survey(at).Water, level.Min, level.Max, Tolerance), "Z");
        string trails = Path(plan.Floor.Select(region => region.Line).Where(line => line.Length > 0), "");
        var landmarks = plan.Landmarks.Where(landmark => !landmark.Flat)
            .Select(landmark => Invariant($"""<circle cx="{landmark.At.X}" cy="{landmark.At.Y}" r="{landmark.Radius * 0.8f}"/>"""));
        // The move applies before the scale, whose negative height turns north up. With corners
        // (-40, -40) and (40, 40), the point (-40, 40) lands on pixel (0, 0) and (40, -40) on
        // (320, 320). Stroke widths are scaled too, so they are in world units.
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" data-scale="1">
              <g transform="scale({Size / span.X} {-Size / span.Y}) translate({-level.Min.X} {-level.Max.Y})"
                 fill-rule="evenodd" stroke-linejoin="round" stroke-linecap="round">
                <path d="{floor}" fill="none" stroke="{colors["wild"]}" stroke-width="15" opacity="0.45"/>
                <path d="{floor}" fill="none" stroke="{colors["wild"]}" stroke-width="8"/>
                <path d="{water}" fill="{colors["water"]}"/>
                <path d="{floor}" fill="{colors["floor"]}" stroke="{colors["ink"]}" stroke-width="0.9"/>
                <path d="{trails}" fill="none" stroke="{colors["trail"]}" stroke-width="2.6"/>
                <g fill="{colors["ink"]}">{string.Concat(landmarks)}</g>
              </g>
            </svg>
            """);
    }

    /// <summary>
    /// The points (1, 2) and (3.456, 4) with the ending Z give "M1 2L3.46 4Z". Invariant keeps a
    /// decimal comma out of the path.
    /// </summary>
    static string Path(IEnumerable<Vector2[]> lines, string ending) =>
        string.Concat(lines.Select(line => $"M{string.Join('L', line.Select(at => Invariant($"{at.X:0.##} {at.Y:0.##}")))}{ending}"));
}
