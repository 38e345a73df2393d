namespace Tarnveil;

/// <summary>A wrapper round an outside kit.</summary>
public abstract class SDKBase
{
    public abstract void InitSDK();
}
