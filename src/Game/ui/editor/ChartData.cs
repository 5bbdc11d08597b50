namespace Caromancer.Game;

/// <summary>A monster that the level editor can place, made from an entry of the monster chart.</summary>
public sealed class ChartData(LocalMonsterChartData entry)
{
    public const int Energy = 10;

    public int ChartId => entry.MonsterChartID;

    public MonsterChartConfig ChartConfig => ConfigService.sharedInstance.Require<MonsterChartConfig>(ChartId);

    public MonsterConfig MonsterConfig => ConfigService.sharedInstance.Require<MonsterConfig>(ChartConfig.MonsterID);

    public float HP => MonsterChartServices.Instance.GetPropertity(entry).HP.MaxVal * MonsterConfig.HpRatio;
}
