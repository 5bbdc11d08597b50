/*
 * Checks how the window manager opens, closes, stacks and unloads screens, and how it shows
 * toasts. BootWithProbe plants a Probe among the manager's created screens, so that Open reaches
 * it under ProbeId. The probe notes each hook the manager calls, and TakeCalls hands over the
 * notes and clears them, so an assertion covers what happened since the previous one. The tests on
 * packages and toasts use the game's own screens.
 */
using System.Reflection;

namespace Caromancer.Play.Tests;

public sealed class WindowManagerTests : AtHome
{
    const UiEnum ProbeId = UiEnum.Panel_BlackMask;
    /// <summary>
    /// Hook names in the order in which a screen is filled. AddEvent stands before them without an
    /// animation and after them with one.
    /// </summary>
    const string Filling = "SetText OpenPanel_Derive UpdatePanel OpenPanel_Complete UpdateTime";

    [IsolatedTheory]
    [InlineData(WindowAnimationType.None, $"AddEvent {Filling}")]
    [InlineData(WindowAnimationType.Scale, $"{Filling} AddEvent")]
    [InlineData(WindowAnimationType.Dealy, $"{Filling} AddEvent")]
    public void A_screen_opens_and_closes_in_a_fixed_order(WindowAnimationType animation, string opening)
    {
        var probe = BootWithProbe();

        // The first round expects GetAllComponent, the second does not, because the same screen
        // object is opened again and its components are looked up once.
        foreach (var once in (string[])["GetAllComponent ", ""])
        {
            Open(animation);
            // A second request for a screen already opening must not run any hook again; the calls
            // expected below hold a single set.
            Open(animation);
            Game.RunUntil(() => probe.IsListening);
            Assert.Equal($"SetValues {once}{opening}", probe.TakeCalls());
            Game.Run(1);
            // One second of running brings one UpdateTime and no other hook.
            Assert.Equal("UpdateTime", probe.TakeCalls());

            Assert.True(Game.TryClick($"{ProbeId}/Btn_Close"));
            // With the scale animation the screen stays open until it has shrunk; with the other
            // two it is gone as soon as the click returns.
            Assert.Equal(animation == WindowAnimationType.Scale, Screens.IsWindowOpen(ProbeId));
            Game.Run(2);
            Assert.Equal("DelEvent DoClosePanel_Derive", probe.TakeCalls());
            Assert.False(Screens.IsWindowOpen(ProbeId));
        }
    }

    [IsolatedFact]
    public void A_screen_is_deaf_while_it_scales_in_and_closes_by_itself_when_its_offer_ends()
    {
        var probe = BootWithProbe();

        Open(WindowAnimationType.Scale);
        // Pressing the background right after opening finds the screen still scaling in, and so
        // must not close it.
        Assert.True(Game.TryClick($"{ProbeId}/Com_BlackBG"));
        Game.Run(2);
        Assert.False(probe.IsClose);

        // The manager has to notice the flag by itself: nothing is clicked, and the screen must be
        // gone within 1.5 s.
        probe.AutoCloseState = true;
        Game.RunUntil(() => !Screens.IsWindowOpen(ProbeId), seconds: 1.5f);
    }

    [IsolatedFact]
    public void An_idle_package_is_unloaded_after_half_a_minute_and_comes_back_when_needed()
    {
        Boot();
        List<string> log = [];
        Log.Written += entry => log.Add(entry.Text);
        Game.Click("Panel_Main/Btn_Shop");
        Game.Click("Panel_Main/Btn_Home");

        Game.Run(29);
        Assert.DoesNotContain("Unload Store", log);
        // 29 s is just short of the half minute and 39 s is safely past it, so small shifts in
        // timing don't matter.
        Game.Run(10);
        Assert.Contains("Unload Store", log);

        // Opens the shop by another way, which needs the unloaded package again.
        Game.Click("Panel_Main/Gold");
        Game.WaitFor("Panel_Shop");
    }

    [IsolatedFact]
    public void The_resource_bar_lies_on_the_screen_that_asks_for_it_and_under_later_ones()
    {
        var probe = BootWithProbe();
        probe.Goods = [(int)GoodsId.Gem];
        Open(WindowAnimationType.None);
        Screens.OpenDescribe("Rules", "None");
        Game.Run(1);

        // Later children lie on top, so the last three show the bar directly above the probe that
        // asked for it and beneath the rules opened afterwards.
        Assert.Equal(
            [$"{ProbeId}", "Panel_ResBar", "Panel_Describe"],
            UiRoot.Instance.Children.OfType<BaseUi>().TakeLast(3).Select(screen => screen.Name)
        );
        PlayerDataServices.Instance.ForceSetItemNum((int)GoodsId.Gem, 77, RefreshUIEffectType.N);
        Assert.Equal("77", Game.TextOf("Panel_ResBar/List_Res/0"));

        probe.ClosePanel();
        Game.Step();
        Assert.False(Game.Shows("Panel_ResBar"));
    }

    [IsolatedFact]
    public void Queued_toasts_come_one_after_another_and_let_presses_through()
    {
        Boot();
        // Remembered before a toast appears: finding the same widget later at that point shows
        // that the toast takes no presses.
        var beneath = UiRoot.Instance.WidgetAt(Canvas.Size / 2);

        Screens.ShowToast([new("First", Color.White, AwaitTime: 2), new("Second", Color.White)]);
        Game.Run(0.3f);
        Assert.Equal("First", Game.TextOf("Text_Toast"));
        Assert.Same(beneath, UiRoot.Instance.WidgetAt(Canvas.Size / 2));
        Game.Run(2);
        Assert.Equal("Second", Game.TextOf("Text_Toast"));
        Game.Run(2);

        // A batch of 101 must leave no toast on the screen, not even its first.
        Screens.ShowToast(Enumerable.Repeat(new ToastMeg("Flood", Color.White), 101));
        Assert.False(Game.Shows("Text_Toast"));
    }

    static void Open(WindowAnimationType animation) =>
        Screens.OpenWindow(ProbeId, UiLayer.Middle, UiPackageEnum.Public, false, animation);

    // The manager makes screens of the game's own classes only, so the probe is put among those that it has made.
    Probe BootWithProbe()
    {
        Boot();
        var probe = new Probe { Name = $"{ProbeId}", Content = UiPackage.Create("Public", "Panel_CommonBuy") };
        // Set by reflection, as the manager would have given a screen of its own making its id.
        typeof(BaseUi).GetProperty(nameof(BaseUi.UiEnum))!.SetValue(probe, ProbeId);
        // The field is looked up by its name, so renaming it in UIServices compiles but fails here
        // at run time.
        var created = typeof(UIServices).GetField("created", BindingFlags.Instance | BindingFlags.NonPublic)!;
        ((Dictionary<UiEnum, BaseUi>)created.GetValue(Screens)!)[ProbeId] = probe;
        return probe;
    }

    sealed class Probe : BaseUi, IUpdateTime, IAutoClose
    {
        readonly List<string> calls = [];

        public bool AutoCloseState { get; set; }
        public List<int> Goods { get; set; } = [];
        public override IReadOnlyList<int> ShowTopRes => Goods;

        public string TakeCalls()
        {
            var taken = string.Join(' ', calls);
            calls.Clear();
            return taken;
        }

        public override void SetValues(object?[] values) => Note();

        public override void UpdatePanel(bool isOpen) => Note();

        public void UpdateTime() => Note();

        protected override void GetAllComponent() => Note();

        protected override void AddEvent() => Note();

        protected override void DelEvent() => Note();

        protected override void SetText() => Note();

        protected override void OpenPanel_Derive() => Note();

        protected override void OpenPanel_Complete() => Note();

        protected override void DoClosePanel_Derive() => Note();

        /// <summary>
        /// The compiler fills in the name of the calling method. The expected strings are therefore
        /// the hook names themselves and must change along with them.
        /// </summary>
        void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") => calls.Add(hook);
    }
}
