namespace Tarnveil.Crell.Factory;

/// <summary>Makes the object of a HUD item; the callback gets null for a kind that has none.</summary>
public interface IHUDItemFactoryBase
{
    void Create(HUDItemType kind, Action<SceneObject?> callback);
}
