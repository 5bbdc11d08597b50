namespace Caromancer.Game;

/// <summary>Something that falls from the top of the screen and strikes where it lands.</summary>
public class DownEffect : UpdateEffect
{
    Vector2 position;
    float endHeight;

    /// <summary>Units a second, upwards.</summary>
    protected virtual float Velocity => -20;

    public override void Update()
    {
        position.Y += Velocity * BattleDelta;
        Effect?.SetPostion(position);
        if ((position.Y - endHeight) * Velocity <= 0)
            return;
        PlayCompleteVFX();
        Complete();
    }

    protected override void Begin(EffectVFXConfig row) =>
        SetPosTarget(Parent.EffectPos with { Y = MapServices.Instance.RightUp.Y }, Parent.EffectPos.Y);

    protected void SetPosTarget(Vector2 start, float height)
    {
        position = start;
        endHeight = height;
        Effect?.SetPostion(start);
    }

    void PlayCompleteVFX() => EffectVisuals.ShowAt(Parent.Config.CompleteVFXId, position);
}

/// <summary>Something that strikes at once and rushes up the middle of the screen.</summary>
public sealed class UpEffect : DownEffect
{
    protected override float Velocity => 30;

    protected override void Begin(EffectVFXConfig row)
    {
        var map = MapServices.Instance;
        SetPosTarget(map.Center with { Y = map.LeftBottom.Y }, map.RightUp.Y);
        PlayComplete();
    }
}
