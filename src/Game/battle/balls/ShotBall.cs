/*
 * Fires the ids in CurHaveBall one by one as balls. SetDefaultData fills the magazine from the
 * default list, Reload rewinds it for a volley, and Update fires at each interval until
 * CurShotCount reaches the end, then reports completion once. Other code edits CurHaveBall
 * directly, and its length is read every frame, so balls added during a volley are fired in it
 * too.
 */
namespace Caromancer.Game;

/// <summary>The hero's magazine, which it fires as a volley, with the count of balls left shown below it.</summary>
public sealed class ShotBall : HeroAttack
{
    const string ShotPointPath = "HeroRoot/ShotPoint";

    readonly HashSet<ElementType> elementMaster = [];
    List<int> defaultBall = [];
    float shotInterval;
    float timer;
    UIShotBallCount? shotBallCount;

    /// <summary>The ids of the balls, in the order in which they are fired.</summary>
    public List<int> CurHaveBall { get; set; } = [];

    public Vector2 ShotDir { get; set; }
    public SceneObject ShotPoint { get; private set; } = null!;
    public int CurShotCount { get; private set; }
    public bool IsComplete { get; private set; }

    public void SetDefaultData(Hero owner, List<int> balls, float interval, Action? complete)
    {
        (Owner, defaultBall, shotInterval, Complete) = (owner, balls, interval, complete);
        (IsComplete, CurShotCount) = (false, 0);
        Init();
        // Kept from the first call on; later calls reuse the same counter.
        shotBallCount ??= new(owner.GObj);
        ShowCurHaveBallCount();
    }

    /// <summary>
    /// Copies the default list, so that changes to the magazine leave it untouched. Owner must be
    /// set first.
    /// </summary>
    public override void Init() => (CurHaveBall, ShotPoint) = ([.. defaultBall], Owner.GObj.Find(ShotPointPath)!);

    /// <summary>
    /// The timer starts beyond the interval, so the first ball leaves at the next Update without a
    /// wait.
    /// </summary>
    public override void Reload()
    {
        (CurShotCount, timer, IsComplete) = (0, shotInterval + 1, false);
        ShowCurHaveBallCount();
    }

    /// <summary>Fires at most one ball a frame.</summary>
    public override void Update()
    {
        if (CurShotCount < CurHaveBall.Count)
        {
            if ((timer += Time.Delta * Define.GameScacle) > shotInterval)
                Fire();
            return;
        }
        if (IsComplete)
            return;
        // Set before the callback, so completion is reported only once. An empty magazine
        // completes at its first Update.
        IsComplete = true;
        Complete?.Invoke();
        shotBallCount?.Hide();
        EventServices.Broadcast(CustomEventType.CanShowRecyleBall, true);
    }

    /// <summary>No further ball leaves.</summary>
    public void Stop()
    {
        (IsComplete, CurShotCount) = (true, 0);
        shotBallCount?.Hide();
    }

    public void SetElementMaster(ElementType element)
    {
        if (!elementMaster.Add(element))
            LogHelper.LogWarning($"已经精通了{element}");
    }

    public bool CheckElementMaster(ElementType element) => elementMaster.Contains(element);

    public void ResetAllData()
    {
        elementMaster.Clear();
        CurHaveBall = [];
        shotBallCount?.Hide();
    }

    public void ShowCurHaveBallCount() => ShowBallCount(CurHaveBall.Count);

    void ShowBallCount(int count)
    {
        shotBallCount?.Show();
        shotBallCount?.SetText(count);
    }

    void Fire()
    {
        Owner.lastHitBall = BallServices.Instance.ShotBall(
            Owner,
            ShotPoint.Position,
            CurHaveBall[CurShotCount],
            ShotDir
        );
        // CurShotCount still points at the ball just fired while these buffs run.
        Owner.BuffState.TriBuffEffect(EffectTriType.ShotBall);
        timer = 0;
        CurShotCount++;
        shotBallCount?.SetText(CurHaveBall.Count - CurShotCount);
    }
}
