namespace Caromancer.Game;

/// <summary>The two collectors of offline earnings.</summary>
public enum OffLineTargetType
{
    Gou,
    Mao,
}

/// <summary>The advertisements whose views the game itself counts.</summary>
public enum SaveADType
{
    OffLineFast,
}

/// <summary>The player's progress on one entry of the monster chart.</summary>
public sealed class LocalMonsterChartData
{
    public int MonsterChartID;
    public int Level;
    public int Star;
    public int DebrisNumber;
}

/// <summary>The rewards chosen for one optional gift; 0 is no choice.</summary>
public sealed class LocalOptionalGiftItem
{
    public int SelectSlot_1;
    public int SelectSlot_2;
    public int SelectSlot_3;

    public ref int Slot(int slot) =>
        ref slot == 3 ? ref SelectSlot_3 : ref slot == 2 ? ref SelectSlot_2 : ref SelectSlot_1;
}

/// <summary>Today's views of one advertisement.</summary>
public sealed class LocalADData
{
    public int TargetID;
    public int SeeADCount;
    public int SeeADSecondTime;
}
