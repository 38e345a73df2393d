/*
 * Checks the map prefab and the prefabs that lie over the world against what the game code
 * expects. CheckMap compares the map's picture with the constants of Map and with each level's
 * texture; Check then looks through the HUD prefabs and two named ones for graphics that take the
 * pointer. Each condition goes to check.Require with the template or level it concerns.
 */
using Tarnveil.Ysmal;

namespace Tarnveil.Tools;

/// <summary>The map's reveal lands under the hero's icon, and nothing that floats over the world swallows a press.</summary>
public sealed class WorldOverlayRules : IContentRules
{
    const string MapTemplate = "GameRes/Prefabs/UI/Map/GameMap";

    static readonly string[] OverTheGround = ["GameRes/Prefabs/UI/Battle/TouchInput", "GameRes/Prefabs/UI/Item/CrellArmIconsItem"];

    public void Check(ContentCheck check)
    {
        CheckMap(check, check.Load<Template>(MapTemplate)!);
        foreach (var template in check.Templates("GameRes/Prefabs/HUD").Concat(OverTheGround.Select(path => check.Load<Template>(path)!)))
        {
            // Inactive children count too, since a hidden graphic can be shown later.
            var graphics = template.Prototype.GetAllInChildren<Graphic>(includeInactive: true);
            check.Require(!graphics.Exists(graphic => graphic.RaycastTarget), template, "may not catch the pointer");
        }
    }

    static void CheckMap(ContentCheck check, Template template)
    {
        var picture = template.Prototype.Find("mask/map");
        // A missing "mask/map" or "MapIconPoint" gives null, which equals neither value, so
        // absence fails the rule like a wrong number.
        check.Require(
            picture?.LocalScale == new Vector3(Map.PictureScale) && picture.Find("MapIconPoint")?.Rect.AnchoredPosition == Vector2.Zero,
            template, $"\"mask/map\" must have scale {Map.PictureScale} and the child \"MapIconPoint\" at zero");

        var settings = template.Prototype.Require<Map>().mapInfo;
        Vector2[] shownSizes = [Shown(settings.MiniMapSize, settings.MiniMapScale), Shown(settings.BigMapSize, settings.BigMapScale)];
        foreach (var level in TabMgr_Level_SceneConfig.Instance.Dict.Values)
        {
            if (check.Load<Texture>(Map.PictureFolder + level.mapPath) is { } texture)
            {
                check.Require(
                    shownSizes.All(size => Vector2.Distance(size, new Vector2(texture.Width, texture.Height)) < 0.5f),
                    level, "the map picture's size in pixels must be the map's size times its zoom, in both modes");
            }
        }

        // A zoom outside the limits counts as the nearest limit: size 1000 by 500 at zoom 3 with
        // zoomMax 2 needs a picture of 2000 by 1000 pixels.
        Vector2 Shown(Vector2 size, float zoom) => size * Math.Clamp(zoom, settings.zoomMin, settings.zoomMax);
    }
}
