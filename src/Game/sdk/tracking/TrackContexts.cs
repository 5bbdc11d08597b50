namespace Caromancer.Game;

/// <summary>The mode being played and where its battle stands, as reports tell it.</summary>
public readonly record struct BattlePlace(
    string ModelType,
    string ModelName,
    int ChapterIndex,
    int LevelIndex,
    int MaxLevelIndex
)
{
    public override string ToString() => $"{ModelType} {ModelName} {ChapterIndex} {LevelIndex} {MaxLevelIndex}";
}

/// <summary>An item as reports describe it; the last three are 0 unless it is equipment.</summary>
public readonly record struct TrackedItem(int Id, int Num, int Part = 0, int Quality = 0, int Level = 0);

/// <summary>A piece of equipment as reports of its growth describe it.</summary>
public readonly record struct TrackedEquip(int ConfigId, string Uid, string Name, int Part);

/// <summary>A claimed reward of an activity, with the activity's count before and after.</summary>
public readonly record struct TrackedReward(string Activity, int Mode1, int Mode2, int StepOld, int StepNew);
