namespace Caromancer.Dev;

/// <summary>Finds its way between battles by pointer events: out of pop-ups and guides, and into a mode.</summary>
public sealed partial class MenuBot(HeadlessGame game)
{
    const float PatienceSeconds = 120;
    const float GlanceSeconds = 0.25f;

    // A queued pop-up takes a moment and a request to appear.
    const float QuietSeconds = 1.5f;

    // What ends a screen, in the order in which a player would try.
    static readonly string[] WaysOut =
    [
        "Btn_Close",
        "Btn_NO",
        "Btn_OK",
        "Btn_True",
        "Btn_GiveUp",
        "Btn_Get",
        "Btn_Back",
        "Com_BlackBG",
    ];

    static readonly string[] PluginWaysOut = ["Plugin_Purchase/Btn_Cancel", "Plugin_Exit/Btn_Cancel"];

    static readonly UiEnum[] Grounds =
    [
        UiEnum.Panel_Main,
        UiEnum.Panel_Home,
        UiEnum.Panel_Map,
        UiEnum.Panel_Shop,
        UiEnum.Panel_Equip,
        UiEnum.Panel_Activity,
        UiEnum.Panel_ResBar,
        UiEnum.Panel_Tips,
        UiEnum.Panel_FlyItem,
    ];

    static bool InBattle => BattleServices.Instance.InBattle;

    static BaseUi? Cover =>
        UIServices
            .Instance.OpenScreens.Where(screen => !Grounds.Contains(screen.UiEnum))
            .OrderBy(screen => screen.SortOrder)
            .LastOrDefault();

    /// <summary>Leaves results and pop-ups and follows guides, until the main screen is free.</summary>
    /// <exception cref="TimeoutException">A screen would not close.</exception>
    public void ReturnToMain()
    {
        var quiet = 0f;
        for (var waited = 0f; quiet < QuietSeconds; waited += GlanceSeconds)
        {
            if (waited > PatienceSeconds)
                throw new TimeoutException($"Stuck on {Cover?.UiEnum}.");
            quiet =
                Cover is null && game.Shows("Panel_Main") && NetworkServices.Instance.IsIdle
                    ? quiet + GlanceSeconds
                    : 0;
            if (!PluginWaysOut.Any(game.TryClick))
                LeaveTopmost();
            game.Run(GlanceSeconds);
        }
    }

    /// <summary>Leaves one screen after another until that one is on top.</summary>
    public void DismissUntil(string screen)
    {
        for (var waited = 0f; Cover?.Name != screen; waited += GlanceSeconds)
        {
            if (waited > PatienceSeconds)
                throw new TimeoutException($"{screen} never came.");
            if (Cover is { } cover)
                Dismiss(cover);
            game.Run(GlanceSeconds);
        }
    }

    public void OpenTab(MainMenuType tab)
    {
        ReturnToMain();
        game.Click($"Panel_Main/List_Bottom/{(int)tab}");
    }

    /// <summary>Starts a battle of that mode from wherever the player is.</summary>
    /// <param name="chapter">The index of the chapter, for <see cref="BattleType.Main"/>.</param>
    public void Enter(BattleType mode, int chapter = 1)
    {
        if (mode == BattleType.Main)
            EnterChapter(chapter);
        else
            EnterActivity(mode);
        game.RunUntil(() => InBattle);
    }

    void LeaveTopmost()
    {
        var isFighting = InBattle && !BattleBot.IsAtResult && game.Shows("Panel_Battle");
        if (isFighting && Cover?.UiEnum is not (UiEnum.Panel_PopWindow or UiEnum.Panel_Receive))
            new BattleBot(game).PlayUntil(() => BattleBot.IsAtResult || !InBattle);
        else if (Cover is { } cover)
            Dismiss(cover);
    }

    void Dismiss(BaseUi screen)
    {
        if (!screen.IsListening)
            return;
        if (screen.UiEnum == UiEnum.Panel_Guide && WidgetSearch.Find(screen, "maskArea") is { } hole)
            game.Tap(hole.CentreInRoot);
        else if (!WaysOut.Any(button => game.TryClick($"{screen.UiEnum}/{button}")))
            game.Tap(Canvas.Size * new Vector2(0.5f, 0.9f));
    }

    void EnterChapter(int chapter)
    {
        OpenTab(MainMenuType.MainBattle);
        game.Click($"Panel_Map/List_Map/Btn_{(chapter - 1) % BattleServices.OneMapChapterNumber}");
        // A cleared chapter also offers two sweeps.
        var buttons = game.WaitFor<ListView>("Panel_Chapter/ListBtn").Items;
        game.Click(buttons.First(button => buttons.Count == 1 || button.FindController("BGType") is { IsOn: true }));
    }
}
