namespace Tarnveil;

public static class GameUtil
{
    public const string startStr = "acct_game_user_id=";

    /// <summary>The user id in a login token of "&amp;"-separated pairs, or null if it has none.</summary>
    public static string? SplitUserId(string token) =>
        token.Split('&').FirstOrDefault(piece => piece.StartsWith(startStr, StringComparison.Ordinal))?[startStr.Length..];

    public static void SetGameObject(SceneObject _go) => Utility.InitTransformLocal(_go);
}
