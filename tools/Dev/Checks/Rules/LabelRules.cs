namespace Tarnveil.Tools;

/// <summary>Every label that a screen fills from the text table fits its rectangle in every language.</summary>
public sealed class LabelRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        foreach (var template in check.Templates("GameRes/Prefabs/UI").Where(template => Labels(template.Prototype).Any()))
        {
            var screen = WidgetsOnly(template, canvas);
            var originals = screen.SelfAndDescendants().Zip(template.Prototype.SelfAndDescendants()).ToDictionary();
            foreach (var language in Enum.GetValues<Language>())
            {
                LanguageManager.Instance.SetLanguage(language);
                screen.SetActive(false);
                screen.SetActive(true);
                foreach (var label in Labels(screen).Where(label => label.Owner.ActiveInHierarchy))
                {
                    foreach (var fault in Sight.Faults([label]))
                    {
                        check.Require(false, template, $"in {language}, {fault}", originals[label.Owner]);
                    }
                }
            }

            screen.DestroyNow();
        }

        LanguageManager.Instance.SetLanguage(Language.English);
    }

    static IEnumerable<Text> Labels(SceneObject root) => root.GetAllInChildren<LanguageText>(includeInactive: true)
        .Where(label => label.LanguageId != 0)
        .Select(label => label.Owner.Require<Text>());

    /// <summary>The screen with all its parts shown and laid out, but without the behaviours that need a running game.</summary>
    static SceneObject WidgetsOnly(Template template, SceneObject canvas)
    {
        var source = Template.Load(Resources.Locate(template.Path, Template.Extension)!).Prototype;
        foreach (var behaviour in source.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            if (behaviour is not (UIRect or Text or LanguageText or LayoutBehaviour or LayoutElement))
            {
                behaviour.Remove();
            }
        }

        Runtime.Step();
        var screen = source.Copy(canvas);

        // A hidden child of a row or column usually stands in for a shown one; together they would squeeze each other.
        foreach (var part in screen.SelfAndDescendants().Where(part => part.Parent?.Get<LinearLayout>() is not { Equal: true }))
        {
            part.SetActive(true);
        }

        return screen;
    }
}
