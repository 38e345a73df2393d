namespace Tarnveil.Ysmal;

/// <summary>Ways to size and shift the map picture behind its mask. The limits are multiples of the mask's size.</summary>
public static class GameMapUtilities
{
    public static void MapZoomAddition(UIRect mask, UIRect map, float offset) => map.SizeDelta = map.Size + new Vector2(offset);

    public static void MapZoomAddition(UIRect mask, UIRect map, float offset, float maxMulitple, float minMulitple) =>
        map.SizeDelta = Vector2.Clamp(map.Size + new Vector2(offset), mask.Size * minMulitple, mask.Size * maxMulitple);

    public static void MapZoomMultiply(UIRect mask, UIRect map, float offset) => map.SizeDelta = mask.Size * offset;

    public static void MapZoomMultiply(UIRect mask, UIRect map, float offset, float maxMulitple, float minMulitple) =>
        MapZoomMultiply(mask, map, Math.Clamp(offset, minMulitple, maxMulitple));

    public static void MapMove(GameMapData mapData, Vector3 delta) => mapData.mapRect.Owner.LocalPosition += delta;
}
