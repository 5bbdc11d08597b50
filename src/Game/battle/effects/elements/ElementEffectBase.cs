/*
 * Runs one area effect from its config row: TriggerEffect picks the targets, ShowVFX plays a
 * visual, and Effect then applies buffs, damage and sound. Targets and EffectPos are filled by
 * FindTargets and shared by the later steps, so Repeat strikes the same cells again without a new
 * search. Effect may run later than TriggerEffect, called back by a visual or a timer. Subclasses
 * change the search, the delay or what is inflicted by overriding FindTargets, Delay and TriSkill.
 */
namespace Caromancer.Game;

/// <summary>An area effect that finds its targets, shows a visual and then inflicts buffs and element damage.</summary>
public class ElementEffectBase
{
    const int IncludeHitMonster = 1;
    const int AimHeroAtFirst = 2;

    public ElementEffectBase(ElementEffectConfig config, IEffectOwner owner)
    {
        EffectOwner = owner;
        // The mastered row must be in place before the finder is chosen, because it may name
        // another FindType.
        Config = Mastered(config, owner.ElementEffectOwer);
        FindTargetsFunc = TargetFinders.GetFindTaregtAction(Config.FindType);
    }

    public ElementEffectConfig Config { get; }
    public IEffectOwner EffectOwner { get; }
    public TargetFinder? FindTargetsFunc { get; }
    public List<CellBase> Targets { get; private set; } = [];
    public Vector2 EffectPos { get; protected set; }

    /// <summary>Releases still to follow the current one.</summary>
    public int RepeatCount { get; private set; }

    public Monster? OriginTarget => EffectOwner.Target;
    public BallBase? Owner => EffectOwner.OwnerBall;

    public void TriggerEffect()
    {
        // A row value of 2 allows three releases: this one and two through Repeat.
        RepeatCount = Config.RepeatCount;
        if (FindTargets())
            ShowVFX();
    }

    /// <summary>Releases again on the same targets while repetitions are left.</summary>
    public void Repeat()
    {
        if (RepeatCount <= 0)
            return;
        RepeatCount--;
        ShowVFX();
    }

    public void Effect()
    {
        TriSkill();
        if (Config.TriSound != 0)
            AudioServices.Instance.Play2DSound(Config.TriSound);
    }

    public Vector2 GetEffectPos(PosType type) =>
        type == PosType.MapBottom && EffectOwner.ElementEffectOwer is { } hero
            ? EffectPos with
            {
                Y = hero.Position.Y,
            }
            : EffectPos;

    /// <summary>Seconds between the particle effect and the release.</summary>
    protected virtual float Delay => Config.Delay;

    /// <summary>
    /// A null list cancels the effect, while an empty one returns true, so the visual and sound
    /// still play with nobody struck.
    /// </summary>
    protected virtual bool FindTargets()
    {
        if (FindTargetsFunc?.Invoke(OriginTarget) is not { Targets: { } found } result)
            return false;
        EffectPos = result.EffectPos;
        Targets = Config.Targets < found.Count ? ListHelper.ListRandom(found, Config.Targets) : found;
        if (Targets.Count == 0)
            return true;

        // The hit monster replaces the first target instead of being appended, so the count stays
        // within Config.Targets.
        if (Config.SetTarget == IncludeHitMonster && OriginTarget is { IsActive: true } hit && !Targets.Contains(hit))
            Targets[0] = hit;
        else if (Config.SetTarget == AimHeroAtFirst && Targets[0] is Monster first)
            EffectOwner.ElementEffectOwer?.Target = first;
        return true;
    }

    protected virtual void TriSkill()
    {
        foreach (var target in Targets)
        {
            if (target is IBuffState holder)
                AddBuff(holder, EffectOwner);
            if (Math.Abs(Config.ATKMul) < 8 * float.Epsilon || EffectOwner.ElementEffectOwer is not { } hero)
                continue;
            // With ATKMul -2 and a ball multiplier of 1.5, a monster is hurt with 3 and other
            // cells are spared; with +2 the monster still gets 3 and the others 2, without the
            // ball's multiplier.
            if (target is Monster)
                target.Hurt(hero, Config.ElementType, Math.Abs(Config.ATKMul) * (Owner?.AtkMul ?? 1), HitDir.None);
            else if (Config.ATKMul > 0)
                target.Hurt(hero, Config.ElementType, Config.ATKMul, HitDir.None);
        }
    }

    protected void AddBuff(IBuffState target, IEffectOwner source)
    {
        foreach (var id in Config.Infliction)
            target.MyBuffState.AddBuff(id, source);
    }

    void ShowVFX()
    {
        if (Config.ElementVFXType != ElementVFXType.Normal)
        {
            var visual = VFXServices.Instance.GeteElementVFX(Config.ElementVFXType);
            // Set before Play, because visuals read their targets and position through Parent.
            visual.Parent = this;
            visual.Play(Effect);
            return;
        }
        // The delay counts only when a visual row exists; without one Effect runs at once.
        if (EffectVisuals.Row(Config.VFXId) is { } row)
        {
            VFXServices.Instance.PlayVFX(row)?.SetPostion(GetEffectPos(row.PosType));
            if (Delay > 0)
            {
                TimerService.Instance.Decrease(Delay, Effect);
                return;
            }
        }
        Effect();
    }

    /// <summary>
    /// Goes up one step at most: the EffectUp of the stronger row is not followed, and a missing
    /// row keeps the plain one.
    /// </summary>
    static ElementEffectConfig Mastered(ElementEffectConfig config, Hero? hero) =>
        config.EffectUp != 0 && hero is not null && hero.ShotBallAttack.CheckElementMaster(config.ElementType)
            ? ConfigService.sharedInstance.Get<ElementEffectConfig>(config.EffectUp) ?? config
            : config;
}
