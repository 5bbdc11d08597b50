/*
 * Checks one rule of the rank battle: when the list in row 42 of Dictconfig names a monster twice,
 * the entry further on sets its health.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class RankWaveTests()
    : Arena(
        (typeof(SeasonConfig), ["Id=1 BornMonsterType=1"]),
        (
            typeof(Dictconfig),
            [
                "Id=1 value=30",
                "Id=5 value=8",
                """Id=42 value=[{"MonsterID":100,"Hp":8,"HpAddValue":3},{"MonsterID":100,"Hp":50,"HpAddValue":0}]""",
            ]
        )
    )
{
    [IsolatedFact]
    public void A_monster_listed_twice_for_the_waves_takes_its_later_entry()
    {
        PlayerDataServices.Instance.SycnWed_Rank(0, 0, seasonID: 1);
        var battle = new RankBattle();
        var slime = Spawn(SlimeId);

        battle.SetScale(0.5f, 0.5f);
        battle.RestoreBattle();

        // Scales of 0.5 went in, yet both read 1 after RestoreBattle, so the 50 below is the
        // second entry's Hp, unscaled.
        Assert.Equal((1, 1), (battle.HPScale, battle.AtkScale));
        Assert.Equal(50, slime.Propertity.HP.MaxVal);
    }
}
