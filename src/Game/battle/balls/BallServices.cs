/*
 * Moves balls between a pool keyed by ball id and CurBattleBall, the list of those in play.
 * ShotBall takes or builds a ball, places it and launches it; FixedUpdate then steps it until it
 * comes back through RemoveFormBattle on landing, or through Return2Pool directly. The first to
 * land stays in the list, so a volley ends in two steps: RecycleFirstBall clears the last one, and
 * only then can WaitAllBallDown succeed and reset the speed and InForceRecycle. CurBallSpeed is
 * pushed to the balls in play and read by new ones at launch.
 */
namespace Caromancer.Game;

/// <summary>Owns every ball: the idle ones, those in play, the first to have landed, and their speed.</summary>
public sealed partial class BallServices : Singleton<BallServices>
{
    public const int NormalBallId = 1000;
    public const int SplitLimit = 100;
    public const float NormalSpeed = 11;

    /// <summary>The radius that collides; a ball is drawn much larger.</summary>
    public const float BallSize = 0.02f;
    public const float BallHalfSize = BallSize / 2;

    const int DrillBallId = 1013;
    const int MissileBallId = 1016;
    const int ShotSound = 12004;
    const float UpSpeed = 17;
    const float UpSpeedInterval = 7;
    const float RecallDelay = 1;

    readonly KeyedPool<int, BallBase> ballPool = new();
    /// <summary>
    /// A reused copy of CurBattleBall, because a ball may remove itself from that list during its
    /// own step.
    /// </summary>
    readonly List<BallBase> stepping = [];
    Clock? upSpeedCountDown;
    int elementBallHitCount = 1;

    public List<BallBase> CurBattleBall { get; } = [];
    public float CurBallSpeed { get; private set; } = NormalSpeed;

    /// <summary>It stays in play, asleep, and the others slide to it.</summary>
    public BallBase? FirstRecycleBall { get; private set; }

    public bool InForceRecycle { get; private set; }

    public void InitData() => Physics.Ignore(Constant.Layer.DrillBall, Constant.Layer.Monster);

    /// <summary>At the start of a battle.</summary>
    public void RegisterEvent()
    {
        (elementBallHitCount, InForceRecycle) = (1, false);
        SetAllBallSpeed(NormalSpeed);
    }

    public BallBase GetBallFromPool(int id)
    {
        if (!ballPool.TryTake(id, out var ball))
            ball = CreateBall(id);
        // Runs for new and pooled balls alike, so both start parked, asleep and with the current
        // hit count.
        ball.OutPoolResetData();
        return ball;
    }

    public BallBase ShotBall(Hero hero, Vector2 position, int id, Vector2 direction)
    {
        AudioServices.Instance.Play2DSound(ShotSound);
        var ball = GetBallFromPool(id);
        SetBallDir(ball, hero, position, direction);
        return ball;
    }

    /// <summary>Puts a ball into play.</summary>
    public void SetBallDir(BallBase ball, Hero hero, Vector2 position, Vector2 direction)
    {
        // Placed before it is activated, so that it does not appear at the parking spot; Shot
        // comes last and gives it its velocity.
        ball.SetPos(position);
        Add2Battle(ball);
        ball.Shot(direction.Normalized, hero);
    }

    public void Return2Pool(BallBase ball)
    {
        // Removing a ball that is not in the list does no harm. The reset parks it and puts it to
        // sleep before it is stored.
        CurBattleBall.Remove(ball);
        ball.GObj.SetActive(false);
        ball.ResetData();
        ballPool.Put(ball.Config.Id, ball);
    }

    /// <summary>A ball has landed.</summary>
    public void RemoveFormBattle(BallBase ball)
    {
        // The first ball keeps its place in CurBattleBall as the mark that the others slide to, so
        // the list does not empty by landings alone.
        if (FirstRecycleBall is not null)
            Return2Pool(ball);
        else
            (FirstRecycleBall = ball).SetSleep(true);
    }

    /// <summary>Ends the volley once no more than one ball is left; answers whether it did.</summary>
    public bool RecycleFirstBall()
    {
        // One may remain because the first ball to land stays in the list; an empty list also
        // counts as finished.
        if (CurBattleBall.Count > 1)
            return false;
        RecycleAllBall();
        EventServices.Broadcast(CustomEventType.BallRecycleCom);
        return true;
    }

    public void RecycleAllBall()
    {
        FirstRecycleBall = null;
        // Each ForceRecycle takes its ball out of the list through Return2Pool, which is what ends
        // this loop.
        while (CurBattleBall is [.., var last])
            last.ForceRecycle();
        upSpeedCountDown?.isTerminate = true;
    }

    /// <summary>Recalls the balls a moment after the last monster has gone.</summary>
    public void RecycleAllBallToFirstBall() => TimerService.Instance.Decrease(RecallDelay, ForceRecycleAllBall);

    /// <summary>Stops the volley and sends every ball home.</summary>
    public void ForceRecycleAllBall()
    {
        var flow = BattleServices.Instance.CurrentBattle?.CurrentFlow;
        // Does nothing outside the four flows in which a volley can be under way, or when no ball
        // is in play.
        if (
            CurBattleBall.Count == 0
            || flow is not (FlowType.PlayerShot or FlowType.WaitBall or FlowType.MoveBall or FlowType.RecycleBall)
        )
            return;
        // While this is set, a sliding ball goes to the pool instead of finishing its slide. It
        // holds until WaitAllBallDown succeeds or the next battle starts.
        InForceRecycle = true;
        if (flow == FlowType.PlayerShot)
        {
            LogHelper.Log("停止攻击");
            HeroServices.Instance.StopAttack();
        }
        // FindAll makes a copy, which is needed because TryFly recycles an off-screen ball at once
        // and so changes the list. The landed ball is left where it lies.
        foreach (var ball in CurBattleBall.FindAll(ball => ball != FirstRecycleBall))
            ball.TryFly();
    }

    /// <summary>A long volley speeds up.</summary>
    public void StartCountDown()
    {
        // Ends the previous countdown first, so that an older one does not speed up this volley
        // early.
        upSpeedCountDown?.isTerminate = true;
        if (!MonsterServices.Instance.IsAllMonsterDie())
            upSpeedCountDown = TimerService.Instance.Decrease(UpSpeedInterval, BallSpeedUp);
    }

    public bool IsBallDown() => FirstRecycleBall is not null || CurBattleBall.Count == 0;

    /// <summary>Answers whether all are home, and then readies the next volley.</summary>
    public bool WaitAllBallDown()
    {
        // The landed first ball counts too, so this stays false until RecycleAllBall has returned
        // it.
        if (CurBattleBall.Count > 0)
            return false;
        SetAllBallSpeed(NormalSpeed);
        upSpeedCountDown?.isTerminate = true;
        InForceRecycle = false;
        HeroServices.Instance.GetMyHero().IsInAttacking = false;
        return true;
    }

    public void PauseAllBall() => CurBattleBall.ForEach(ball => ball.SetSleep(true));

    public void ResumeAllBall() => CurBattleBall.ForEach(ball => ball.SetSleep(false));

    public void FixedUpdate()
    {
        stepping.Clear();
        stepping.AddRange(CurBattleBall);
        // A ball recycled earlier in this same pass is inactive by now and is skipped.
        foreach (var ball in stepping)
            if (ball.GObj.IsActiveSelf && Define.GameScacle > 0)
                ball.FixedUpdate();
    }

    public List<BuffState> GetAllBallStates() =>
        [.. CurBattleBall.Concat(ballPool.All).Select(ball => ball.BuffState).Where(buffs => buffs.HaveBuff())];

    /// <summary>What one hit adds to the combo.</summary>
    public int GetBallHitCount(ElementType element) => element == ElementType.Normal ? 1 : elementBallHitCount;

    /// <summary>
    /// Can only raise the value until RegisterEvent sets it back to 1: after 3, a call with 2
    /// leaves 3.
    /// </summary>
    public void ChangeElementBallHitCount(int value) => elementBallHitCount = Math.Max(elementBallHitCount, value);

    static BallBase CreateBall(int id)
    {
        var config = ConfigService.sharedInstance.Get<BallConfig>(id);
        if (
            config is null
            || ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.Ball), config.Prefab) is not { } model
        )
        {
            LogHelper.LogError($"未知球{id}");
            // Falls back to the plain ball; if that is the one missing, it throws, as trying again
            // would recurse without end.
            return id != NormalBallId
                ? CreateBall(NormalBallId)
                : throw new InvalidOperationException("There is no plain ball.");
        }
        model.SetParent(Define.Ball);
        var ball = GetBallBase(config);
        ball.Init(model, config);
        return ball;
    }

    static BallBase GetBallBase(BallConfig config) =>
        config.Id switch
        {
            DrillBallId => new DrillBall(),
            MissileBallId => new SkillMissileBall(),
            _ => new NormalBall(),
        };

    void Add2Battle(BallBase ball)
    {
        CurBattleBall.Add(ball);
        ball.GObj.SetActive(true);
    }

    void BallSpeedUp() => SetAllBallSpeed(UpSpeed);

    void SetAllBallSpeed(float speed)
    {
        // Stored as well as applied, since balls launched later read CurBallSpeed in Shot.
        CurBallSpeed = speed;
        foreach (var ball in CurBattleBall)
            ball.Speed = speed;
    }
}
