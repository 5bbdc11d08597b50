namespace Caromancer.Game;

public sealed partial class MonsterServices
{
    static MapServices Map => MapServices.Instance;
    static BoardPos AttackRowStart => new(MapServices.LeftCol, MapServices.AtkRow);

    public List<T> GetRowMonster<T>(BoardPos pos)
        where T : CellBase => Map.GetRowCells<T>(pos);

    public List<T> GetColMonster<T>(BoardPos pos)
        where T : CellBase => Map.GetColCells<T>(pos);

    public List<T> GetRoundMonster<T>(Monster monster)
        where T : CellBase => Map.GetRoundMonster<T>(monster);

    public List<T> GetCrossMonster<T>(BoardPos pos)
        where T : CellBase => [.. GetColMonster<T>(pos).Union(GetRowMonster<T>(pos))];

    /// <summary>The visible units within a square that reaches a whole number of cells from a point.</summary>
    public List<T> GetRadiusMonster<T>(BoardPos pos, float radius)
        where T : CellBase
    {
        var reach = 2 * (int)radius;
        var units = new List<T>();
        for (var x = pos.X - reach; x <= pos.X + reach; x++)
        for (var y = pos.Y - reach; y <= pos.Y + reach; y++)
            if (Map.TryGetCellObj<T>(new(x, y), out var unit) && !unit.IsHideStatus() && !units.Contains(unit))
                units.Add(unit);
        return units;
    }

    /// <summary>The units of the busiest square of <paramref name="side"/> cells, and its centre.</summary>
    public List<T> GetRoundMaxMonster<T>(out Vector2 position, int side)
        where T : CellBase
    {
        position = Vector2.Zero;
        List<T> busiest = [];
        for (var x = side; x <= MapServices.RightCol + 1 - side; x += 2)
        for (var y = side; y <= MapServices.BornRow + 1 - side; y += 2)
        {
            var units = GetRadiusMonster<T>(new(x, y), side / 2);
            if (units.Count > busiest.Count)
                (busiest, position) = (units, Map.GetPosition(new(x, y)));
        }
        return busiest;
    }

    /// <summary>The monsters, but for bosses, of the given number of rows nearest the hero.</summary>
    public List<CellBase> FindRowMonsters(int row) =>
        [
            .. MapServices
                .MonRowLst.Take(row)
                .SelectMany(y => GetRowMonster<Monster>(AttackRowStart with { Y = y }))
                .Where(monster => monster.MonsterType != MonsterType.Boss)
                .Distinct(),
        ];

    public bool GetBottomMonster() => GetRowMonster<Monster>(AttackRowStart).Count > 0;

    /// <summary>The visible units of the three columns round the hero, farthest first.</summary>
    public List<CellBase> GetFrozenRoundMonster(out Vector2 position)
    {
        var columns = MapServices.MonColLst.ToList();
        var heroX = HeroServices.Instance.GetMyHero().Position.X;
        var above = columns.FindIndex(x =>
            MathF.Abs(Map.GetPosition(AttackRowStart with { X = x }).X - heroX) <= Map.CellSize / 2
        );
        var centre = columns[Math.Clamp(above, 1, columns.Count - 2)];
        position = Map.GetPosition(AttackRowStart with { X = centre });
        return
        [
            .. CurCellObjects
                .Where(unit => unit.IsInRepelRound(centre - 2, centre + 2) && !unit.IsHideStatus())
                .OrderByDescending(unit => unit.Pos.Y),
        ];
    }

    public Monster? GetLowestHpMonster() =>
        SortMonsters(monster => monster.CurHP).Find(monster => !monster.HideState && !monster.Unassailable);

    public Monster? GetLowertHpMonsterOutSlef() => GetLowestHpMonster();

    public Monster? GetLowestHpRatioMonster() =>
        SortMonsters(monster => monster.HpRatio)
            .Find(monster => !monster.HideState && monster.IsActive && !monster.IsInAtkRow());

    /// <summary>Draws monsters and leaves out the hidden ones, so there may be fewer than asked for.</summary>
    public List<CellBase> GetRandomMonster(int count) =>
        [.. CurMonsters.ListRandom(count).Where(monster => !monster.HideState)];

    /// <summary>Of the visible monsters in the lowest occupied row, the one nearest the hero.</summary>
    public Monster? GetClosestMonster() =>
        CurMonsters
            .Where(monster => !monster.HideState)
            .MinBy(monster =>
                (monster.Pos.Y, MathF.Abs(monster.Position.X - HeroServices.Instance.GetMyHero().Position.X))
            );

    public Monster? GetMonster(int hashCode) => FindByHashCode(CurMonsters, hashCode);

    public CellObject? GetCellObject(int hashCode) => FindByHashCode(CurCellObjects, hashCode) as CellObject;

    public Monster? GetCurBattleBoss() => CurBossLst.Find(monster => monster.MonsterType == MonsterType.Boss);

    /// <summary>The number of a point's row of cells, from 1 next to the hero.</summary>
    public int ToWorldMapPosY(BoardPos pos) => (pos.Y + 1) / 2;

    static T? FindByHashCode<T>(List<T> units, int hashCode)
        where T : CellBase
    {
        foreach (var unit in units)
            if (unit.HashCode == hashCode)
                return unit;
        return null;
    }

    // A new list, since a caller further up may be walking the old one.
    List<Monster> SortMonsters(Func<Monster, float> key) => CurMonsters = [.. CurMonsters.OrderBy(key)];
}
