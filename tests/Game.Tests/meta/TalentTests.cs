/*
 * Checks the talent tree: how its rows are laid out, how a talent is bought, and which battle
 * functions the advanced talents switch on. The constructor registers one table for all tests, and
 * each test calls Start before using the services.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class TalentTests : MetaGame
{
    /// <summary>
    /// Integer division puts three normal talents on a level: ids 1 to 3 need level 1, 4 to 6 level
    /// 2, 7 and 8 level 3. Talents 1001 and 1002 are of the other type and share levels 3 and 4.
    /// </summary>
    public TalentTests() =>
        Table<TalentConfig>([
            .. Enumerable.Range(0, 8).Select(index => $"Id={index + 1} NeedLv={index / 3 + 1} ItemId=1000 Comsume=10"),
            "Id=1001 NeedLv=3 TalentType=1",
            "Id=9 NeedLv=4",
            "Id=1002 NeedLv=4 TalentType=1",
        ]);

    static TalentServices Talents => TalentServices.Instance;

    [IsolatedFact]
    public void The_tree_zigzags_upwards_a_row_for_each_level()
    {
        Start();
        Talents.InitData();

        Assert.Equal(
            ["Com_RightUpStart", "Com_RightUpStart", "Com_RightStart", "Com_LeftStart"],
            Talents.TalentDatas.Select(row => row.Url["ui://Main/".Length..])
        );
    }

    [IsolatedFact]
    public void Talents_are_learned_in_order_and_only_with_the_servers_reply()
    {
        Start();
        Hold(GoodsId.Gold, 10);

        // Talent 2 is refused because talent 1 comes first, so only one request goes out. The
        // index stays 0 until Run delivers the reply.
        Player.BuyTalent(ConfigService.sharedInstance.Require<TalentConfig>(2), null);
        Player.BuyTalent(ConfigService.sharedInstance.Require<TalentConfig>(1), null);
        Assert.Equal(0, Player.NormalTalentIndex.Value);

        Run();
        Assert.Equal(1, Player.NormalTalentIndex.Value);
        Assert.Equal(1, (int)Assert.Single(Server.RequestsTo("talentLevelUp"))["talentLevelId"]!);
    }

    [IsolatedFact]
    public void Another_account_does_not_inherit_the_battle_functions()
    {
        Start();
        Player.HighTalentIndex.Value = 1002;
        Talents.RefreshTalentFunc();
        Assert.Equal(
            [typeof(Turntable), typeof(SelectSkill)],
            Talents.TalentFuncs.Values.Select(function => function!.GetType())
        );

        // RefreshData comes before the functions are rebuilt; afterwards no entry of talent 1002
        // may be left.
        Player.HighTalentIndex.Value = 1001;
        Talents.RefreshData();
        Talents.RefreshTalentFunc();
        Assert.Equal([1001], Talents.TalentFuncs.Keys);
    }
}
