/*
 * Holds what a ball keeps however it flies: its config, buffs, effects, direction and the last
 * monster hit. Init runs once when the ball is built, OutPoolResetData each time it is taken from
 * the pool, and Shot starts a flight. It leaves play through Recycle when it lands, or through
 * ForceRecycle straight to the pool. Both run RecycleAction first, so a subclass that has state to
 * drop at the end of a shot does it there.
 */
namespace Caromancer.Game;

/// <summary>One projectile of the volley, with the buffs and element effects that it carries.</summary>
public abstract class BallBase : GobjBase, IBuffState, IEffectOwner
{
    static readonly Vector2 Parking = new(-2000, 0);

    List<ElementEffectBase> effects = [];
    CanClearEffect ballTailing = null!;
    int curSplitCount;

    public BallConfig Config { get; private set; } = null!;
    public BuffState BuffState { get; private set; } = null!;
    public Hero OwnerRole { get; protected set; } = null!;
    public Monster? CurHitRole { get; protected set; }
    public Vector2 CurDir { get; protected set; }
    public Vector2 HitPoint { get; protected set; }

    /// <summary>Units a second at battle speed 1.</summary>
    public float Speed { get; set; }

    public float AtkMul { get; set; } = 1;
    public bool IsSleep { get; private set; }

    /// <summary>What one of its hits adds to the combo.</summary>
    public int HitCount { get; private set; }

    /// <summary>It has crossed the bottom strip on its way up, and will land there.</summary>
    public bool ReadyRecycle { get; set; }

    public BuffState MyBuffState => BuffState;
    public Hero ElementEffectOwer => OwnerRole;
    public BallBase OwnerBall => this;
    public Monster? Target => CurHitRole;

    public virtual void Init(SceneObject model, BallConfig config)
    {
        (GObj, Config, HashCode) = (model, config, model.Id);
        BuffState = BallBuffServices.Instance.InitBuffState(this);
        ballTailing = new(model);
        InitEffects();
    }

    public override void Active() { }

    public void OutPoolResetData()
    {
        // Read afresh at each take, so a raised combo count reaches a pooled ball the next time it
        // is fired.
        HitCount = BallServices.Instance.GetBallHitCount(Config.ElementType);
        ResetData();
    }

    public override void ResetData()
    {
        // SetPos uses ballTailing, so Init must have run before the first reset.
        SetPos(Parking);
        SetSleep(true);
        (ReadyRecycle, CurDir, HitPoint) = (false, default, default);
    }

    public abstract void Shot(Vector2 direction, Hero owner);

    public abstract void FixedUpdate();

    /// <summary>Sends it home.</summary>
    public abstract void TryFly();

    public virtual void SetSleep(bool asleep) => IsSleep = asleep;

    /// <summary>Jumps there, leaving no streak.</summary>
    public void SetPos(Vector2 position)
    {
        GObj.Teleport(position);
        ballTailing.ClearEffects();
    }

    /// <summary>It has landed.</summary>
    public override void Recycle()
    {
        RecycleAction();
        // The first ball to land stays in play here, and later ones go to the pool.
        BallServices.Instance.RemoveFormBattle(this);
    }

    public override void ForceRecycle()
    {
        RecycleAction();
        // Skips the landing rule, so a ball ended this way never becomes FirstRecycleBall.
        BallServices.Instance.Return2Pool(this);
    }

    public bool TrySplit()
    {
        if (curSplitCount >= BallServices.SplitLimit)
            return false;
        // The count lasts for one shot, because RecycleAction sets it back to 0.
        curSplitCount++;
        return true;
    }

    /// <summary>A copy made by a split may not split again.</summary>
    public void ForceSplitLimit() => curSplitCount = BallServices.SplitLimit;

    /// <summary>Turns it by up to that many degrees either way.</summary>
    public virtual void ChangeDir(float angle) => CurDir = CurDir.Rotated(Chance.Range(-angle, angle));

    public void TriggerEffects()
    {
        foreach (var effect in effects)
            effect.TriggerEffect();
    }

    protected virtual void RecycleAction()
    {
        // Clears what belongs to a single shot; otherwise the next user of this pooled ball would
        // inherit its buffs and damage multiplier.
        BuffState.ClearBuff();
        (AtkMul, CurHitRole, IsActive, curSplitCount) = (1, null, false, 0);
    }

    protected bool Hurt(Monster monster) => monster.Hurt(this, AtkMul * Config.ATKMul);

    protected void PlayHitEffect(Vector2 position)
    {
        // A Sound of 0 means silence, and an unknown VFXID still lets the sound play.
        if (Config.Sound != 0)
            AudioServices.Instance.Play2DSound(Config.Sound);
        if (ConfigService.sharedInstance.Get<EffectVFXConfig>(Config.VFXID) is not { } look)
            return;
        var effect = ParticleService.Instance.ShowParticle(
            look.PrefabName,
            look.ABName,
            position,
            0,
            Define.Effect,
            false,
            true
        );
        // With an ActiveTime of 0 or less, no delayed recycle is asked for here.
        if (look.ActiveTime > 0)
            effect?.StartDelayRecycle(look.ActiveTime);
    }

    /// <summary>
    /// Built once per ball and kept across its shots; ids that yield no effect are dropped by
    /// OfType.
    /// </summary>
    void InitEffects() =>
        effects = [
            .. Config
                .ElementEffect.Select(id => ElementEffectServices.Instance.GetElementEffects(id, this))
                .OfType<ElementEffectBase>(),
        ];
}
