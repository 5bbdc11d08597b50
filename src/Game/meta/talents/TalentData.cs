namespace Caromancer.Game;

/// <summary>The way a row of the talent tree runs.</summary>
public enum UiTalentDir
{
    Right = 0,
    Left = 1,
}

/// <summary>The shape of a row of the talent tree.</summary>
public enum UiTalentType
{
    HorVer = 0,
    Hor = 1,
    Ver = 2,
}

/// <summary>The talents that one player level unlocks: a row of the zig-zag tree.</summary>
public sealed class TalentData
{
    const int FullRow = 3;

    /// <param name="below">The row of the level before, which this one continues; none for the first.</param>
    public TalentData(IReadOnlyList<TalentConfig> talents, TalentData? below)
    {
        NorConfigs = [.. talents.Where(talent => talent.TalentType == TalentType.Normal)];
        AdvConfig = talents.LastOrDefault(talent => talent.TalentType == TalentType.Advanced);

        (Dir, Type) = GetNextType(below);
    }

    public List<TalentConfig> NorConfigs { get; }
    public TalentConfig? AdvConfig { get; }
    public UiTalentDir Dir { get; }
    public UiTalentType Type { get; }

    /// <summary>The layout component that draws the row.</summary>
    public string Url =>
        Type == UiTalentType.HorVer ? $"ui://Main/Com_{Dir}Start"
        : AdvConfig is null ? $"ui://Main/Com_D{Dir}Start"
        : $"ui://Main/Com_{Dir}UpStart";

    (UiTalentDir, UiTalentType) GetNextType(TalentData? below)
    {
        var isFull = NorConfigs.Count == FullRow;
        var keepsDirection = below is { NorConfigs.Count: < FullRow }
            ? below.AdvConfig is not null
            : !isFull && AdvConfig is not null;
        var wasRight = below is null || below.Dir == UiTalentDir.Right;
        var dir = keepsDirection == wasRight ? UiTalentDir.Right : UiTalentDir.Left;
        var type =
            isFull ? below?.Type ?? UiTalentType.HorVer
            : AdvConfig is null ? UiTalentType.Hor
            : UiTalentType.Ver;
        return (dir, type);
    }
}
