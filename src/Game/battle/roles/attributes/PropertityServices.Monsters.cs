/*
 * Builds the sets of monsters and bosses from chapter, level and config rows. An ordinary monster
 * starts from a chart set or from Build, is scaled by its own ratios and then goes through
 * WithLevelBuffs; a boss goes from Build straight to WithLevelBuffs.
 */
using System.Globalization;

namespace Caromancer.Game;

public sealed partial class PropertityServices
{
    const float SplitAttackRatio = 0.6f;

    static LevelService Levels => LevelService.Instance;

    public PropertityData GetMonsterPropertity(Monster monster)
    {
        // A missing chart set or a failed lookup gives an empty set, which passes the scaling
        // below untouched because SetScale skips absent attributes.
        var data =
            monster.Data.AttrType == AttrType.Chart
                ? MonsterChartServices.Instance.GetPropertity(monster.Config.Id) ?? new()
                : GetMonsterBasePropertity(monster);

        // Scales multiply: a base of 1000 with ratio 0.5 and a level buff of 0.2 ends at 600,
        // before any bonus of its own.
        data.SetScale(PropertityType.Hp, monster.IsSplit ? monster.Config.SplitHpRatio : monster.Config.HpRatio);
        if (monster.IsSplit)
            data.SetScale(PropertityType.ATK, SplitAttackRatio);
        return WithLevelBuffs(data);
    }

    /// <param name="birthLevel">A resumed battle may have gone past the level at which its boss came.</param>
    public PropertityData GetBossPropertity(MonsterConfig config, int birthLevel)
    {
        var chapter = Levels.ChapterConfig;
        Levels.TryGetBossHpRatio(birthLevel, out var hpRatio);
        return WithLevelBuffs(Build(config, (long)(chapter?.BaseHp ?? 1) * hpRatio, chapter?.BaseATK ?? 1));
    }

    PropertityData GetMonsterBasePropertity(Monster monster)
    {
        if (Levels.ChapterConfig is not { } chapter)
        {
            LogHelper.LogError("章节数据还未初始化！");
            return new();
        }
        if (Levels.LevelCfgLst.Find(row => row.Level == monster.BirthLevel) is not { } level)
        {
            LogHelper.LogError("关卡数据未找到！");
            return new();
        }
        // Widened before multiplying, since 50000 times 50000 is already too large for an int.
        return Build(monster.Config, (long)level.MonsterHpRatio * chapter.BaseHp, chapter.BaseATK);
    }

    PropertityData Build(MonsterConfig config, long hp, int baseAttack)
    {
        var data = new PropertityData();
        data.HP.BaseVal = hp;
        // The cast drops the fraction: 1.25 times 10 gives 12.
        data.ATK.BaseVal = (int)(config.ATKRatio * baseAttack);
        foreach (var entry in config.BasePropertity)
        {
            var halves = entry.Split(':');
            AddData(data, ParseHalf(halves[0]), ParseHalf(halves.ElementAtOrDefault(1)), false);
        }
        // Must follow the last entry, as setting BaseVal alone leaves the maximum and current
        // value at 0.
        data.ReCalAllData();
        return data;
    }

    static int ParseHalf(string? text)
    {
        // A failed parse leaves 0 and the build goes on: a key of 0 addresses no table, and a
        // value of 0 adds nothing.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            LogHelper.LogError("怪物属性配置格式错误！");
        return number;
    }

    static PropertityData WithLevelBuffs(PropertityData data)
    {
        data.SetScale(PropertityType.Hp, 1 + Levels.MonsterBuffData.HpAddRatio);
        data.SetScale(PropertityType.ATK, 1 + Levels.MonsterBuffData.AtkAddRatio);
        return data;
    }
}
