namespace Caromancer.Game;

/// <summary>A row of the battle pass's list.</summary>
abstract class BpUIData(Container view)
{
    protected static BattlePassServices Pass => BattlePassServices.Instance;

    protected Container View => view;

    public abstract void RefreshItem(WarLevelConfig level);
}
