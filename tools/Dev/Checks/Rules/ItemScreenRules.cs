/*
 * Tests the object trees of the screens' templates without opening the screens. Check pairs each
 * path with a method that states its conditions through a callback, and CheckTemplate ties that
 * callback to the loaded template, so that faults are reported against it. The item rows are then
 * checked one by one for the name of their kind and their place on the body.
 */
namespace Tarnveil.Tools;

/// <summary>What the bag, the equipment screens and the tips take for granted in their templates and tables.</summary>
public sealed class ItemScreenRules : IContentRules
{
    const string Screens = "GameRes/Prefabs/UI/Panel/";

    public void Check(ContentCheck check)
    {
        CheckTemplate(check, Screens + ConStr.BAGPANEL, CheckBag);
        CheckTemplate(check, Screens + ConStr.MAINPANEL, CheckEquipmentPage);
        CheckTemplate(check, Screens + ConStr.PLAYERINFORPANEL, CheckAttributeRows);
        CheckTemplate(check, Screens + ConStr.EQUIPPANEL, CheckStars);
        CheckTemplate(check, EquipItem.TemplatePath, CheckStars);
        foreach (var prop in TabMgr_PropConfig.Instance.Dict.Values)
        {
            CheckProp(check, prop);
        }
    }

    static void CheckTemplate(ContentCheck check, string path, Action<SceneObject, Action<bool, string>> rules)
    {
        if (check.Load<Template>(path) is { } template)
        {
            rules(template.Prototype, (holds, reason) => check.Require(holds, template, reason));
        }
    }

    static void CheckBag(SceneObject bag, Action<bool, string> require)
    {
        require(bag.GetInChildren<Button>() is null, "the bag has no close button and no scrim: the lobby's tabs close it");
        // This looks at the root alone; pictures on the parts below it are allowed.
        require(bag.Get<Graphic>() is null, "a ground over the whole screen would keep presses from the lobby's tabs");
        require(bag.FindDeep("Content")?.Get<GridLayout>() is not null, "the bag's content needs a GridLayout, for its spacing");
    }

    static void CheckEquipmentPage(SceneObject lobby, Action<bool, string> require)
    {
        var page = lobby.FindDeep("HeroEquip");
        var slots = page?.FindDeep("BodyEquip")?.Children ?? [];
        // A missing page or BodyEquip leaves the list empty. The count must be tested as well,
        // because All is true for an empty list.
        require(
            slots.Count == 2 && slots.All(slot => slot.Get<Button>() is not null && slot.GetInChildren<EquipSpaceItem>(true) is not null),
            "the equipment page needs two slots, each a button with an EquipSpaceItem below it");
        // Without a page the left side is null, which differs from true, so a missing page is
        // reported only by the check of the slots.
        require(page?.GetAllInChildren<Toggle>().Any(toggle => toggle.IsOn) != true, "both equipment list toggles must start off");
    }

    static void CheckAttributeRows(SceneObject screen, Action<bool, string> require)
    {
        // Without an "Attribute" object there are no rows, and nothing is required.
        foreach (var row in screen.FindDeep("Attribute")?.Children ?? [])
        {
            // A row with too few children gives null and fails like one whose child has no Text.
            require(
                row.Children.ElementAtOrDefault(PlayerInforWindow.ValueChild)?.Get<Text>() is not null,
                $"the third child of {row.Name} must be the text of its value");
        }
    }

    /// <summary>
    /// A missing EquipQuality fails too, since null is not &gt;= any number.
    /// </summary>
    static void CheckStars(SceneObject view, Action<bool, string> require) =>
        require(view.FindDeep("EquipQuality")?.ChildCount >= PropArt.BestQuality, "EquipQuality needs a star for each quality");

    static void CheckProp(ContentCheck check, Tab_PropConfig prop)
    {
        var names = TabMgr_AttName.Instance.Dict;
        // The names of the kinds stand in AttName from an offset on: if PropKindRows were 100,
        // kind 3 would need row 103.
        int kindRow = CommonTipsWindow.PropKindRows + prop.propType;
        check.Require(names.ContainsKey(kindRow), prop, $"its kind has no name: AttName lacks row {kindRow}");
        // Other kinds may hold 0 or a negative number, both of which mean no place.
        check.Require(
            prop.propType == PropType.Equipment ? prop.equipPos is 1 or 2 : prop.equipPos <= 0,
            prop, "equipment, and only equipment, has an equipPos of 1 or 2");
    }
}
