/*
 * Covers the services that the rest of the game is built on: events, state machines, clocks,
 * bundle loading, pools and the frame counter. The tests mostly pass callbacks that write to the
 * shared list calls and then compare the whole list, which fixes both what ran and in which order.
 * Time moves only when a test says so, by World.RunFrame for frames or by FixedUpdate for clocks.
 * The services are single instances, so these tests are isolated.
 */
using Caromancer.Engine;
using Caromancer.Engine.Ui;
using Fsm;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class KernelTests
{
    readonly List<string> calls = [];

    [IsolatedFact]
    public void A_broadcast_calls_the_listeners_as_they_stood_and_refuses_another_signature()
    {
        const CustomEventType Event = CustomEventType.ShowMainBottom;
        EventServices.AddListener<bool>(Event, Once);
        EventServices.AddListener<bool>(Event, _ => calls.Add("always"));

        EventServices.Broadcast(Event, true);
        // A broadcast without the bool does not fit the listeners: it reaches none of them and
        // logs one error.
        EventServices.Broadcast(Event);
        EventServices.Broadcast(Event, true);

        // Once swaps itself for "late" during the first broadcast. That broadcast works on the
        // listeners it began with, so "always" still runs and "late" waits for the next matching
        // one.
        Assert.Equal(["once", "always", "always", "late"], calls);
        Assert.Equal(1, Log.Count(LogLevel.Error));
        Assert.Throws<ArgumentException>(() => EventServices.AddListener<int>(Event, _ => { }));

        void Once(bool _)
        {
            calls.Add("once");
            EventServices.RemoveListener<bool>(Event, Once);
            EventServices.AddListener<bool>(Event, _ => calls.Add("late"));
        }
    }

    [IsolatedFact]
    public void A_machine_changes_state_at_once_rests_while_paused_and_is_reused_after_its_end()
    {
        var service = FsmService.Instance;
        var machine = service.CreateFsm("battle", calls, new Passing(), new Resting());

        // Passing changes state from within its own OnEnter, so the machine is already in Resting
        // when Start returns.
        machine.Start<Passing>();
        machine.Pause(true);
        // This update falls into the pause and leaves no "step"; the only one comes from the
        // update after it.
        service.Update();
        machine.Pause(false);
        service.Update();
        service.ShutDown();

        Assert.Equal(["enter Passing", "leave Passing False", "enter Resting", "step", "leave Resting True"], calls);
        Assert.True(machine.IsDestroyed);
        Assert.Same(machine, service.CreateFsm("battle", calls, new Resting()));
        // The name is free again after the shutdown, but the line above has just taken it, so a
        // second machine of that name is refused.
        Assert.Throws<InvalidOperationException>(() => service.CreateFsm("battle", calls, new Resting()));
    }

    [IsolatedFact]
    public void Clocks_complete_once_unless_they_are_paused_or_ended()
    {
        var timers = TimerService.Instance;
        timers.OneSecondIncrease += () => calls.Add("second");
        // A clock of no length still completes, and its callback may add another clock while the
        // service is going through them.
        timers.Decrease(0, () => timers.Decrease(0.5f, () => calls.Add("nested")));
        // A tick that returns true ends the clock without its completion callback.
        timers.Decrease(2, () => calls.Add("ended by its tick"), 1, () => true);
        timers.Decrease(1, () => calls.Add("cancelled")).isTerminate = true;
        var paused = timers.Decrease(1, () => calls.Add("paused"));
        paused.Pause();

        for (var step = 0; step < 110; step++)
            timers.FixedUpdate();

        Assert.Equal(["nested", "second", "second"], calls);
        Assert.Equal(1, paused.time);
    }

    [IsolatedFact]
    public void Bundles_complete_one_a_frame_in_the_order_asked()
    {
        var loader = new SceneObject("Loader").Add<ResourcesService>();
        var first = Load("Config");
        Load("Ball");
        // Names ignore case, so asking again while the load is under way returns the same load and
        // adds a second callback to it.
        Assert.Same(first, Load("config"));

        World.RunFrame(0.02f);
        Assert.Equal(["Config", "config"], calls);
        Load("Drop");
        // Config is loaded by now, yet this request queues like any other and completes after
        // Drop, one frame each for Ball, Drop and CONFIG.
        Load("CONFIG");
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.False(ResourcesService.asyncLoadCompleted);
            World.RunFrame(0.02f);
        }

        Assert.Equal(["Config", "config", "Ball", "Drop", "CONFIG"], calls);
        Assert.True(ResourcesService.asyncLoadCompleted);

        AssetBundleAsyncLoad? Load(string name) => loader.LoadBundleAsync(name, () => calls.Add(name));
    }

    [IsolatedFact]
    public void Pools_keep_identities_apart_and_never_lend_one_object_twice()
    {
        var pool = new IdentifyPool<Token>();
        var three = pool.GetObjectFromPool(3);
        pool.Return2Pool(three);
        // The second return must be ignored, or the pool would lend the same object to two owners.
        pool.Return2Pool(three);

        // An object returned as 3 does not serve a request for 4.
        Assert.Equal(4, pool.GetObjectFromPool(4).Identify);
        Assert.Same(three, pool.GetObjectFromPool(3));
        Assert.NotSame(three, pool.GetObjectFromPool(3));
    }

    [IsolatedFact]
    public void An_idle_copy_is_lent_again_until_it_expires_and_one_in_use_never_expires()
    {
        var (pools, template) = (GOObjectPoolServices.Instance, SceneObject.NewTemplate("Rock"));
        var first = Spawn();
        pools.UnSpawnMapItem(first);
        Assert.False(first.IsActive);
        Assert.Same(first, Spawn());

        var second = Spawn();
        pools.UnSpawnMapItem(second);
        Pass(59);
        Assert.False(second.IsDestroyed);
        Pass(2);

        // The idle copy is destroyed between 59 and 61 seconds after its return, while the one in
        // use outlives the same time.
        Assert.Equal((true, true), (first.IsActive, second.IsDestroyed));
        Assert.Null(pools.Spawn1("unknown"));

        SceneObject Spawn() => pools.SpawnMapItem("Rock", Vector2.One, 0, Vector2.One, null, template)!;

        static void Pass(float seconds)
        {
            // The long frame moves time on, the fixed steps drive the clocks, and the last frame
            // gives the world a turn without letting time pass.
            World.RunFrame(seconds);
            for (var step = 0; step < 51; step++)
                TimerService.Instance.FixedUpdate();
            World.RunFrame(0);
        }
    }

    [IsolatedFact]
    public void The_frame_rate_is_shown_for_the_last_tenth_of_a_second()
    {
        new SceneObject().Add<Fps_Display>();
        World.RunFrame(1);
        for (var frame = 0; frame < 3; frame++)
            World.RunFrame(0.04f);

        // Three frames in 0.12 seconds make 25. With the long first frame counted in, it would be
        // below 4.
        Assert.Equal("FPS：25", Assert.Single(UiRoot.Instance.Children.OfType<Label>()).Text);
    }

    sealed class Token : IdentifyPoolObject
    {
        public override void ResetData() { }

        public override void Recycle() { }
    }

    /// <summary>
    /// The owner of the machine is the list calls, so the states write straight into what the test
    /// compares. GetType gives the name of the derived state as well.
    /// </summary>
    class Resting : FsmState<List<string>>
    {
        public override void OnEnter(IFsm<List<string>> fsm) => fsm.Owner.Add($"enter {GetType().Name}");

        public override void OnUpdate(IFsm<List<string>> fsm, float elapseSeconds, float realElapseSeconds) =>
            fsm.Owner.Add("step");

        public override void OnLeave(IFsm<List<string>> fsm, bool isShutdown) =>
            fsm.Owner.Add($"leave {GetType().Name} {isShutdown}");
    }

    sealed class Passing : Resting
    {
        public override void OnEnter(IFsm<List<string>> fsm)
        {
            base.OnEnter(fsm);
            ChangeState<Resting>(fsm);
        }
    }
}
