namespace Tarnveil;

/// <summary>Motion under constant acceleration, for thrown and flying things.</summary>
public static class Kinematic
{
    /// <summary>The distance covered in the last <paramref name="deltaTime"/> of the elapsed time.</summary>
    public static float DeltaAccelerateDistance(float hasElapseTime, float deltaTime, float originalSpeed, float accelerate) =>
        deltaTime * originalSpeed + (2f * hasElapseTime * deltaTime - deltaTime * deltaTime) * accelerate * 0.5f;

    public static float ElapseAccelerateDistance(float hasElapseTime, float originalSpeed, float accelerate) =>
        hasElapseTime * originalSpeed + Fall(accelerate, hasElapseTime);

    public static float GetAccelerateOnOriginalVelocity(float totalDistance, float totalTime, float originalVelocity) =>
        totalDistance == 0f || totalTime == 0f ? 0f : (totalDistance - totalTime * originalVelocity) * 2f / (totalTime * totalTime);

    public static float GetAccelerateOnFinalVelocity(float totalDistance, float totalTime, float finalVelocity) =>
        -GetAccelerateOnOriginalVelocity(totalDistance, totalTime, finalVelocity);

    public static float GetInitVelocityOnFinalVelocity(float totalDistance, float totalTime, float finalVelocity) =>
        finalVelocity - totalTime * GetAccelerateOnFinalVelocity(totalDistance, totalTime, finalVelocity);

    /// <summary>The height of an arc that lands as high as it started.</summary>
    public static float CalculateSymmetryParabolaHeight(float totalTime, float elapsTime, float accelerate) =>
        totalTime <= 0f || elapsTime <= 0f ? 0f : Arc(MathF.Abs(accelerate), totalTime / 2f, elapsTime);

    /// <summary>The height of an arc that lands <paramref name="offsetHeight"/> above its start.</summary>
    public static float CalculateAsymmetryParabolaHeight(float totalTime, float elapsTime, float accelerate, float offsetHeight)
    {
        if (accelerate == 0f || elapsTime >= totalTime || elapsTime <= 0f)
        {
            return 0f;
        }

        var gravity = MathF.Abs(accelerate);
        return Arc(gravity, totalTime / 2f + offsetHeight / (gravity * totalTime), elapsTime);
    }

    static float Arc(float gravity, float apexTime, float time) => Fall(gravity, apexTime) - Fall(gravity, time - apexTime);

    static float Fall(float accelerate, float time) => accelerate * time * time / 2f;
}
