/*
 * Proves that panels can find their widgets by running their look-up properties on real templates.
 * Check covers registered windows first, then classes marked with ViewOf, then panels that already
 * sit in templates; CheckAdded creates the panel for the first two. All three end in
 * LookUpWidgets, which reads the properties and goes on into the panels they return. The last step
 * reports the panel types that none of these reached, so it must stay last.
 */
using System.Reflection;

namespace Tarnveil.Tools;

/// <summary>Every window has its screen, and every widget that a panel looks up is in the template that the panel sits on.</summary>
public sealed class PanelRules : IContentRules
{
    const string ScreenFolder = "GameRes/Prefabs/UI/Panel/";

    /// <summary>
    /// Filled by CheckAdded and LookUpWidgets, and read at the end of Check to find the types
    /// without a known template.
    /// </summary>
    readonly HashSet<Type> placed = [];
    /// <summary>
    /// Holds panel objects, not types: the same class is looked up again in each place where it
    /// sits.
    /// </summary>
    readonly HashSet<Panel> visited = [];

    public void Check(ContentCheck check)
    {
        // Registrations is read right after this, so the windows must be registered first.
        WindowRegistry.RegisterAll(UIManager.Instance);
        foreach (var (name, window) in UIManager.Instance.Registrations)
        {
            // A window type without a View property passes a null panel type, and then only the
            // template's existence is checked.
            CheckAdded(check, window.Name, window.GetProperty(nameof(Window<>.View))?.PropertyType, ScreenFolder + name, child: null);
        }

        var panels = typeof(Panel).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Panel))).ToList();
        foreach (var panel in panels)
        {
            foreach (var view in panel.GetCustomAttributes<ViewOfAttribute>())
            {
                CheckAdded(check, panel.Name, panel, view.Template, view.Child);
            }
        }

        foreach (var template in check.Templates().Where(template => PanelsIn(template).Any()).Select(shared => PrivateCopy(shared.Path)))
        {
            foreach (var panel in PanelsIn(template))
            {
                LookUpWidgets(check, panel, template);
            }
        }

        foreach (var panel in panels.Where(panel => !placed.Contains(panel) && WidgetProperties(panel).Any()))
        {
            check.Report(ScreenFolder, 1, $"no template is known for {panel.Name}: put it in one, or give the class a [ViewOf]");
        }
    }

    void CheckAdded(ContentCheck check, string user, Type? panelType, string path, string? child)
    {
        if (panelType is not null)
        {
            // Marked before the template is looked for, so a missing template is reported once and
            // not again as a panel without any.
            placed.Add(panelType);
        }

        if (!Resources.Exists<Template>(path))
        {
            check.Report(path + Template.Extension, 1, $"{user} needs this template");
        }
        else if (panelType is not null && check.Load<Template>(path) is not null)
        {
            var template = PrivateCopy(path);
            var owner = child is null ? template.Prototype : template.Prototype.FindDeep(child);
            if (check.Require(owner is not null, template, $"{user} needs an object \"{child}\""))
            {
                // The panel is added to a private copy, and the look-up starts from where it would
                // sit at run time: the root, or the named child.
                LookUpWidgets(check, owner!.Add((Panel)Activator.CreateInstance(panelType)!), template);
            }
        }
    }

    void LookUpWidgets(ContentCheck check, Panel panel, Template template)
    {
        // Panels may lead back to each other through their properties; stopping at one already
        // seen ends the recursion.
        if (!visited.Add(panel))
        {
            return;
        }

        placed.Add(panel.GetType());
        foreach (var property in WidgetProperties(panel.GetType()))
        {
            try
            {
                object? widget = property.GetValue(panel);
                // A property may give several panels, one panel or something else; the last case,
                // null included, yields nothing to follow.
                foreach (var inner in widget as IEnumerable<Panel> ?? (widget is Panel one ? [one] : []))
                {
                    LookUpWidgets(check, inner, template);
                }
            }
            catch (TargetInvocationException failure)
            {
                // Any other failure is a property that needs a running game, which is no fault of the template.
                var cause = failure.GetBaseException();
                // Reflection wraps what a getter throws, so the innermost exception decides.
                check.Require(cause is not MissingWidgetException, template, cause.Message, panel.Owner);
            }
        }
    }

    static IEnumerable<Panel> PanelsIn(Template template) => template.Prototype.GetAllInChildren<Panel>(includeInactive: true);

    // Look-ups may add components, which must not end up in the tree that everyone else copies.
    static Template PrivateCopy(string path) => Template.Load(Resources.Locate(path, Template.Extension)!);

    /// <summary>
    /// DeclaredOnly with a step to the base type also reaches private properties of base classes,
    /// which a single call would leave out. The recursion ends at Panel, so the type passed in must
    /// be Panel or derive from it.
    /// </summary>
    static IEnumerable<PropertyInfo> WidgetProperties(Type type) =>
        type == typeof(Panel)
            ? []
            : type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(property => property is { CanWrite: false, PropertyType.IsValueType: false } && property.GetIndexParameters() is [])
                .Concat(WidgetProperties(type.BaseType!));
}
