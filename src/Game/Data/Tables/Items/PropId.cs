namespace Tarnveil;

/// <summary>The items that the code treats specially.</summary>
public static class PropId
{
    public const int Gold = 10001;
    public const int Diamond = 10002;
    public const int Key = 10003;
    public const int ShopGold = 10004;
}
