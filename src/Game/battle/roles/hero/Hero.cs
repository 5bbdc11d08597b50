/*
 * Holds the hero's life cycle and the state machine that drives it. Active builds the lasting
 * parts: animation, buffs, volley and HP bar. Birth and ResetData prepare the hero for a battle,
 * and Recycle parks it until the next. ChangeState picks DoAction, which HeroServices.Update
 * invokes each frame, while animation events carry the hero onward, such as from the wind-up clip
 * to the volley.
 */
namespace Caromancer.Game;

/// <summary>The player's combatant, who fires the volley and takes the monsters' blows.</summary>
public partial class Hero : RoleBase, IBattleState, IEffectOwner
{
    const float ShotInterval = 0.1f;
    static readonly Vector2 HpBarOffset = new(0, -0.3f);

    /// <summary>
    /// Null until InitAnimationData runs, which must happen before InitAnimatorEvent subscribes to
    /// it.
    /// </summary>
    HeroAnimationEvent animationEvents = null!;
    HpSlider hpSlider = null!;

    public Hero(HeroEquipData heroEquipData)
    {
        HeroEquipData = heroEquipData;
        GObj = heroEquipData.Model;
    }

    public HeroEquipData HeroEquipData { get; }
    public HeroAnimation Animation { get; } = new();

    /// <summary>The part of the model that turns with the aim.</summary>
    public SceneObject RotatePoint { get; private set; } = null!;

    public bool IsMyHero { get; set; }
    public ShotBall ShotBallAttack { get; private set; } = null!;

    /// <summary>The battle is lost for good.</summary>
    public bool isGameOver { get; private set; }

    public int KillCount { get; set; }

    /// <summary>Kills in the current round.</summary>
    public int CurLevelKillCount { get; set; }

    /// <summary>What the hero does each frame in its current state.</summary>
    public Action? DoAction { get; private set; }

    /// <summary>The ball last shot or last to hit.</summary>
    public BallBase? lastHitBall { get; set; }

    /// <summary>The monster last hit.</summary>
    public Monster? Target { get; set; }

    public BattleState IBattleState => CurState;
    public Hero ElementEffectOwer => this;
    public BallBase? OwnerBall => lastHitBall;

    protected HeroAnimationEvent AnimationEvents => animationEvents;

    public override void Active()
    {
        InitAnimationData();
        base.Active();
        BuffState = BallBuffServices.Instance.InitBuffState(this);
        ShotBallAttack = new ShotBall();
        Propertity = PropertityServices.Instance.MyHeroBaseData;
        VFXRoot = GObj.Find("HeroRoot")!;

        // The bar hides itself when it is made, so it is switched on here once it has its layer
        // and place.
        hpSlider = new HpSlider(GObj, UIHelper.HeroHpCom);
        hpSlider.SetSortingLayer(HeroServices.HeroSliderSortLayer);
        hpSlider.SetPos(Position + HpBarOffset);
        hpSlider.SetHpBarDisplay(true);
    }

    public void InitAnimationData()
    {
        AnimationBase = Animation;
        var player = GObj.GetInChildren<ClipPlayer>(includeInactive: true)!;
        animationEvents = Animation.Init(player);
        RotatePoint = player.Owner;
    }

    /// <summary>
    /// Handlers are added, not replaced, so a second call on the same events would make each of
    /// them run twice.
    /// </summary>
    public override void InitAnimatorEvent()
    {
        animationEvents.DieAction += DieAction;
        animationEvents.AttackOverAction += Idle;
        animationEvents.BronOverAction += Idle;
        animationEvents.PreAttackOverAction += PreAttackAction;
        animationEvents.ResurgenceOverAction += ResurgenceOverAction;
        animationEvents.EatOverAction += ReadyEnd;
    }

    public override void ResetData()
    {
        base.ResetData();
        ClearBuff();
        TakeFreshAttributes();
        // The passives go on the set just taken, after ClearBuff has removed the old buffs. InitHp
        // comes last, so the bar takes its maximum once they are in place.
        Propertity.AddPassives(this, this);
        lastHitBall = null;
        SetHeroDefaultBall(1);
        KillCount = CurLevelKillCount = 0;
        IsReady = false;
        LastRoundBeDamage = 0;
        ComboCountMul = 1;
        InitHp();
    }

    public override void Birth()
    {
        base.Birth();
        IsActive = true;
        isGameOver = false;
    }

    public override void Recycle()
    {
        LogHelper.Log("角色回收'");
        Position = HeroServices.HeroDefaultPos;
        ClearBuff();
        Idle();
        StandUpright();
        ShotBallAttack.ResetAllData();
        Propertity.ClearChangeAction();
        // CreateMyHero returns early for an active hero, so clearing IsActive is what lets the
        // next battle set this one up again.
        IsActive = IsInAttacking = false;
        ClearCacheData();
    }

    public override void ChangeState(BattleState state)
    {
        // Entering the current state again does nothing, so a hero already Dead does not run Die a
        // second time.
        if (state == CurState)
            return;
        // Set before the switch, because MoveToBallPos goes idle at once when there is no ball,
        // and a later assignment would put Move back.
        CurState = state;
        switch (state)
        {
            case BattleState.Move:
                MoveToBallPos();
                break;
            case BattleState.Attack:
                DoAction = ShotBallAttack.Update;
                break;
            case BattleState.Dead:
                Die();
                break;
            // Ready matches no case and keeps the DoAction it finds; states without a case of
            // their own clear it.
            case not BattleState.Ready:
                DoAction = null;
                break;
        }
    }

    /// <summary>
    /// A count of 3 gives a volley of three normal balls. AttackOver is handed over as the callback
    /// that returns the hero to idle.
    /// </summary>
    public void SetHeroDefaultBall(int count) =>
        ShotBallAttack.SetDefaultData(
            this,
            [.. Enumerable.Repeat(BallServices.NormalBallId, count)],
            ShotInterval,
            AttackOver
        );

    public void ClearCacheData()
    {
        Target = null;
        lastHitBall = null;
    }

    public void KillMonster()
    {
        KillCount++;
        CurLevelKillCount++;
    }

    // Each login makes a new set for the same hero, so the hooks are set on every set that is taken.
    void TakeFreshAttributes()
    {
        PropertityServices.Instance.SetChangeLabel(AddProType.Hero);
        Propertity = PropertityServices.Instance.MyHeroBaseData;
        Propertity.HP.RecordMaxValue = hp => BattleServices.Instance.SetPropertityMax(PropertityType.Hp, hp);
        Propertity.ATK.RecordMaxValue = attack => BattleServices.Instance.SetPropertityMax(PropertityType.ATK, attack);
        // Comes after the hooks are set, so that they are in place for the values it works out.
        Propertity.ReCalAllData();
    }
}
