namespace Caromancer.Game;

/// <summary>A sample of the hero and the battle, by which the server judges whether the battle is honest.</summary>
public sealed class VerifyRoleData
{
    public float attack;
    public float hp;
    public int ballNumber;
    public List<int>? skills;
    public long damage;
    public int maxComboNumber;
    public int smallTalent;
    public int curIndex;
    public List<VerifyEquipData>? equips;
    public List<VerifyBallData>? ballDatas;

    public static VerifyRoleData Create()
    {
        if (HeroServices.Instance.GetMyHero() is not { } hero)
            return new();

        var battle = BattleServices.Instance;
        var record = battle.OnBattleData;
        // The daily challenge's buffs move the hero's attributes beyond what the equipment explains.
        var reportsAttributes = battle.NowBattleType != BattleType.ChallengeDay;
        return new()
        {
            attack = reportsAttributes ? record.MaxRoleATK : 0,
            hp = reportsAttributes ? record.MaxRoleHP : 0,
            ballNumber = BallServices.Instance.GetBallCount(hero),
            skills = [.. BattleSkillServices.Instance.SelectedSkill.Select(skill => skill.Id)],
            damage = (long)record.HarmValue_ToMonster,
            maxComboNumber = record.MaxComboCount,
            smallTalent = PlayerDataServices.Instance.NormalTalentIndex.Value,
            curIndex = battle.RollCount,
            equips = [.. EquipServices.Instance.GetMyEquipeds().Select(Describe)],
            ballDatas = ElementAttacks(hero),
        };
    }

    static VerifyEquipData Describe(Equip piece) =>
        new()
        {
            configId = piece.Config.Id,
            quantity = piece.SaveData.EquipQuality,
            level = piece.SaveData.Level,
        };

    static List<VerifyBallData> ElementAttacks(Hero hero) =>
        [
            .. hero
                .Propertity.GetElementValue(PropertityType.ATK)
                .MulPropertitys.Select(entry => new VerifyBallData
                {
                    key = (int)entry.Key,
                    value = entry.Value.CurrentVal * entry.Value.Mul,
                }),
        ];
}

/// <summary>A worn piece, as a battle sample reports it.</summary>
public struct VerifyEquipData
{
    public int configId;

    /// <summary>The piece's quality.</summary>
    public int quantity;
    public int level;
}

/// <summary>The hero's attack with one element, as a battle sample reports it.</summary>
public struct VerifyBallData
{
    public int key;
    public float value;
}
