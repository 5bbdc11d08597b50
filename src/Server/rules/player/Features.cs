namespace Caromancer.Server;

/// <summary>Judges which features the player has earned by the server's own record, not by what the game has saved.</summary>
sealed class Features(Player player) : Rules(player)
{
    public bool IsOpen(int featureId) =>
        Tables.Find<FunctionConfig>(featureId) is not { } feature
        || feature
            .ConditionTypes.Zip(feature.ConditionArgs)
            .All(condition => Holds((ConditionType)condition.First, condition.Second));

    bool Holds(ConditionType type, int value) =>
        type switch
        {
            ConditionType.FightTime => Account.BattlesStarted >= value,
            ConditionType.RoleLevel => Account.Level >= value,
            ConditionType.Chpater => Account.ChapterId > value,
            ConditionType.PagodaIndex => Account.Tower.BestFloor >= value,

            // In the game such a feature stays open; whether a carnival is running is that feature's own rule.
            _ => true,
        };
}
