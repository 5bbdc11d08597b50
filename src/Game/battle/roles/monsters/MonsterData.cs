namespace Caromancer.Game;

/// <summary>A monster's rank.</summary>
public enum MonsterType
{
    Normal = 1,
    Boss = 2,
    Derivant = 3,
}

/// <summary>From where a monster can strike the hero.</summary>
public enum AttackType
{
    None,
    Near,
    Remote,
}

/// <summary>Whether a monster's attributes come from the chapter or from the player's monster chart.</summary>
public enum AttrType
{
    Normal,
    Chart,
}

/// <summary>Which monster is to be born, and where.</summary>
public sealed class MonsterData
{
    public int ID;
    public AttrType AttrType;
    public BoardPos Pos;

    /// <summary>The monster split from a boss, and counts as one.</summary>
    public bool BossSplit;

    public MonsterData() { }

    public MonsterData(int id, BoardPos pos, bool bossSplit = false) => (ID, Pos, BossSplit) = (id, pos, bossSplit);

    public MonsterData(int id, AttrType attrType, BoardPos pos) => (ID, AttrType, Pos) = (id, attrType, pos);
}
