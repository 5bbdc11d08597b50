namespace Caromancer.Game;

/// <summary>The aim: a beam to the first thing in the way, dots on to the wall, and a ghost ball at the first contact.</summary>
public sealed class DirIndicator
{
    const float MaxLength = 3.5f;
    const float RayLength = 20;
    const float SideRayLength = 30;
    const float GhostTurn = 2;

    readonly SceneObject root = ResourcesService.Instance.GetSceneObject(
        nameof(AssetsBundles.Indicate),
        nameof(DirIndicator)
    )!;
    readonly RayHit[] casts = new RayHit[2];
    readonly SceneObject pivot;
    readonly Sprite beam;
    readonly Line dots;
    readonly Sprite ghost;

    public DirIndicator()
    {
        root.SetParent(Define.Indicator);
        pivot = root.Find("SRRoot")!;
        beam = pivot.Find("SR")!.Get<Sprite>()!;
        dots = root.Find("Line")!.Get<Line>()!;
        ghost = root.Find("Ghost")!.Get<Sprite>()!;
    }

    public bool IsShow => root.IsActiveSelf;

    static MapServices Map => MapServices.Instance;
    static int Solids => Map.WallCastLayer | MonsterServices.Instance.MonsterCastLayer;

    public void Show(Vector2 origin)
    {
        root.Teleport(origin);
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    public void Update()
    {
        if (IsShow)
            ghost.Owner.LocalRotation += GhostTurn;
    }

    /// <returns>The direction, raised to the end of the floor line if it was too flat.</returns>
    public Vector2 SetData(Vector2 toTarget)
    {
        var origin = root.Position;
        var (hit, count) = CastMain(toTarget);
        var isSteep = count >= 2 && (hit.Point.Y > Map.FloorBommost || IsMonster(hit));
        var isAccepted = isSteep || hit.Collider?.Owner.Tag == MapServices.BlockTag;
        var direction = isAccepted ? toTarget : new Vector2(Map.GetSideX(toTarget.X > 0), Map.FloorBommost) - origin;
        if (!isAccepted)
            hit = CastMain(direction).Hit;
        Draw(
            direction.Normalized,
            hit,
            isAccepted ? Physics.Raycast(origin, direction, RayLength, Map.WallCastLayer).Distance : hit.Distance
        );
        return direction;
    }

    static bool IsMonster(RayHit hit) => hit.Collider?.Owner.Tag == MonsterServices.MonsterTag;

    // The first hit of a ray that leaves the hero's ground is the bottom strip, so it is the second that counts.
    (RayHit Hit, int Count) CastMain(Vector2 direction)
    {
        var count = Physics.Raycast(
            root.Position,
            direction,
            casts,
            RayLength,
            Solids | 1 << Constant.Layer.BottomWall
        );
        return (count > 0 ? casts[count - 1] : default, count);
    }

    void Draw(Vector2 direction, RayHit first, float toWall)
    {
        var (origin, headWidth) = (root.Position, ghost.Size.X / 2);
        // The ball has width, so it may clip a monster that the middle of the aim misses.
        foreach (var side in (ReadOnlySpan<float>)[-BallServices.BallSize, BallServices.BallSize])
            if (
                Physics.Raycast(origin + new Vector2(side, 0), direction, SideRayLength, Solids) is var graze
                && IsMonster(graze)
                && graze.Distance < first.Distance
            )
                first = graze;

        pivot.Rotation = direction.Angle - 90;
        beam.Size = beam.Size with { Y = Math.Min(first.Distance, MaxLength) };
        dots.Span(origin, origin + direction * (IsMonster(first) ? toWall : toWall - headWidth));
        ghost.Owner.Position = origin + direction * (IsMonster(first) ? first.Distance - headWidth : first.Distance);
    }
}
