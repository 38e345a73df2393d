namespace Tarnveil;

public static class GameUtil
{
    public const string startStr = "acct_game_user_id=";

    /// <summary>
    /// The user id in a login token of "&amp;"-separated pairs: what follows the name in the first pair that starts with it, up to
    /// the name's next appearance if it comes again. Null if no pair starts with it.
    /// </summary>
    public static string? SplitUserId(string token) =>
        token.Split('&').FirstOrDefault(piece => piece.StartsWith(startStr, StringComparison.Ordinal))?.Split(startStr)[1];

    public static void SetGameObject(SceneObject _go) => Utility.InitTransformLocal(_go);
}
