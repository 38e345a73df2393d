namespace Tarnveil;

/// <summary>
/// The view of a screen or a row. Each widget is a one-line property, such as <c>Button Ok => Named&lt;Button&gt;("Ok_btn")</c>,
/// found on first use and then cached. The content check evaluates every such property against the template.
/// </summary>
public abstract class Panel : Behaviour
{
    readonly Dictionary<(string Where, Type Kind), (SceneObject Owner, object Widget)> widgets = [];

    /// <summary>The first object of that name at or below the panel, or its component <typeparamref name="T"/>.</summary>
    protected T Named<T>(string name) where T : class => Cached<T>(name) ?? Remember<T>(name, Owner.FindDeep(name));

    /// <summary>The object at that path below the panel, or its component <typeparamref name="T"/>.</summary>
    protected T At<T>(string path) where T : class => Cached<T>(path) ?? Remember<T>(path, Owner.Find(path));

    T? Cached<T>(string where) where T : class =>
        widgets.TryGetValue((where, typeof(T)), out var found) && found.Owner.IsAlive() ? (T)found.Widget : null;

    T Remember<T>(string where, SceneObject? found) where T : class
    {
        if (found is null || (found as T ?? found.Get<T>()) is not { } widget)
        {
            throw new MissingWidgetException($"{GetType().Name} needs a {typeof(T).Name} \"{where}\" in \"{Owner.Name}\".");
        }

        widgets[(where, typeof(T))] = (found, widget);
        return widget;
    }
}
