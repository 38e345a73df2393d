using System.Diagnostics.CodeAnalysis;

namespace Tarnveil.Engine;

/// <summary>The one test for "is it still there". A destroyed thing is never null, and its plain fields stay readable.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };
}
