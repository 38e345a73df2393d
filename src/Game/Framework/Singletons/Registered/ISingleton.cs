namespace Tarnveil.DGameFramework;

/// <summary>A service that the <see cref="SingletonManager"/> keeps track of.</summary>
public interface ISingleton
{
    void OnInit();

    void OnRelease();
}
