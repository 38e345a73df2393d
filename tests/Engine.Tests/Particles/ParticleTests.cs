/*
 * Checks when particle emitters give birth, end and report that they are playing, and where
 * particles and trails are drawn as their object moves. Time passes only through the steps a test
 * takes, so counts can be foretold from the settings. The drawing test reads positions from the
 * vertices of a captured DrawList.
 */
namespace Tarnveil.Tests;

public class ParticleTests : EngineTest
{
    [Theory]
    [InlineData("burst: 5", 0.1f, 5, true)]
    [InlineData("burst: 5, duration: 0.1, life: 0.3", 0.4f, 0, false)]
    [InlineData("burst: 5, delay: 0.5", 0.4f, 0, true)]
    [InlineData("burst: 5, autoPlay: false", 0.1f, 0, false)]
    [InlineData("burst: 5, loop: true, duration: 0.5, life: 9", 1.2f, 15, true)]
    [InlineData("burst: 5, loop: true, duration: 0.5, life: 0.3", 1.2f, 5, true)]
    [InlineData("burst: 5, loop: true, duration: 0.5, life: 0.3", 1.35f, 0, true)]
    [InlineData("rate: 10, duration: 0.95, life: 9", 2, 10, true)]
    [InlineData("rate: 10, loop: true, prewarm: true, life: 2", 0.05f, 20, true)]
    public void An_emitter_keeps_its_timetable(string settings, float seconds, int alive, bool playing)
    {
        var emitter = Build($"ParticleEmitter: {{{settings}}}").Require<ParticleEmitter>();
        StepSeconds(seconds);
        // Looping bursts fall at 0, 0.5 and 1 s, so at 1.2 s a long life leaves 15 alive and a
        // life of 0.3 leaves 5. An emitter counts as playing through its delay, and after its
        // duration while particles live. Prewarming starts with rate times life, 10 * 2 = 20.
        Assert.Equal((alive, playing), (emitter.ParticleCount, emitter.IsPlaying));
    }

    [Fact]
    public void Play_and_clear_reach_the_emitters_below()
    {
        SceneObject effect = Build("{ParticleEmitter: {autoPlay: false}, children: [{ParticleEmitter: {autoPlay: false, burst: 3}}]}");
        var below = effect.GetChild(0).Require<ParticleEmitter>();
        // The parent has no particles to show of its own, so the burst of 3 must come from the
        // child.
        effect.Require<ParticleEmitter>().Play();
        Step();
        Assert.Equal(3, below.ParticleCount);
        effect.Require<ParticleEmitter>().Clear();
        Assert.Equal(0, below.ParticleCount);
    }

    [Theory]
    [InlineData("ParticleEmitter: {burst: 1, size: 0.01, space: self}", 4, 4)]
    [InlineData("ParticleEmitter: {burst: 1, size: 0.01, space: world}", 2, 2)]
    [InlineData("ParticleEmitter: {rate: 600, size: 0.01, space: self}", 4, 4)]
    [InlineData("ParticleEmitter: {rate: 600, size: 0.01, space: world}", 2, 4)]
    [InlineData("Trail: {}", 2, 4)]
    public void An_effect_starts_where_it_was_put_and_then_follows_or_stays_behind(string component, float left, float right)
    {
        Build("{position: [0, 0, -30], Camera: {}}");
        SceneObject effect = Build(component);
        // Moved before the first step, so nothing may be born at 0, where the object was built.
        effect.Position = Vector3.Right * 2;
        Step();
        effect.Position = Vector3.Right * 4;
        Step();

        var list = new DrawList();
        list.Capture();
        float[] across = [.. list.Vertices.ToArray().Select(vertex => vertex.Position.X)];
        // Particles in self space are carried along to 4, while those in world space stay where
        // they were born. A size of 0.01 keeps their edges within the tolerance.
        Assert.Equal(left, across.Min(), 0.02f);
        Assert.Equal(right, across.Max(), 0.02f);
    }
}
