/*
 * Tracks the player's monster chart entries by id in the account's save document and spends pieces
 * on stars. Lookups and spending share one dictionary of mutable entries.
 */
using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    public LocalDataDic<int, LocalMonsterChartData> AllMonsterChartData { get; } =
        new(PlayerDataKey.MonsterChart, [], LocalDataType.Player);

    public bool HaveMonsterChart(int id) => AllMonsterChartData.Value.ContainsKey(id);

    public bool GetMonsterChartData(int id, [NotNullWhen(true)] out LocalMonsterChartData? data) =>
        AllMonsterChartData.Value.TryGetValue(id, out data);

    /// <summary>
    /// The array is new but its entries are the stored objects, so editing one edits the chart.
    /// </summary>
    public LocalMonsterChartData[] GetAllMonsterChartData() => [.. AllMonsterChartData.Value.Values];

    /// <summary>Spends an entry's pieces on its next star.</summary>
    public bool UseMonsterChartNumber(int monsterChartID, int useValue)
    {
        // An exact amount is enough: 10 pieces with a cost of 10 leave 0.
        if (!GetMonsterChartData(monsterChartID, out var entry) || entry.DebrisNumber < useValue)
            return false;
        entry.DebrisNumber -= useValue;
        entry.Star++;
        return true;
    }
}
