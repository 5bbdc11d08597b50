namespace Caromancer.Dev;

/// <summary>Something to hit: the hits that would finish it, and how urgent that is (1 for the least).</summary>
public readonly record struct ShotTarget(float Hits, float Threat);

/// <summary>Chooses a volley's direction by following a fan of shots through all their bounces.</summary>
/// <param name="floor">The height below which a falling ball is out of play.</param>
/// <param name="pickUps">The centres of the objects that a ball collects in passing.</param>
public sealed class ShotPlanner(
    Vector2 origin,
    float floor,
    int balls,
    Dictionary<Collider, ShotTarget> targets,
    List<Vector2> pickUps
)
{
    const int Directions = 96;
    const int MostBounces = 40;
    const float Reach = 20;
    const float Clearance = 0.02f;
    const float PickUpRadius = 0.3f;

    // The volley is followed in parts, so that later balls fly through the gaps that earlier ones have made.
    const int Parts = 3;

    // Both in volleys: a kill ends a monster's attacks, and a pick-up serves for the rest of the battle.
    const float KillWorth = 0.4f;
    const float PickUpWorth = 2.5f;

    readonly RayHit[] hits = new RayHit[16];
    readonly int solids = 1 << Constant.Layer.Wall | 1 << Constant.Layer.Monster;

    /// <summary>The planner for the hero's next volley in the current battle.</summary>
    public static ShotPlanner OfBoard()
    {
        var hero = HeroServices.Instance.GetMyHero();
        var monsters = MonsterServices.Instance;
        return new(
            HeroServices.Instance.GetMyHeroShotPint().Position,
            MapServices.Instance.LeftBottom.Y,
            BallServices.Instance.GetBallCount(hero),
            monsters
                .CurMonsters.Where(monster => monster.CurHP > 0 && !monster.IsHideStatus())
                .ToDictionary(
                    monster => monster.Collider,
                    monster => new ShotTarget(monster.CurHP / hero.CurATK, ThreatOf(monster))
                ),
            [.. monsters.CurCellObjects.OfType<CellObject>().Select(item => item.Position)]
        );
    }

    /// <summary>The best of the directions that meet a side wall above <paramref name="lowestCorner"/> or its mirror image.</summary>
    public Vector2 BestDirection(Vector2 lowestCorner)
    {
        var right = AngleOf(lowestCorner - origin);
        var left = AngleOf(lowestCorner with { X = -lowestCorner.X } - origin);
        return Enumerable
            .Range(0, Directions)
            .Select(step => float.Lerp(left, right, (step + 0.5f) / Directions))
            .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)))
            .MaxBy(Worth);
    }

    static float AngleOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y);

    static float ThreatOf(Monster monster)
    {
        var nearness = 1 - (float)monster.Pos.Y / MapServices.BornRow;
        return 1 + 3 * nearness * nearness + (monster.MonsterType == MonsterType.Boss ? 0.5f : 0);
    }

    static float DistanceToPath(Vector2 point, Vector2 from, Vector2 direction, float length) =>
        Vector2.Distance(point, from + direction * Math.Clamp(Vector2.Dot(point - from, direction), 0, length));

    float Worth(Vector2 direction)
    {
        var dealt = targets.Keys.ToDictionary(target => target, _ => 0f);
        var collected = new HashSet<Vector2>();
        for (var part = 0; part < Parts; part++)
            Follow(direction, dealt, collected);

        var worth = collected.Count * PickUpWorth * balls;
        foreach (var (collider, target) in targets)
            worth +=
                target.Threat * (dealt[collider] < target.Hits ? dealt[collider] : target.Hits + KillWorth * balls);
        return worth;
    }

    void Follow(Vector2 direction, Dictionary<Collider, float> dealt, HashSet<Vector2> collected)
    {
        var at = origin;
        for (var bounce = 0; bounce < MostBounces && (at.Y > floor || direction.Y > 0); bounce++)
        {
            var hit = FirstStanding(at, direction, dealt);
            foreach (var pickUp in pickUps)
                if (DistanceToPath(pickUp, at, direction, hit?.Distance ?? Reach) < PickUpRadius)
                    collected.Add(pickUp);
            if (hit is not { Collider: { } struck } contact)
                return;
            if (dealt.ContainsKey(struck))
                dealt[struck] += (float)balls / Parts;
            (at, direction) = (contact.Point + contact.Normal * Clearance, Vector2.Reflect(direction, contact.Normal));
        }
    }

    RayHit? FirstStanding(Vector2 from, Vector2 direction, Dictionary<Collider, float> dealt)
    {
        foreach (var hit in hits.AsSpan(0, Physics.Raycast(from, direction, hits, Reach, solids)))
            if (!targets.TryGetValue(hit.Collider!, out var target) || dealt[hit.Collider!] < target.Hits)
                return hit;
        return null;
    }
}
