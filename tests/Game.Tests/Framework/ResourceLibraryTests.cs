/*
 * Covers the layers of resource loading: checksum keys, the reference-counted asset cache, record
 * pools and recency lists, reusable instances of templates, queued loads and asset bundles.
 * ResourceManager counts the holders of each asset, and ObjectManager builds on it to hand out and
 * park instances. An asset without holders is idle, not gone, until a scene change or a full cache
 * removes it. Loads and destruction may need frames, so tests advance the game before they check
 * the outcome.
 */
using System.IO.Compression;
using ObjectManager = Tarnveil.FrameRes.ObjectManager;

namespace Tarnveil.Tests;

public sealed class ResourceLibraryTests : IDisposable
{
    const string Crate = "Assets/Test/Crate.prefab";

    readonly TestGame game = TestGame.Bare();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// The template must be provided and both managers initialised before a test asks for an
    /// instance. InScene is the parent under which instances ordered with setSceneObject appear.
    /// </summary>
    public ResourceLibraryTests()
    {
        Resources.Provide("Test/Crate.yaml", "{OfflineData: {}, children: [{name: Lid, position: [0, 1, 0]}]}");
        Cache.Init(new SceneObject().Add<TorvelHelper.TorvelInstance>());
        Instances.Init(new SceneObject("Parked"), new SceneObject("InScene"));
    }

    static ResourceManager Cache => ResourceManager.Instance;

    static ObjectManager Instances => ObjectManager.Instance;

    public void Dispose()
    {
        folder.Delete(recursive: true);
        game.Dispose();
    }

    /// <summary>
    /// CBF43926 is the well-known check value of CRC-32 for the digits 1 to 9.
    /// </summary>
    [Theory]
    [InlineData("123456789", 0xCBF43926)]
    [InlineData("", 0u)]
    public void Keys_are_the_standard_checksum(string path, uint key) => Assert.Equal(key, Crc32.GetCrc32(path));

    [Fact]
    public void An_asset_stays_while_it_is_held_and_goes_at_the_scene_change_after()
    {
        var path = Note("a");
        Cache.LoadResource<BinaryAsset>(path);
        Cache.LoadResource<BinaryAsset>(path);
        // Two loads make two holders, so this release leaves one. Even with destoryObj set, the
        // asset must stay while somebody holds it.
        Cache.ReleaseResouce(path, destoryObj: true);
        Cache.ClearCache();
        Assert.Equal(1, Holders(path));

        Cache.ReleaseResouce(path);
        Assert.Equal(0, Holders(path));
        // Zero holders keeps the asset in the cache, and only this call drops it. Releasing it
        // after that returns false.
        Cache.ClearCache();
        Assert.Null(Holders(path));
        Assert.False(Cache.ReleaseResouce(path));
    }

    [Fact]
    public void The_older_half_of_the_idle_assets_is_washed_out_except_those_taken_again()
    {
        var paths = Enumerable.Range(0, ResourceManager.MAXCACHECOUNT).Select(i => Note($"n{i}")).ToList();
        paths.ForEach(path => Cache.PreloadRes(path));
        // Preloaded assets have no holder and are therefore idle. Loading the oldest gives it one,
        // which protects it from the washout.
        Cache.LoadResource<BinaryAsset>(paths[0]);
        Assert.Equal(500, Cache.AssetDic.Count);

        // The cache is at its bound of 500, so one more asset triggers a washout of the older
        // half. Numbers 1 to 249 go, while 0 is held again and 250 to 499 are recent enough to
        // stay.
        Cache.PreloadRes(Note("one more"));

        Assert.Equal([paths[0], .. paths[250..]], paths.Where(path => Holders(path) is not null));
    }

    [Fact]
    public void More_idle_assets_than_the_bound_are_washed_out_half_the_bound_at_a_time()
    {
        var paths = Enumerable.Range(0, 600).Select(i => Note($"m{i}")).ToList();
        paths.ForEach(path => Cache.LoadResource<BinaryAsset>(path));
        // Held assets may exceed the bound, so all 600 are still cached here and become idle in
        // list order.
        paths.ForEach(path => Cache.ReleaseResouce(path));

        // One washout removes 250, half of the bound and not half of the 600, which leaves m250 to
        // m599.
        Cache.PreloadRes(Note("one more"));

        Assert.Equal(paths[250..], paths.Where(path => Holders(path) is not null));
    }

    [Fact]
    public void Record_pools_start_full_and_keep_no_more_than_their_bound()
    {
        var records = new ClassObjectPool<ResouceObj>(2);
        // Two records come from the filled pool and the third is created on demand. The next
        // request forbids creation, so it gets null and does not raise the count of three.
        var handedOut = Enumerable.Range(0, 3).Select(_ => records.Spawn()).ToList();
        Assert.Null(records.Spawn(creatIfPoolEmpty: false));
        Assert.Equal(3, records.m_NoRecycleCount);

        // Recycling runs in list order, so two records fill the pool and the third is refused. A
        // pool with a bound of zero accepts its record all the same.
        Assert.Equal([true, true, false], handedOut.ConvertAll(records.Recycle));
        Assert.True(new ClassObjectPool<ResouceObj>(0).Recycle(new ResouceObj()));
        // The pool is found by its type alone, so the size in the second call has no effect.
        Assert.Same(Instances.GetOrCreatClassPool<ResouceObj>(1000), Instances.GetOrCreatClassPool<ResouceObj>(5));
    }

    [Fact]
    public void The_recency_list_moves_a_value_taken_again_to_the_front()
    {
        var list = new DoubleLinedList<string>();
        var (older, newer) = (list.AddToTail("older"), list.AddToTail("newer"));
        list.MoveToHead(newer);
        // The cast picks the overload that takes a node, since a bare null would fit a string
        // value too.
        Assert.Null(list.AddToHeader((DoubleLinkedListNode<string>?)null));
        Assert.Null(list.AddToTail((DoubleLinkedListNode<string>?)null));
        Assert.Equal(("newer", "older", 2), (list.Head!.t, list.Tail!.t, list.Count));
        list.RemoveNode(newer);
        list.RemoveNode(older);
        Assert.Equal((null, null, 0), (list.Head, list.Tail, list.Count));

        var recent = new CMapList<string>();
        // Inserting "a" again moves it instead of adding it. From front to back the list is then
        // a, c, b, so the back is "b" and the size 3.
        foreach (var value in (string[])["a", "b", "c", "a"])
        {
            recent.InsertToHead(value);
        }

        Assert.Equal(("b", 3), (recent.Back(), recent.Size()));
        recent.Clear();
        // Pop must tolerate an empty list.
        recent.Pop();
        Assert.Null(recent.Back());
    }

    [Fact]
    public void Instances_are_reused_oldest_first_and_put_back_as_authored()
    {
        static SceneObject Make() => Instances.InstantiateObject(Crate)!;
        var (first, second, third) = (Make(), Make(), Make());
        first.Find("Lid")!.LocalPosition = Vector3.One;
        var litter = new SceneObject("Litter", first);
        // The second instance is released twice, which logs the single expected error. With first
        // and second parked the bound of two is reached, so the third is destroyed.
        foreach (var instance in (SceneObject[])[first, second, second, third])
        {
            Instances.ReleaseObject(instance, maxCacheCount: 2);
        }

        Assert.Same(first, Instances.InstantiateObject(Crate));
        game.Frames();

        // Reuse restores the authored position of the lid, (0, 1, 0), and destroys the child that
        // was added later. The template has one holder, matching the one instance now handed out.
        Assert.Equal(Vector3.UnitY, first.Find("Lid")!.LocalPosition);
        Assert.False(litter.IsAlive() || third.IsAlive());
        Assert.Equal(1, Holders(Crate));
        Assert.Single(game.Errors);
    }

    [Theory]
    [InlineData("UIOfflineData", 10)]
    [InlineData("EffectOfflineData", 99)]
    public void A_reused_screen_or_effect_starts_over(string kind, float width)
    {
        // This replaces the template from the constructor before it is first loaded. Both kinds
        // restart their particles on reuse, but only the screen gets its authored width of 10
        // back, while the effect keeps 99.
        Resources.Provide("Test/Crate.yaml", kind + ": {}\nRect: {size: [10, 10]}\nParticleEmitter: {burst: 3, duration: 0.1}");
        var instance = Instances.InstantiateObject(Crate)!;
        // One second outlasts the 0.1 second burst, so playing again later can only come from the
        // reuse.
        game.Wait(1f);
        Assert.False(instance.Require<ParticleEmitter>().IsPlaying);
        instance.Rect.SizeDelta = new Vector2(99);

        Instances.ReleaseObject(instance);
        Assert.Same(instance, Instances.InstantiateObject(Crate));

        Assert.True(instance.Require<ParticleEmitter>().IsPlaying);
        Assert.Equal(width, instance.Rect.Width);
    }

    [Fact]
    public void A_parked_instance_that_went_with_its_scene_is_passed_over()
    {
        var lost = Instances.InstantiateObject(Crate)!;
        Instances.ReleaseObject(lost, recycleParent: false);
        // The pool still refers to the destroyed instance. The next request must notice that, skip
        // it and make a living one.
        lost.DestroyNow();

        Assert.True(Instances.InstantiateObject(Crate).IsAlive());
        Assert.Equal(1, Holders(Crate));
    }

    [Fact]
    public void A_scene_change_destroys_only_the_parked_instances_that_allow_it()
    {
        // Whether an instance survives is settled per request, by bClear, even when both come from
        // the same template.
        var (kept, cleared) = (Instances.InstantiateObject(Crate, bClear: false), Instances.InstantiateObject(Crate, bClear: true));
        Instances.ReleaseObject(kept);
        Instances.ReleaseObject(cleared);

        GameMapManager.Instance.ClearCache();
        game.Frames();

        Assert.True(kept.IsAlive());
        Assert.False(cleared.IsAlive());
    }

    [Fact]
    public void Queued_requests_are_served_by_priority_and_share_one_load()
    {
        var served = new List<object?>();
        // Requests are queued in the reverse of the order in which they should be served. The last
        // one asks for "slow" again at high priority, but joins the load already queued and does
        // not move it ahead of "middle". Both callbacks still run, and each counts as a holder.
        foreach (var (name, priority) in (ValueTuple<string, LoadResPriority>[])
                 [("slow", LoadResPriority.RES_SLOW), ("middle", LoadResPriority.RES_MIDDLE), ("high", LoadResPriority.RES_HIGHT),
                  ("slow", LoadResPriority.RES_HIGHT)])
        {
            Cache.AsyncLoadResource(Note(name), (_, asset, _, _, _) => served.Add(((BinaryAsset)asset!).Text), priority);
        }

        // Nothing is delivered during the call itself, even at high priority.
        Assert.Empty(served);
        game.Frames(5);

        Assert.Equal(["high", "middle", "slow", "slow"], served);
        Assert.Equal(2, Holders(Note("slow")));
    }

    [Fact]
    public void A_cancelled_instantiation_is_not_delivered_while_another_of_the_same_template_is()
    {
        var delivered = new List<SceneObject>();
        long Order() => Instances.InstantiateObjectAsync(
            Crate, (_, instance, _, _, _) => delivered.Add((SceneObject)instance!), LoadResPriority.RES_MIDDLE, setSceneObject: true);
        var (cancelled, wanted) = (Order(), Order());

        // Both orders wait for the same template, so cancelling must drop only this order and not
        // the shared load.
        Instances.CancleLoad(cancelled);
        Assert.True(Instances.IsingAsyncLoad(wanted));
        game.Frames(2);

        Assert.Equal("InScene", Assert.Single(delivered).Parent!.Name);
        Assert.False(Instances.IsingAsyncLoad(cancelled) || Instances.IsingAsyncLoad(wanted));
    }

    [Fact]
    public void A_bundle_is_loaded_once_and_unloaded_with_its_last_asset()
    {
        // The checksum is taken from the name with .bytes, the one callers ask for, although the
        // bundle stores the file as .bin.
        static ABBase Entry(string name, string bundle) =>
            new() { Crc = Crc32.GetCrc32($"{name}.bytes"), AssetName = name, ABName = bundle };
        // The third entry repeats the checksum of "a.bytes", so it is logged as a duplicate and
        // the first one stands. The fourth names a bundle outside the load folder, and its asset
        // comes back as null.
        var config = new AssetBundleConfig { ABList = [Entry("a", "pack"), Entry("b", "pack"), Entry("a", "again"), Entry("c", "../pack")] };
        WriteBundle("assetbundleconfig", ("assetbundleconfig.bin", ObjectGraphWriter.Write(config)));
        WriteBundle("pack", ("a.bin", [1]), ("b.bin", [2]));
        var bundles = AssetBundleManager.Instance;
        bundles.ABLoadPath = folder.FullName + "/";
        // Until the flag below is set, the configuration is not loaded and the call returns false.
        Assert.False(bundles.LoadAssetBundleConfig());

        Cache.m_LoadFormAssetBundle = true;
        Assert.True(bundles.LoadAssetBundleConfig());
        Assert.StartsWith("重复的Crc", Assert.Single(game.Errors));
        Assert.Equal([1], Cache.LoadResource<BinaryAsset>("a.bytes")!.Bytes);
        Assert.Equal([2], Cache.LoadResource<BinaryAsset>("b.bytes")!.Bytes);
        // The right side is evaluated only if the left is null, so the check passes only when both
        // loads fail.
        Assert.Null(Cache.LoadResource<BinaryAsset>("c.bytes") ?? Cache.LoadResource<BinaryAsset>("unlisted.bytes"));

        // The handle is fetched while the assets are held, so that its state can still be read
        // after they are gone. Both share this bundle, which must therefore outlive the first
        // release.
        var pack = bundles.FindResourceItme(Crc32.GetCrc32("a.bytes"))!.m_AssetBundle!;
        Cache.ReleaseResouce("a.bytes", destoryObj: true);
        Assert.True(pack.IsLoaded);
        Cache.ReleaseResouce("b.bytes", destoryObj: true);
        Assert.False(pack.IsLoaded);
    }

    /// <summary>
    /// Provides the text under its .bin name and returns the .bytes path by which the cache knows
    /// the same asset.
    /// </summary>
    static string Note(string text)
    {
        Resources.Provide($"Test/{text}.bin", text);
        return $"Assets/Test/{text}.bytes";
    }

    /// <summary>
    /// Null means that the asset is not cached, whereas zero means cached but idle.
    /// </summary>
    static int? Holders(string path) => Cache.AssetDic.GetValueOrDefault(Crc32.GetCrc32(path))?.RefCount;

    void WriteBundle(string name, params (string Name, byte[] Bytes)[] files)
    {
        using var archive = ZipFile.Open(Path.Combine(folder.FullName, name), ZipArchiveMode.Create);
        foreach (var file in files)
        {
            // Each entry is closed at the end of its turn, because an archive being created allows
            // only one open entry at a time.
            using var entry = archive.CreateEntry(file.Name).Open();
            entry.Write(file.Bytes);
        }
    }
}
