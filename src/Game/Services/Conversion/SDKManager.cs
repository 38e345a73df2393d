namespace Tarnveil.ConversionSDK;

/// <summary>
/// The reports meant for a second attribution service. None is connected: three of them count towards the first service,
/// and the others go nowhere.
/// </summary>
public sealed class SDKManager : DGameFramework.Singleton<SDKManager>
{
    public void ADShow(string adType)
    {
        AttributionSDK.SDKManager.Instance.ADPeople();
        AttributionSDK.SDKManager.Instance.ADNum();
    }

    /// <summary>A stage was won.</summary>
    public void PassGuanQia(string playerType, string playerID, string playerLevel) => AttributionSDK.SDKManager.Instance.EndStage();

    /// <summary>A stage was started.</summary>
    public void GuanQiaStart(string playType, string playerLevel, string playerID) => AttributionSDK.SDKManager.Instance.StartStage();

    public void InitSDK() { }

    public void Login() { }

    public void Add(string userId) { }

    public void UseTimer(float timer, string eventID) { }

    public void AdClick(string adType) { }

    public void Equip(string equipId) { }
}
