/*
 * Checks the static EventCenter and the EventManager instance side by side, using one key for
 * both. Handlers append to the heard list, so its contents show who was called, with what and in
 * which order. Each test starts from a fresh bare game, which also collects the errors that are
 * logged instead of thrown.
 */
namespace Tarnveil.Tests;

public sealed class EventTests : IDisposable
{
    const EventDefine Key = EventDefine.BattleStart;

    readonly TestGame game = TestGame.Bare();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_buses_and_the_objects_do_not_hear_each_other()
    {
        EventCenter.AddListener(Key, () => heard.Add("center"));
        EventManager.Instance.RegisterEvent(Key, pars => heard.Add($"manager {pars[0]}"));
        EventCenter.AddListener(7, Key, pars => heard.Add($"seven {pars[0]}"));

        // Nobody listens for object 8, so the 2 is lost. The other three broadcasts reach one
        // listener each, in the order they are sent.
        EventManager.Instance.Broadcast(Key, 1);
        EventCenter.Broadcast(8, Key, 2);
        EventCenter.Broadcast(7, Key, 3);
        EventCenter.Broadcast(Key);

        Assert.Equal(["manager 1", "seven 3", "center"], heard);
    }

    [Fact]
    public void A_key_takes_one_signature_until_its_last_listener_has_gone()
    {
        CallBack<int> listener = number => heard.Add($"{number}");
        EventCenter.AddListener(Key, listener);

        // While the int listener remains, the key refuses a plain callback and a float broadcast.
        // A failed attempt must leave the listener in place, as the 5 heard afterwards shows.
        Assert.Contains("BattleStart", Assert.Throws<InvalidOperationException>(() => EventCenter.AddListener(Key, () => { })).Message);
        Assert.Throws<InvalidOperationException>(() => EventCenter.Broadcast(Key, 1f));
        Assert.Throws<InvalidCastException>(() => EventCenter.RemoveListener(Key, () => { }));
        EventCenter.Broadcast(Key, 5);
        EventCenter.RemoveListener(Key, listener);
        // The first removal empties the key, so this one finds nothing and only logs an error. The
        // key is then free for another signature.
        EventCenter.RemoveListener(Key, listener);
        EventCenter.AddListener(Key, () => heard.Add("plain"));
        EventCenter.Broadcast(Key);

        Assert.Equal(["5", "plain"], heard);
        Assert.Equal("移除监听错误：没有事件码BattleStart", game.Errors.Last());
    }

    [Fact]
    public void Listening_twice_subscribes_once_and_ends_with_the_behaviour()
    {
        var listener = new SceneObject().Add<AppStart>();
        for (var i = 0; i < 2; i++)
        {
            listener.Listen(Key, OnCenter);
            listener.ListenOnManager(Key, OnManager);
        }

        RaiseOnBoth();
        // Destroying the owner must end both subscriptions. Of the two rounds only the first is
        // heard, once per bus, although each handler was registered twice.
        listener.Owner.DestroyNow();
        RaiseOnBoth();

        Assert.Equal(["center", "manager"], heard);
        Assert.Empty(game.Errors);
    }

    static void RaiseOnBoth()
    {
        EventCenter.Broadcast(Key);
        EventManager.Instance.Broadcast(Key);
    }

    void OnCenter() => heard.Add("center");

    void OnManager(object[] pars) => heard.Add("manager");
}
