/*
 * Ties the battle's main screen to the services behind it. GetAllComponent builds the helpers,
 * AddEvent hands their methods to the event service, and OpenPanel_Derive puts tip, combo, gold
 * and speed into their starting state. From then on events change the counters, while OnUpdate
 * handles the pause button and the touch. The helpers must exist before AddEvent runs, and
 * SetValues must come before opening, because the tip page is chosen from its values.
 */
namespace Caromancer.Game;

/// <summary>The screen under all others in a battle: the aiming area, the buttons, the counters and the progress tip.</summary>
public sealed partial class UIBattleController : BaseUi, IFlyTarget
{
    const int BattleMusic = 10001;

    /// <summary>
    /// Ids of the ordinary monsters already met, cleared on opening and on closing so that each
    /// battle introduces them afresh.
    /// </summary>
    readonly HashSet<int> monsterTipsRecords = [];
    int tipType;
    BattleTipDataType showType;
    Com_BattleTipMegBase? nowTipMeg;
    BattleTouch touch = null!;
    UICombo combo = null!;
    RecycleBall recycleBall = null!;
    Button btn_Pause = null!;

    static BattleServices Battle => BattleServices.Instance;

    /// <summary>
    /// Expects an int and then a BattleTipDataType; the casts throw on anything else.
    /// </summary>
    public override void SetValues(object?[] values) =>
        (tipType, showType) = ((int)values[0]!, (BattleTipDataType)values[1]!);

    /// <summary>Hides the combo counter and restarts its steps.</summary>
    /// <returns>Always true.</returns>
    public bool ResetComboCount()
    {
        combo.Reset();
        return true;
    }

    protected override void GetAllComponent()
    {
        touch = new BattleTouch(Content.Get<Container>("Com_Touch"));
        combo = new UICombo(Content.Get<Container>("Btn_Combo"));
        recycleBall = new RecycleBall(OnClick("Btn_Recycle", () => BallServices.Instance.ForceRecycleAllBall()));
        btn_Pause = OnClick("Btn_Pause", Pause);
        btn_Gold = Content.Get<Container>("Btn_Gold");
        btn_ChangeSpeed = OnClick("Btn_ChangeSpeed", ChangeSpeed);
        OpSpeedLevel = FindSpeedChapter();
    }

    /// <summary>
    /// Each listener here has its match in DelEvent. Removal relies on combo and recycleBall still
    /// being the same objects, as a delegate is equal only for the same target and method.
    /// </summary>
    protected override void AddEvent()
    {
        touch.RegisterEvent();
        EventServices.AddListener<int>(CustomEventType.RefreshHitCount, combo.RefreshComboCount);
        EventServices.AddListener(CustomEventType.RefreshBattleGold, RefreshGold);
        EventServices.AddListener<Monster, bool>(CustomEventType.MonsterEnterWorld, IntroduceMonster);
        EventServices.AddListener<FlyItemMoveTargetType, int>(CustomEventType.AddResourceEffect, CountUpGold);
        EventServices.AddListener<bool>(CustomEventType.CanShowRecyleBall, recycleBall.Show);
    }

    protected override void DelEvent()
    {
        touch.RemoveEvent();
        EventServices.RemoveListener<int>(CustomEventType.RefreshHitCount, combo.RefreshComboCount);
        EventServices.RemoveListener(CustomEventType.RefreshBattleGold, RefreshGold);
        EventServices.RemoveListener<Monster, bool>(CustomEventType.MonsterEnterWorld, IntroduceMonster);
        EventServices.RemoveListener<FlyItemMoveTargetType, int>(CustomEventType.AddResourceEffect, CountUpGold);
        EventServices.RemoveListener<bool>(CustomEventType.CanShowRecyleBall, recycleBall.Show);
    }

    protected override void OpenPanel_Derive()
    {
        monsterTipsRecords.Clear();
        Content.GetController("TipMegType").Page = tipType;
        var page = Content.Get<Loader>("Loader_TipMeg").Content!;
        // Page 0 is the wave counter and any other the boss damage. The class must fit the layout
        // chosen above, since it looks up its parts by name.
        nowTipMeg = tipType == 0 ? new Com_BattleTipMeg_0(page) : new Com_BattleTipMeg_1(page);
        nowTipMeg.SetEvent(true);
        nowTipMeg.SetData(showType);
        ResetComboCount();
        RefreshGold();
        // Goes through the event, so recycleBall hides its button only if AddEvent has already
        // run.
        EventServices.Broadcast(CustomEventType.CanShowRecyleBall, false);
        AudioServices.Instance.PlayBGM(BattleMusic);
        ShowSpeed();
    }

    protected override void DoClosePanel_Derive()
    {
        monsterTipsRecords.Clear();
        // The tip page is made anew on each opening, so its listeners are removed here and not in
        // DelEvent.
        nowTipMeg?.SetEvent(false);
        nowTipMeg = null;
    }

    protected override void OnUpdate()
    {
        if (Battle.CurrentBattle is not { } battle)
            return;
        // Pausing is offered only while the player is ready to attack.
        btn_Pause.Visible = battle.CurrentFlow == FlowType.PlayerReadyAttack;
        touch.CheckTouchMove();
    }

    static void Pause()
    {
        GameController.Instance.GamePause();
        TrackCustom.GamePauseTrack();
        BattleScreens.Open(UiEnum.Panel_Pause, UiLayer.Middle);
    }

    void IntroduceMonster(Monster monster, bool newAdd)
    {
        // A boss gets its card each time. For other monsters the order of the tests matters:
        // during the guide nothing is recorded, so the kind can still be introduced later, whereas
        // a monster that enters with newAdd false is recorded without a card, and its kind gets
        // none afterwards.
        if ((MonsterType)monster.Config.MonsterType == MonsterType.Boss)
            BattleScreens.Open(UiEnum.Panel_BossComeStage, UiLayer.Low, monster);
        else if (!Battle.isInOperatGuide && monsterTipsRecords.Add(monster.Config.Id) && newAdd)
            BattleScreens.Open(UiEnum.Panel_MonsterComeStage, UiLayer.Low, monster);
    }

    /// <summary>The button that calls the balls back. It stands beside the hero, on the side with more room.</summary>
    sealed class RecycleBall(Button button)
    {
        const float WidthsFromHero = 2;

        public void Show(bool canShow)
        {
            button.Visible = canShow;
            if (!canShow || HeroServices.Instance.MyHero is not { } hero)
                return;
            // A hero right of the map's centre gets the button on the left; one on the centre or
            // left of it gets it on the right. With a button 100 wide the offset is 200.
            var side = hero.Position.X > MapServices.Instance.Center.X ? -1 : 1;
            button.Position =
                button.Parent!.FromWorld(hero.Position) + new Vector2(side * WidthsFromHero * button.Width, 0);
        }
    }
}
