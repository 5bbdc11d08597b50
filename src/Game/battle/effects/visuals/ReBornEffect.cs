namespace Caromancer.Game;

/// <summary>Three rays from the hero that sweep the nearest rows from left to right and kill what they pass.</summary>
public sealed class ReBornEffect : UpdateEffect
{
    public const string FlashName = "reborn_3";

    // Units a second, whatever the battle speed.
    const float Speed = 4;

    static readonly int[] SweptRows = [1, 3, 5];

    readonly List<(CustomEffect? Line, CustomEffect? Flash, float Height)> rays = [];
    readonly Queue<CellBase> targets = [];
    Vector2 rootPosition;
    float frontX;

    public override void Update()
    {
        frontX += Time.Delta * Speed;
        PlaceRays();
        if (targets.TryPeek(out var next) && frontX > next.GetPosition().X && targets.Dequeue().IsActive)
            next.Dead();
        if (frontX > MapServices.Instance.RightUp.X)
            Complete();
    }

    public override void ResetData()
    {
        // The first ray's line is the visual's own effect, which is already taken back.
        foreach (var ray in rays.Skip(1))
            ray.Line?.StartDelayRecycle(0);
        foreach (var ray in rays)
            ray.Flash?.StartDelayRecycle(0);
        rays.Clear();
        targets.Clear();
    }

    protected override void Begin(EffectVFXConfig row)
    {
        // The sweep itself kills; the element effect's own damage is never released.
        OnComplete = null;
        var map = MapServices.Instance;
        rootPosition = HeroServices.Instance.MyHero?.Position ?? map.RoleDefaultCenter;
        frontX = map.LeftBottom.X;
        foreach (var y in SweptRows)
        {
            var line = rays.Count == 0 ? Effect : EffectVisuals.ShowLooping(row);
            var flash = ParticleService.Instance.ShowParticle(FlashName, row.ABName, isLoop: true);
            rays.Add((line, flash, map.GetPosition(new BoardPos(1, y)).Y));
        }
        PlaceRays();
        foreach (var target in (Parent.FindTargetsFunc?.Invoke(null).Targets ?? []).OrderBy(unit => unit.Pos.X))
            targets.Enqueue(target);
    }

    void PlaceRays()
    {
        foreach (var (line, flash, height) in rays)
        {
            var tip = new Vector2(frontX, height);
            EffectVisuals.LayLines(line?.EffectObject, rootPosition, tip);
            flash?.SetPostion(tip);
        }
    }
}
