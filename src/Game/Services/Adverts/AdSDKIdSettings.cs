namespace Tarnveil;

/// <summary>
/// The advertising account's ids. The shipped resource holds placeholders, and the player's settings override each of them.
/// </summary>
public sealed class AdSDKIdSettings : IAsset<AdSDKIdSettings>
{
    public const string ResourcePath = "SDKSetting/SDKSetting";

    public static string Extension => ".ids";

    public string AppId { get; set; } = "";

    public string AppKey { get; set; } = "";

    public string MediationBannerId { get; set; } = "";

    public string MediationVideoId { get; set; } = "";

    public static AdSDKIdSettings Load(AssetFile file) => file.ReadYaml().As<AdSDKIdSettings>();

    /// <summary>The ids in force, or null when the resource is missing.</summary>
    public static AdSDKIdSettings? Find() => Resources.Load<AdSDKIdSettings>(ResourcePath) is not { } shipped ? null : new()
    {
        AppId = Settings.Current.GetString("advertAppId", shipped.AppId),
        AppKey = Settings.Current.GetString("advertAppKey", shipped.AppKey),
        MediationBannerId = Settings.Current.GetString("advertBannerId", shipped.MediationBannerId),
        MediationVideoId = Settings.Current.GetString("advertVideoId", shipped.MediationVideoId),
    };
}
