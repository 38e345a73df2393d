/*
 * Checks the life cycle of three singleton bases: a plain object, a scene behaviour, and a
 * behaviour registered with the framework's SingletonManager. The nested classes are minimal
 * subclasses that record what the base calls on them. Instance creates a manager when none exists,
 * so the order in which a test reads it matters.
 */
namespace Tarnveil.Tests;

public sealed class SingletonTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_manager_can_ask_for_itself_while_it_initialises() => Assert.Same(Plain.Instance, Plain.Instance.SeenInInit);

    [Fact]
    public void A_placed_manager_goes_with_its_scene_and_a_created_one_lasts_until_it_destroys_itself()
    {
        var placed = new SceneObject().Add<Placed>();
        Assert.Same(placed, Placed.Instance);
        LoadEmptyScene();

        var created = Placed.Instance;
        // The placed manager died with the first load, so Instance made a new one. That one has to
        // survive this second load.
        LoadEmptyScene();
        Assert.NotSame(placed, created);
        Assert.Same(created, Placed.Instance);

        created.DestroySelf();
        Assert.NotSame(created, Placed.Instance);
    }

    [Fact]
    public void A_registered_service_is_listed_once_and_released_on_request()
    {
        var service = Service.Instance;
        // Initialising again must not add a second entry to the list.
        Service.Instance.SafeInit();
        Assert.Equal([service], DGameFramework.SingletonManager.Instance.Singletons);

        Service.Dispose();

        Assert.True(service.Released);
        Assert.False(Service.Exist() || service.IsAlive());
        Assert.Empty(DGameFramework.SingletonManager.Instance.Singletons);
    }

    void LoadEmptyScene()
    {
        var load = Scene.Load(ConStr.EMPTYSCENE)!;
        game.Until(() => load.IsDone, "the scene");
    }

    sealed class Plain : Singleton<Plain>
    {
        public Plain? SeenInInit { get; private set; }

        /// <summary>
        /// Works only if the instance is stored before Init runs.
        /// </summary>
        public override void Init() => SeenInInit = Instance;
    }

    sealed class Placed : MonoSingleton<Placed>;

    sealed class Service : DGameFramework.MonoSingleton<Service>
    {
        public bool Released { get; private set; }

        public override void OnRelease() => Released = true;
    }
}
