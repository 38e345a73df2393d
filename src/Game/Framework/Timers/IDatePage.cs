namespace Tarnveil;

/// <summary>Where the host gets a date that the player cannot wind forward.</summary>
public interface IDatePage
{
    /// <summary>The page's "Date" header, or null if the page could not be had.</summary>
    Task<string?> FetchDate();
}
