/*
 * Flies a particle effect in a straight line from its owner to the struck spot, both read once
 * when it begins, and completes on the frame it arrives.
 */
namespace Caromancer.Game;

/// <summary>Something that the hero throws and that strikes when it arrives.</summary>
public sealed class MoveToTarget : NorUpdateEffect
{
    const float Speed = 10;

    Vector2 position;
    Vector2 destination;

    public override void Update()
    {
        var way = destination - position;
        var step = Speed * BattleDelta;
        // A way of zero, as when there is no owner, counts as arrived even for a step of 0, so
        // Normalize is not given a zero vector.
        var arrives = way.Length() <= step;
        position = arrives ? destination : position + Vector2.Normalize(way) * step;
        SetVfxPos();
        if (arrives)
            Complete();
    }

    protected override void Begin(EffectVFXConfig row)
    {
        destination = Parent.EffectPos;
        position = Parent.EffectOwner.ElementEffectOwer?.Position ?? destination;
        SetVfxPos();
    }

    protected override void SetVfxPos()
    {
        Effect?.SetPostion(position);
        if (position != destination)
            Effect?.EffectObject?.Up = Vector2.Normalize(destination - position);
    }
}
