namespace Caromancer.Game;

/// <summary>Something that the hero throws and that strikes when it arrives.</summary>
public sealed class MoveToTarget : UpdateEffect
{
    const float Speed = 10;

    Vector2 position;
    Vector2 destination;

    public override void Update()
    {
        var way = destination - position;
        var step = Speed * BattleDelta;
        var arrives = way.Length() <= step;
        position = arrives ? destination : position + Vector2.Normalize(way) * step;
        Effect?.SetPostion(position);
        if (arrives)
            Complete();
    }

    protected override void Begin(EffectVFXConfig row)
    {
        destination = Parent.EffectPos;
        position = Parent.EffectOwner.ElementEffectOwer?.Position ?? destination;
        Effect?.SetPostion(position);
        if (position != destination)
            Effect?.EffectObject?.Up = Vector2.Normalize(destination - position);
    }
}
