/*
 * Maps each find type to a function that queries the monster board and returns targets with a
 * centre point. ElementEffectBase picks the function once, in its constructor, and calls it at
 * each trigger, so the board is read as it stands at that moment. The result has two kinds of
 * nothing: a null list stops the effect, while an empty list lets its visual play.
 */
namespace Caromancer.Game;

/// <summary>What a finder found and where the effect is centred; without a list the effect does not happen.</summary>
public readonly record struct FindTargetData(List<CellBase>? Targets, Vector2 EffectPos);

/// <summary>Finds the targets of an element effect, starting from the monster that was hit.</summary>
public delegate FindTargetData TargetFinder(Monster? origin);

/// <summary>The ways in which element effects choose their targets on the board.</summary>
public static class TargetFinders
{
    const int WideRadius = 3;
    const int FrontRows = 3;

    static MonsterServices Board => MonsterServices.Instance;

    public static TargetFinder? GetFindTaregtAction(EffectFindType type) =>
        type switch
        {
            EffectFindType.Self => _ => default,
            EffectFindType.Once => Only,
            EffectFindType.NinePalace => origin => Around(origin, hit => Board.GetRoundMonster<CellBase>(hit)),
            EffectFindType.Vertical => origin => Around(origin, hit => Board.GetColMonster<Monster>(hit.Pos)),
            EffectFindType.Horzontal => origin => Around(origin, hit => Board.GetRowMonster<Monster>(hit.Pos)),
            EffectFindType.TriVerFourHor => origin =>
                Around(origin, hit => Board.GetRadiusMonster<Monster>(hit.Pos, WideRadius)),
            EffectFindType.LastHpCurOut => _ => Only(Board.GetLowestHpMonster()),
            EffectFindType.Random => AnyMonster,
            EffectFindType.Cross => origin => Around(origin, hit => Board.GetCrossMonster<Monster>(hit.Pos)),
            EffectFindType.ThickNinePalace => _ => BusiestBlock(3),
            EffectFindType.AllMonsters => _ =>
                new([.. Board.CurMonsters.Where(monster => !monster.HideState)], Vector2.Zero),
            EffectFindType.Clostes => _ => Only(Board.GetClosestMonster()),
            EffectFindType.GetFrozenRoundMonster => _ => new(Board.GetFrozenRoundMonster(out var centre), centre),
            EffectFindType.RowMonsters => _ =>
                new(Board.FindRowMonsters(FrontRows), HeroServices.Instance.MyHero?.Position ?? Vector2.Zero),
            EffectFindType.ThickSixteenPalace => _ => BusiestBlock(4),
            EffectFindType.AllCellObj => _ =>
                new([.. Board.CurCellObjects.OrderByDescending(unit => unit.Pos.Y)], Vector2.Zero),
            _ => Missing(),
        };

    /// <summary>
    /// No monster gives the default value, whose null list cancels the effect.
    /// </summary>
    static FindTargetData Only(Monster? monster) => monster is null ? default : new([monster], monster.Position);

    /// <summary>
    /// Needs the hit monster as its centre and cancels without one. The spread builds a new list,
    /// so the caller can overwrite an entry without touching the board's own collection.
    /// </summary>
    static FindTargetData Around(Monster? origin, Func<Monster, IEnumerable<CellBase>> find) =>
        origin is null ? default : new([.. find(origin)], origin.Position);

    /// <summary>
    /// Draws from the board whatever was hit; the origin only supplies a position when the draw is
    /// empty, and the zero vector stands in when both are missing.
    /// </summary>
    static FindTargetData AnyMonster(Monster? origin)
    {
        var drawn = Board.GetRandomMonster(1);
        return new(drawn, (drawn.FirstOrDefault() ?? origin)?.Position ?? Vector2.Zero);
    }

    /// <summary>
    /// The board chooses the centre itself, so no hit monster is needed; cells is 3 or 4 here.
    /// </summary>
    static FindTargetData BusiestBlock(int cells) =>
        new([.. Board.GetRoundMaxMonster<Monster>(out var centre, cells)], centre);

    /// <summary>
    /// Logs when the effect is built, not when it fires; the null function then makes FindTargets
    /// return false.
    /// </summary>
    static TargetFinder? Missing()
    {
        LogHelper.LogError("没有找到对应的索敌方法");
        return null;
    }
}
