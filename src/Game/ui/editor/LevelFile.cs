/*
 * Turns the map's placed monsters into JSON entries and back. Save writes each monster with its
 * chart id and position; Load looks the id up among the monsters on offer, takes the size from
 * there, and places the entries one at a time.
 */
using System.Text.Json;

namespace Caromancer.Game;

/// <summary>The level editor's layout, as a JSON file in the data folder.</summary>
public static class LevelFile
{
    public const string Name = "Level.txt";

    public static void Save(LevelMap map)
    {
        var entries = map
            .Placed.OrderBy(placed => (placed.Key.Storey, placed.Key.Size, placed.Key.X))
            .Select(placed => new Entry(placed.Key.Storey, new(placed.Key.X, placed.Key.Y), placed.Value.ChartId));
        Storage.WriteText(Name, Json.Write(new Level([.. entries])));
    }

    /// <summary>An entry that can't be placed is reported and skipped.</summary>
    public static LevelMap Load(IReadOnlyList<ChartData> monsters)
    {
        var map = new LevelMap();
        foreach (var entry in ReadEntries())
        {
            var monster = monsters.FirstOrDefault(known => known.ChartId == entry?.chartId);
            var cell = new LevelCell(entry?.xy?.x ?? 0, entry?.xy?.y ?? 0, monster?.MonsterConfig.SizeX ?? 0);
            // IsEmpty sees the entries placed so far, so of two that overlap the earlier in the
            // file wins.
            if (monster is not null && LevelMap.Cells.Contains(cell) && map.IsEmpty(cell))
                map.Placed[cell] = monster;
            else
                LogHelper.LogWarning($"{Name}: skipped {entry}, whose monster is unknown or has no room there.");
        }
        return map;
    }

    static List<Entry?> ReadEntries()
    {
        try
        {
            // No text, or JSON without Datas, counts as an empty layout.
            return Storage.ReadText(Name) is { } text ? Json.Read<Level>(text)?.Datas ?? [] : [];
        }
        catch (JsonException error)
        {
            LogHelper.LogWarning($"{Name} can't be read: {error.Message}");
            return [];
        }
    }

    sealed record Level(List<Entry?>? Datas);

    /// <summary>
    /// The storey doesn't affect loading, which derives it from y: 5 gives (5 - 1) / 2 + 1 = 3.
    /// </summary>
    sealed record Entry(int storey, Point? xy, int chartId);

    sealed record Point(int x, int y);
}
