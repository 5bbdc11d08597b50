namespace Caromancer.Game;

/// <summary>What an unlock condition measures.</summary>
public enum ConditionType
{
    FightTime = 1,
    RoleLevel = 2,
    Chpater = 3,
    PagodaIndex = 4,
    CarnivalID = 5,
}

/// <summary>One thing that the player must have reached before a feature opens.</summary>
public sealed record Condition(ConditionType ConditionType, int ConditionValue)
{
    public bool Check() =>
        ConditionType switch
        {
            ConditionType.FightTime => PlayerDataServices.Instance.CoustomData.FightTime >= ConditionValue,
            ConditionType.RoleLevel => PlayerDataServices.Instance.PlayerLevel >= ConditionValue,
            // The value is the id of a chapter that must be cleared, not just unlocked.
            ConditionType.Chpater => LevelService.Instance.UnlockChapter > ConditionValue,
            ConditionType.PagodaIndex => PagodaServices.Instance.PassPagodaIndex_Max >= ConditionValue,
            ConditionType.CarnivalID => CarnivalService.Instance.GetCarnivalID() >= ConditionValue,
            _ => false,
        };
}
