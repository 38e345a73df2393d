namespace Tarnveil.Tools;

/// <summary>The loading screen is up before any table is loaded, and nothing behind it may be clicked.</summary>
public sealed class LoadingScreenRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        if (check.Load<Template>("GameRes/Prefabs/UI/Panel/" + ConStr.LOADINGPANEL) is not { } screen)
        {
            return;
        }

        foreach (var part in screen.Prototype.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            check.Require(
                part is not (LanguageText or LanguageImage or AudioSource or Button),
                screen, $"'{part.Owner.Name}' has a {part.GetType().Name}, but there are no texts or sounds yet", part.Owner);
        }

        check.Require(BlocksClicks(screen.Prototype), screen, "a graphic that fills the screen must catch the pointer");
    }

    /// <summary>Whether a graphic that fills the screen catches the pointer.</summary>
    internal static bool BlocksClicks(SceneObject node) =>
        node is { ActiveSelf: true, ExistingRect: { } rect }
        && (rect.AnchorMin, rect.AnchorMax) == (Vector2.Zero, Vector2.One)
        && (node.Get<Graphic>() is { RaycastTarget: true } || node.Children.Any(BlocksClicks));
}
