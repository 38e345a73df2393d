namespace Tarnveil;

/// <summary>The host's web browser.</summary>
public interface IBrowser
{
    void Open(string address);
}
