namespace Caromancer.Game;

/// <summary>One held buff in the battle snapshot.</summary>
public sealed class BuffSaveData
{
    public int BuffId;
    public int ResidualRound;
    public int CurCount;
    public List<RoundData> RroundDatas = [];
}

/// <summary>The stacks of a round buff that were added in the same round and so expire together.</summary>
public sealed class RoundData
{
    public int ResidualRound;
    public int BuffCount;

    public RoundData Clone() => new() { ResidualRound = ResidualRound, BuffCount = BuffCount };
}
