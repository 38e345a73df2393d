namespace Tarnveil.Tools;

/// <summary>One cell of the sheet: a subject at a moment, from a side or over a place.</summary>
sealed record Shot(string Path, string? Clip, float Time, float Yaw, Vector2? Place);
