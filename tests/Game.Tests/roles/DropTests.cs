/*
 * Follows loot from DropSomething through landing and PickUpDrops to the tally that GetDropNum
 * reads, with Run supplying the time that drops need to land and fly. The tests of a resumed
 * battle store rewards or a prize first and then call RestoreSaveRewardData, which rebuilds the
 * tally from what was saved. ResetData in between clears the running figures, so what is read
 * afterwards comes from the save.
 */
using System.Numerics;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class DropTests : Arena
{
    [IsolatedFact]
    public void Kills_pay_up_to_the_caps_and_a_repeated_pick_up_pays_nothing_twice()
    {
        Hero.CurHP = 500;
        for (var kill = 0; kill < 5; kill++)
            Drops.DropSomething(MonsterType.Normal, Vector2.Zero, kill == 0 ? 1 : 0, 2);
        Run(0.5f);
        // Experience counts at once, while gold waits until it is picked up.
        Assert.Equal((0, 100), (Drops.GetDropNum(GoodsId.Gold), Drops.GetDropNum(GoodsId.EXP)));

        Drops.PickUpDrops();
        Run(0.1f);
        // The second call comes while the first pick-up is still under way, so paying twice would
        // show in the gold or the HP.
        Drops.PickUpDrops();
        Run(1);

        Assert.True(Drops.IsAllDropsPickUpEnd(out _, withCoin: true));
        Assert.Equal((25, 660), (Drops.GetDropNum(GoodsId.Gold), Hero.CurHP));
    }

    [IsolatedFact]
    public void Coins_scatter_round_their_kill_and_fly_off_one_after_another()
    {
        for (var kill = 0; kill < 3; kill++)
            Drops.DropSomething(MonsterType.Normal, Vector2.Zero, 0, 0);
        Run(0.5f);
        Assert.Equal(
            [new(0, 0.35f), new(0, -0.2f), new(0.35f, 0.35f)],
            Drops.CoinLst.Select(coin => coin.Model.Position)
        );

        Drops.PickUpDrops();
        var flying = new List<int>();
        for (var step = 0; step < 3; step++)
        {
            // Counted before time moves on: one coin leaves at the call itself and one more after
            // each 0.05 seconds.
            flying.Add(Drops.CoinLst.Count(coin => coin.DropState == DropState.Fly));
            Run(0.05f);
        }
        Run(0.5f);

        Assert.Equal([1, 2, 3], flying);
        Assert.Equal(25, Drops.GetDropNum(GoodsId.Gold));
    }

    [IsolatedFact]
    public void A_resumed_battle_has_its_tally_and_goes_on_towards_the_same_cap()
    {
        Drops.AddReward(new ItemData(GoodsId.Gold, 20));
        Drops.AddReward(new ItemData(5000, 2, 1));
        Drops.ResetData();

        Drops.RestoreSaveRewardData();
        Drops.DropSomething(MonsterType.Normal, Vector2.Zero, 0, 0);
        Drops.PickUpDrops();
        Run(1);

        // The 20 restored gold and the new coin stop at 25, the same total that three or five
        // kills reach in a fresh battle.
        Assert.Equal((25, 2), (Drops.GetDropNum(GoodsId.Gold), Drops.GetDropNum(5000, 1)));
    }

    [IsolatedFact]
    public void A_resumed_battle_counts_the_prize_of_the_wheel_as_gold_only_if_it_was_gold()
    {
        const int DoubleGold = 10003;
        const int DoubleGems = 10004;

        // The gems come right after the gold, so a resume must also overwrite the 200 left by the
        // one before.
        Assert.Equal([200, 0, 0], new[] { DoubleGold, DoubleGems, 0 }.Select(GoldAfterResume));

        static int GoldAfterResume(int prize)
        {
            PlayerDataServices.Instance.TurnplateAwardID.Value = prize;
            Drops.RestoreSaveRewardData();
            return Drops.TurnplateAwardGlod;
        }
    }

    [IsolatedTheory]
    [InlineData(10002, 0, 2, 2)]
    [InlineData(10002, 9, 1, 1)] // a boss's pieces are capped by the items dropped before
    [InlineData(10003, 0, 0, 0)] // a purple piece weighs 27, more than the battle's 10
    public void A_boss_drops_pieces_up_to_the_count_and_weight_that_the_battle_has_left(
        int dropId,
        int itemsBefore,
        int pieces,
        int weight
    )
    {
        Drops.InitByChapterID(DropSrcType.Common, dropId);
        Drops.InitDropScale(1, 1, 1, 1, 1);
        // Saved and restored, these items count as dropped earlier: with 9 of them the boss adds
        // one piece instead of two.
        Drops.AddReward(new ItemData(2001, itemsBefore, -1));
        Drops.ResetData();
        Drops.RestoreSaveRewardData();

        Drops.DropSomething(MonsterType.Boss, Vector2.Zero, 0, 0);

        Assert.Equal(
            (pieces, pieces, weight),
            (
                Drops.DropsLst.Count(drop => drop.DropType == DropType.Equipment),
                Drops.DropEquipNum,
                Drops.DropEquipWeight
            )
        );
    }
}
