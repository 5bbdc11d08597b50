/*
 * Builds one growth entry per configured row when the instance is created, then combines it with
 * the level and star of an owned record. Attributes are worked out afresh on each call and not
 * kept.
 */
namespace Caromancer.Game;

/// <summary>Knows the entries of the monster chart and works out the attributes of those the player owns.</summary>
public sealed class MonsterChartServices : Singleton<MonsterChartServices>
{
    readonly Dictionary<int, MonsterChartMeg> allMonsterChartMeg = ConfigService
        .sharedInstance.GetAll<MonsterChartConfig>()
        .ToDictionary(row => row.Id, row => new MonsterChartMeg(row));

    public MonsterChartMeg GetMonsterChartMeg(int chartId) => allMonsterChartMeg[chartId];

    public List<MonsterChartConfig> GetMonsterChart(MonsterCharType tab) =>
        [.. allMonsterChartMeg.Values.Select(entry => entry.Config).Where(row => row.MonsterCharType == tab)];

    public PropertityData GetPropertity(LocalMonsterChartData owned)
    {
        var entry = GetMonsterChartMeg(owned.MonsterChartID);
        var attributes = new PropertityData();
        // Level 1 gives the begin value; with a begin of 100 and 10 per level, level 3 gives 120.
        foreach (var (type, growth) in entry.AllPropertity)
            attributes.PropertityValue[type] = new Propertity(growth.GetPropertity(owned.Level));

        // Star 1 has taken no step yet, while star 3 applies the first two.
        foreach (var step in entry.AllStar.Take(owned.Star - 1))
        foreach (var (key, value) in step.StarConfig.PropertyType.Zip(step.StarConfig.PropertyRate))
            PropertityServices.Instance.AddData(attributes, key, value, false);

        attributes.ReCalAllData();
        return attributes;
    }

    /// <summary>
    /// Goes from the monster to its chart entry; null, with an error logged, means that the player
    /// does not own that entry.
    /// </summary>
    public PropertityData? GetPropertity(int monsterId)
    {
        var chartId = ConfigService.sharedInstance.Require<MonsterConfig>(monsterId).MonsterChartID;
        if (PlayerDataServices.Instance.GetMonsterChartData(chartId, out var owned))
            return GetPropertity(owned);

        LogHelper.LogError("获取属性错误");
        return null;
    }
}
