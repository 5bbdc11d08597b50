/*
 * Fills the board from a formation in a config table, once, at the first birth. CreateMonster
 * parses the formation's entries into a wave and hands it to the monster service, and the nested
 * state keeps later rounds from adding more. Victory needs the base check and the monster
 * service's own check to pass together.
 */
namespace Caromancer.Game;

/// <summary>One fixed formation, to be cleared.</summary>
public sealed class CavernBattle() : ActivityBattle(BattleType.Activity_Cavern, ActivityType.Cavern)
{
    protected override BattleFsmState[] OwnStates => [new CavenBornMonster()];

    public override bool CheckChapterVictory() => base.CheckChapterVictory() && Monsters.CheckMonsterNotInBattle();

    public override void CreateMonster()
    {
        var tables = ConfigService.sharedInstance;
        // Chapters past the end of the table wrap round to its start: with 10 formations, chapter
        // 10 gives 10 and chapter 11 gives 1. This relies on formation ids running from 1 without
        // gaps.
        var id = (Player.ActivityDifficultyChapterID.Value - 1) % tables.GetAllList<FormationConfig>().Count + 1;
        List<MonsterData> wave = [];
        foreach (var entry in tables.Require<FormationConfig>(id).Formation.Where(entry => entry != ""))
            if (
                entry.Split(':') is [var monster, var place]
                && int.TryParse(monster, out var kind)
                && BoardPos.TryParse(place, out var pos)
            )
                wave.Add(new MonsterData(kind, pos));
            else
                LogHelper.LogError($"Formation {id}: '{entry}' is not 'monster:column,row'.");
        // A malformed entry is logged and left out while the others still go in, so the wave can
        // end up empty.
        if (wave.Count > 0)
            Monsters.CreateMonsters(wave, HPScale, AtkScale);
    }

    protected override void OnPreStartBattle()
    {
        base.OnPreStartBattle();
        TakeDifficulty(DropSrcType.Cavern);
        UIServices.Instance.OpenBattle(0, BattleTipDataType.Roll);
    }

    sealed class CavenBornMonster : BornMonster
    {
        protected override bool IsCreateMonster() => IsFirstBorn;
    }
}
