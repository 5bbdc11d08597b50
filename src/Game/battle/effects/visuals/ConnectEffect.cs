namespace Caromancer.Game;

/// <summary>A line through the targets, which are struck at once and again at each repetition.</summary>
public class ConnectEffect : UpdateEffect
{
    float secondsLeft;

    public override void Update()
    {
        secondsLeft -= BattleDelta;
        if (secondsLeft < 0)
            Complete();
    }

    protected override void Begin(EffectVFXConfig row)
    {
        secondsLeft = row.ActiveTime;
        SetEffectPos();
        PlayComplete();
        OnComplete = Parent.Repeat;
    }

    protected virtual IEnumerable<Vector2> Points() => Parent.Targets.Select(target => target.Position);

    void SetEffectPos()
    {
        Effect?.SetPostion(Parent.EffectPos);
        EffectVisuals.LayLines(Effect?.EffectObject, [.. Points()]);
    }
}

/// <summary>A line through the targets and on to the hero.</summary>
public sealed class ConnectSelf : ConnectEffect
{
    protected override IEnumerable<Vector2> Points() =>
        Parent.EffectOwner.ElementEffectOwer is { } hero ? base.Points().Append(hero.Position) : base.Points();
}
