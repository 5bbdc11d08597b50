namespace Caromancer.Game;

/// <summary>The hero as a battle snapshot holds it.</summary>
public sealed class HeroSaveData
{
    const float ClearedHp = 100;

    public List<int> BallData = [];
    public List<BuffSaveData> BuffState = [];
    public List<int> SkillData = [];
    public float CurHp;

    public bool HasData() => BallData.Count > 0;

    public void Save(Hero hero)
    {
        CurHp = hero.CurHP;
        BallData = [.. hero.ShotBallAttack.CurHaveBall];
        BuffState = [.. hero.BuffState.Buffs.Select(buff => buff.SaveBuff())];
        SaveSkillData();
    }

    public void SaveSkillData() =>
        SkillData = [.. BattleSkillServices.Instance.SelectedSkill.Select(skill => skill.Id)];

    public void ResetData()
    {
        CurHp = ClearedHp;
        BallData = [];
        BuffState = [];
        SkillData = [];
    }
}

/// <summary>What a snapshot holds of every board occupant.</summary>
public class SaveCellInfo
{
    public CellType Type;
    public BoardPos Pos;
    public BattleState State;
    public CellObjType ObjType;
}

/// <summary>One entry of a snapshot's board; a board object leaves the monster's fields as they are.</summary>
public sealed class SaveMonsterInfo : SaveCellInfo
{
    public float Hp;
    public int BirthLevel;
    public bool IsSplit;
    public bool IsHideState;
    public bool Unassailable;
    public bool IsActive = true;
    public bool CanMove = true;
    public bool CanAtk = true;
    public SkillsIndex SkillsIndex = new();
    public int AtkInterval;

    /// <summary>How far a monster that rises from death has got: ready, dormant for so many more rounds, or risen.</summary>
    public int RebirthRound = Rebirth.Ready;
    public List<BuffSaveData> BuffSaveDatas = [];
    public MonsterData Data = new();

    public void SaveMonsterBuffData(Monster monster) =>
        BuffSaveDatas = [
            .. monster
                .BuffState.Buffs.Where(buff => buff.Config.LifeCycle == LifeCycle.Rounds)
                .Select(buff => buff.SaveBuff()),
        ];
}
