/*
 * Holds a monster's state and its life cycle from building to birth. Init() serves a new monster:
 * Build() finds the model's nodes, reads the config row and creates the HP bar and ActionHandler.
 * Rebirth() serves a pooled one and keeps all of that, renewing only what belongs to one life.
 * ResetData() sets the starting values for a life, and OnBronEnd() enters the monster in the list
 * and lets its birth skill run. Config, ActionHandler, BuffState and HpSlider are null until
 * Build() has run.
 */
using System.Globalization;

namespace Caromancer.Game;

/// <summary>A monster on the board: made once, then born again and again from the pool of its id.</summary>
public partial class Monster : CellBase, IPropertity, IBuffState, IBattleState
{
    const string BirthEffect = "Bron_1016";
    const float BirthEffectDelay = 0.2f;

    /// <summary>
    /// Built at first use through Propertity and replaced whenever ResetData() runs.
    /// </summary>
    PropertityData? propertity;
    Sprite? background;
    /// <summary>
    /// Stays null for a model without a "sign" node, so each use allows for that.
    /// </summary>
    RoundSign? roundSign;

    public MonsterConfig Config { get; private set; } = null!;
    public MonsterData Data { get; private set; } = null!;
    public MonsterType MonsterType { get; private set; } = MonsterType.Normal;
    public AttackType AttackType { get; private set; } = AttackType.Near;
    public ActionHandler ActionHandler { get; private set; } = null!;
    public BuffState BuffState { get; private set; } = null!;
    public MstrHpSlider HpSlider { get; private set; } = null!;

    /// <summary>This monster's copy of the level-wide modifiers.</summary>
    public MonsterBuffData MonsterBuffData { get; } = new();

    /// <summary>The node that holds the rig.</summary>
    public SceneObject SkeletonTran { get; private set; } = null!;

    public int BirthLevel { get; set; }

    /// <summary>Hidden by its own skill, and so passed over by targeting.</summary>
    public bool HideState { get; set; }

    public bool IsSplit { get; set; }
    public bool DisPlayHp { get; set; } = true;

    /// <summary>The chance that its death drops HP bags.</summary>
    public float HpDropRatio { get; private set; }

    public int HpDropNum { get; private set; }

    /// <summary>Half the height of its collider.</summary>
    public float HalfSize { get; protected set; }

    public BuffState MyBuffState => BuffState;
    public BattleState IBattleState => State;

    /// <summary>
    /// Counts up from Near: 1 more unless the attack is near (None included) and 2 more for a boss,
    /// so a boss that strikes from afar is Near + 3. The order of the RoleType enum must match.
    /// </summary>
    public RoleType RoleType =>
        RoleType.Near + (AttackType == AttackType.Near ? 0 : 1) + (MonsterType == MonsterType.Boss ? 2 : 0);

    public PropertityData Propertity
    {
        get
        {
            // An override of SetPropertity() must assign Propertity, or the getter returns null.
            if (propertity == null)
                SetPropertity();
            return propertity!;
        }
        protected set => propertity = value;
    }

    static MonsterServices Monsters => MonsterServices.Instance;

    public void Init(MonsterData data, SceneObject model, int birthLevel, bool playBron)
    {
        Build(data, model);
        (BirthLevel, PlayBron) = (birthLevel, playBron);
        SetData(data.Pos);
        EventServices.Broadcast(CustomEventType.MonsterCreate, this);
    }

    /// <summary>
    /// Neither the model nor Config is rebuilt, so data must carry the same id as the monster's
    /// first life. The marks of the last death are cleared before SetData() starts the new one.
    /// </summary>
    public virtual void Rebirth(MonsterData data, int birthLevel, bool playBron)
    {
        (Data, BirthLevel, PlayBron) = (data, birthLevel, playBron);
        IsKilled = false;
        Attacker = null;
        RigHandler.Reset();
        SetData(data.Pos);
        GObj.SetActive(true);
        EventServices.Broadcast(CustomEventType.MonsterCreate, this);
    }

    public override void Active()
    {
        base.Active();
        // With a collider of another shape, HalfSize keeps its value.
        if (Collider is BoxCollider box)
            HalfSize = box.Size.Y / 2;
        GObj.Tag = MonsterServices.MonsterTag;
        GObj.Layer = Constant.Layer.Monster;
        background = GObj.Find("bg")?.Get<Sprite>();
        // The node has to exist, since OnInit() places the HP bar by it.
        SkeletonTran = GObj.Find("monster")!;
        // Effects hang on the monster itself when the model has no node for them.
        VFXRoot = GObj.Find("VFXRoot") ?? GObj;
        BuffState = BallBuffServices.Instance.InitBuffState(this);
        // From here on, debuffs gained or lost in BuffState reach the monster through these two
        // methods.
        BuffState.DeBuffState.RegisterAction(AddDeBuff, RemoveDeBuff);
    }

    public override void ResetData()
    {
        SetSortOrder();
        HideState = false;
        // Needs Config, and through RoleType also the attack and monster types, so InitMonster()
        // must have run.
        SetAtkInterval(showOnSign: true);
        MonsterBuffData.Init(LevelService.Instance.MonsterBuffData);
        ReadHpDrop();
        SetPropertity();
        // Follows SetPropertity(), so that passive skills start from this life's attributes; the
        // HP bar comes last and reads the resulting HP.
        ActionHandler.PassiveSkillInitData();
        InitHpSlider();
    }

    public override void SetCellType() => CellType = CellType.Monster;

    public override void SetEnable(bool enable)
    {
        base.SetEnable(enable);
        // Overwrites both flags, including any bar that a debuff had set.
        CanMove = CanAtk = enable;
        background?.Owner.SetActive(enable);
    }

    public override void SetBgScale(int sizeX, int sizeY)
    {
        // Multiplies the present scale, so a second call would compound: a width of 2 would become
        // 4. InitMonster() calls it once per model, and Rebirth() does not.
        if (background != null)
            background.Owner.LocalScale *= new Vector2(sizeX, sizeY);
    }

    public override void SetSortOrder()
    {
        base.SetSortOrder();
        // Needs HpSlider, so it can't run before OnInit().
        HpSlider.SetSortingOrder(Monsters.MsterOrderIndex);
    }

    public override bool IsHideStatus() => HideState;

    public override void OnStartBron()
    {
        base.OnStartBron();
        // The effect waits 0.2 seconds, during which the monster may already have been removed;
        // ShowBirthEffect() checks for that.
        TimerService.Instance.Decrease(BirthEffectDelay, ShowBirthEffect);
    }

    public override void OnBronEnd()
    {
        base.OnBronEnd();
        ShowGauges(true);
        // Only now does a newborn join the list of monsters; until then it is merely being born.
        Monsters.AddMonster(this, true);
        Monsters.RemoveSplitMonster(this);
        if (PlayBron)
            PlayBronSound();
        ActionHandler.BornSkill();
    }

    /// <summary>
    /// The collider's offset shifts the top edge: at Y 4, with half size 1 and offset 0.5, it is
    /// 5.5.
    /// </summary>
    public virtual float GetTopY() => Position.Y + HalfSize + Collider.Offset.Y;

    /// <summary>
    /// Uses the first child of the rig's node; with no child the result is the zero vector, not the
    /// monster's position.
    /// </summary>
    public Vector2 GetMissilePoint() =>
        SkeletonTran.Children.Count > 0 ? SkeletonTran.Children[0].Position : Vector2.Zero;

    public virtual bool IsContainsTargetPos(BoardPos pos) => Pos == pos;

    public bool HasHideSkill() => ActionHandler.SoleHide != null;

    protected virtual void OnInit()
    {
        HpSlider = new MstrHpSlider(GObj, UIHelper.MonsterHpCom);
        HpSlider.SetPos(SkeletonTran.Position);
        ActionHandler = new ActionHandler();
        // Runs after the HP bar is made, so that skills set up here can already use it.
        ActionHandler.Init(this);
        if (GObj.Find("sign") is { } sign)
            roundSign = new RoundSign(sign);
    }

    protected virtual void SetPropertity() => Propertity = PropertityServices.Instance.GetMonsterPropertity(this);

    protected virtual void InitHpSlider() => HpSlider.Init(CurHP, Config.SizeX, Data.BossSplit);

    protected virtual void PlayBronSound() { }

    void Build(MonsterData data, SceneObject model)
    {
        (Data, GObj) = (data, model);
        // Active() looks up nodes in GObj, and InitMonster() uses those nodes, so neither step can
        // move up.
        Active();
        InitMonster(data.ID);
    }

    void InitMonster(int id)
    {
        // A missing id would fail on the next line; for a new monster, CreateMonsterFromBundle()
        // has already refused it.
        Config = Monsters.GetMonsterConfig(id)!;
        MoveType = (MoveType)Config.MoveType;
        MonsterType = (MonsterType)Config.MonsterType;
        AttackType = (AttackType)Config.AttackType;
        SetBgScale(Config.SizeX, Config.SizeY);
        OnInit();
    }

    // Read at every birth, since the battle's bonus changes while the monster waits in its pool.
    void ReadHpDrop()
    {
        // The text holds ratio and count, so "0.3,2" gives 0.3 plus the battle's bonus, and 2
        // bags. A part that is missing or unreadable leaves the earlier value. The invariant
        // culture keeps the point a decimal sign on every system.
        var parts = Config.DropHp.Split(',');
        if (float.TryParse(parts[0], CultureInfo.InvariantCulture, out var ratio))
            HpDropRatio = ratio + BattleServices.Instance.CurHpDropRatioAddition;
        if (int.TryParse(parts.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out var count))
            HpDropNum = count;
    }

    void ShowBirthEffect()
    {
        // By the time the delay is over, the monster may be back in its pool, with no state.
        if (State != BattleState.None)
            Monsters.PlayEffect(
                BirthEffect,
                Position,
                AssetsBundles.UIEffect,
                new(Config.SizeX, Config.SizeY),
                Constant.SortLayer.Monster
            );
    }

    void ShowGauges(bool show)
    {
        // DisPlayHp can keep the bar hidden even while the sign is shown.
        HpSlider.SetHpBarDisplay(show && DisPlayHp);
        roundSign?.SetVisible(show);
    }
}
