namespace Tarnveil;

/// <summary>A magic circle that opens and then rains bolts from each of its launch points in turn, for as long as it exists.</summary>
public sealed class FaZhenEffect : Behaviour
{
    const float OpenDelay = 0.2f;
    const float OpenTime = 0.1f;
    const float FlightTime = 0.2f;
    const float ImpactTime = 2f;
    const float ShortestPause = 0.05f;
    const float LongestPause = 0.08f;

    /// <summary>The circle.</summary>
    [Authored] public SceneObject skillEffect = null!;
    [Authored] public SceneObject ring = null!;

    /// <summary>Every bolt flies the way from <see cref="StartPoint"/> to this.</summary>
    [Authored] public SceneObject targetPoint = null!;
    [Authored] public SceneObject StartPoint = null!;
    [Authored] public List<SceneObject> points = [];

    /// <summary>Hidden objects that are copied for each bolt and each impact.</summary>
    [Authored] public SceneObject bullet = null!;
    [Authored] public SceneObject bombObj = null!;
    [Authored] public bool isStop;

    public void ShowEffect()
    {
        skillEffect.SetActive(true);
        skillEffect.TweenScale(Vector3.One, OpenTime);
        StartRoutine(Shoot());
        ring.SetActive(true);
    }

    protected override void Start()
    {
        skillEffect.SetActive(false);
        skillEffect.LocalScale = Vector3.Zero;
        After(OpenDelay, ShowEffect);
    }

    static Wait Pause() => Wait.Seconds(Rng.Cosmetic.Range(ShortestPause, LongestPause));

    IEnumerator<Wait> Shoot()
    {
        while (!isStop)
        {
            foreach (var launch in points)
            {
                Fire(launch.Position);
                yield return Pause();
            }

            yield return Pause();
        }
    }

    void Fire(Vector3 from)
    {
        var flight = targetPoint.Position - StartPoint.Position;
        var bolt = ShowCopy(bullet, from, FlightTime);
        bolt.Rotation = Quaternion.LookRotation(flight);
        bolt.TweenMove(from + flight, FlightTime);
        After(FlightTime, () => ShowCopy(bombObj, from + flight, ImpactTime));
    }

    SceneObject ShowCopy(SceneObject source, Vector3 position, float lifetime)
    {
        var copy = source.Copy(skillEffect);
        copy.Position = position;
        copy.SetActive(true);
        copy.Destroy(lifetime);
        return copy;
    }
}
