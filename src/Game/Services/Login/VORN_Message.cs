namespace Tarnveil.VORNSDK;

/// <summary>The JSON that most of the login kit's messages carry.</summary>
/// <param name="sdk_result">An integer as text; "0" is success.</param>
public sealed record VORN_Message(string? sdk_result, string? sdk_message);
