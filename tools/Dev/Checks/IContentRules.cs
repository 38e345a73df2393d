namespace Tarnveil.Tools;

/// <summary>A group of things that must hold in the content. Every class that implements this is run by ./dev check.</summary>
public interface IContentRules
{
    /// <summary>The tables are loaded and resources can be read, but no scene is running.</summary>
    void Check(ContentCheck check);
}
