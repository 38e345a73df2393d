namespace Tarnveil;

/// <summary>One request to show or hide the banner.</summary>
public sealed class ShowAdArgs
{
    public Action<ShowAdCallBackInfo>? OnAdClosed { get; set; }
}
