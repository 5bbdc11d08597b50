/*
 * Checks the equipment service: level costs, stats, refunds, wearing, merging and sorting. The
 * constructor lays down small tables that the tests share, and Own starts the account and gives it
 * numbered pieces. Changes to a piece are sent as requests, so they show only after Run has
 * delivered the reply.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class EquipmentTests : MetaGame
{
    const int Staff = 5000;
    const int Wand = 5001;
    const int RelicStaff = 5002;
    const int Ring = 5004;
    const GoodsId Stone = (GoodsId)2010;

    public EquipmentTests()
    {
        // Staff and Wand share part and grade. RelicStaff differs from them in grade, and Ring in
        // part.
        Table<EquipConfig>($"Id={Staff}", $"Id={Wand}", $"Id={RelicStaff} Grade=1", $"Id={Ring} Part=1");
        Table<EquipQualityLevelConfig>(
            "Id=0 MaxLevel=4",
            "Id=1 MaxLevel=20 ShowQuality=1 SkillNum=1",
            "Id=3 ShowQuality=3",
            "Id=4 ShowQuality=3"
        );
        // The ids are built as (Part + 1) * 1000 + Grade * 100 + Quality, so 1103 is the relic
        // staff at quality 3 and 2003 the ring. ComposeType 1 takes materials of the same design,
        // and type 2 takes those of the same part and grade.
        Table<EquipQualityConfig>(
            "Id=1000 ProperType=10200 BaseProper=10 GrowProper=2 IsCompose=1 ComposeType=1 ComposeNum=2",
            "Id=1001 ProperType=10200 BaseProper=30 GrowProper=5",
            $"Id=1003 IsCompose=1 ComposeType=2 ComposeUseQuality=3 ComposeNum=2 ComposeReplaceItem={(int)Stone}",
            "Id=1004",
            "Id=1103",
            "Id=2003"
        );
        // Each row is the price of leaving that level, so going from 3 to 4 costs 400 gold and 3
        // scrolls.
        Table<EquipGradeConfig>(
            "Id=1 NeedCoin=100 NeedMat=1",
            "Id=2 NeedCoin=200 NeedMat=2",
            "Id=3 NeedCoin=400 NeedMat=3",
            "Id=4"
        );
        Table<TaskConfig>(
            "Id=1 Group=1 Type=12 Value=20",
            "Id=2 Group=2 Type=20 Value=5",
            "Id=3 Group=1 Type=13 Value=2 Code=10"
        );
    }

    static EquipServices Gear => EquipServices.Instance;

    [IsolatedTheory]
    [InlineData(3, 400, 3, true)]
    [InlineData(3, 399, 3, false)]
    [InlineData(3, 400, 2, false)]
    [InlineData(4, 9999, 99, false)]
    public void A_level_costs_gold_and_scrolls_up_to_the_qualitys_cap(int level, int gold, int scrolls, bool allowed)
    {
        var pieces = Own((Staff, 0, level));
        Hold(GoodsId.Gold, gold);
        Hold(GoodsId.WeaponMat, scrolls);

        // The two middle cases are short by one gold and by one scroll. In the last, level 4 is
        // the cap of quality 0, so no amount of goods helps.
        Assert.Equal(allowed, Gear.CanUpGrade(pieces[0]));
    }

    [IsolatedFact]
    public void The_stat_grows_with_each_level_and_a_reset_refunds_them_all()
    {
        var pieces = Own((Staff, 0, 1), (Staff, 0, 4), (Ring, 3, 2));

        // The stat is BaseProper plus GrowProper for each level above the first: at level 4, 10 +
        // 3 * 2 = 16.
        Assert.Equal([(10200, 10), (10200, 16)], pieces[..2].Select(piece => piece.PropertityValue));
        Assert.Empty(Refund(pieces[0]));
        // Level 4 returns everything paid on the way: 100 + 200 + 400 = 700 gold and 1 + 2 + 3 = 6
        // scrolls. The ring's scrolls are a different item, 2001.
        Assert.Equal([(1000, 700), (2000, 6)], Refund(pieces[1]));
        Assert.Equal([(1000, 100), (2001, 1)], Refund(pieces[2]));

        static IEnumerable<(int, int)> Refund(Equip piece) =>
            Gear.GetRetrogressData(piece).Select(item => (item.Id, item.Num));
    }

    [IsolatedFact]
    public void Nothing_changes_before_a_reply_or_after_a_refusal()
    {
        var staff = Own((Staff, 0, 1))[0];
        Server.Refuse("wearEquip");
        Server.Answer("gradeEquip", new { equipId = 1, equipLevel = 2 });

        Gear.Equip(staff, null);
        Gear.UpGrade(staff, null);
        // Both requests are still unanswered here, so neither the wearing nor the level may show
        // yet.
        Assert.Equal((false, 1), (Gear.IsEquipped(staff), staff.SaveData.Level));

        Run();
        // The refused wearing leaves the staff unworn, while the accepted level raises its stat to
        // 10 + 2 = 12.
        Assert.Equal((false, 2, 12), (Gear.IsEquipped(staff), staff.SaveData.Level, staff.PropertityValue.Value));
    }

    [IsolatedFact]
    public void Levelling_at_one_press_counts_the_level_reached_and_one_press()
    {
        var staff = Wear(Own((Staff, 1, 1))[0]);
        Server.Answer("oneKeyGradeEquip", new { equipId = 1, equipLevel = 15 });

        Gear.FastUpGrade(staff, null);
        Run();

        // Task 1 takes the level reached, 15. Task 2 counts the press as 1, not as the 14 levels
        // gained.
        Assert.Equal([15, 1, 1], Enumerable.Range(1, 3).Select(id => TaskService.Instance.GetTaskData(id)!.Value));
    }

    [IsolatedFact]
    public void A_worn_piece_can_be_merged_by_hand_but_is_never_material()
    {
        Wear(Own((Staff, 0, 1), (Staff, 0, 1), (Staff, 0, 1), (Wand, 0, 1))[0]);

        Gear.ReflushAllCanAdvanceEquipments();

        Assert.Equal([1L], Gear.CanAdvanceEquipments);
        // Piece 1 has its two materials, as the wand is another design. Pieces 2 and 3 could use
        // only each other, because the worn piece is excluded, and so fall one short.
        Assert.Equal([2L, 3L], Gear.AdvEquipmentMats[1]);
        Assert.Empty(Gear.CanFastAdvanceEquipments);
    }

    [IsolatedTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Stones_stand_in_for_missing_pieces_of_the_same_part_and_grade(int stones, bool canMerge)
    {
        Own((Staff, 3, 1), (Wand, 3, 1), (RelicStaff, 3, 1), (Ring, 3, 1));
        Hold(Stone, stones);

        Gear.ReflushAllCanAdvanceEquipments();

        // Only the wand matches the staff in part and grade. Two materials are needed, so a single
        // stone closes the gap, but it does not bring the piece into the fast merge.
        Assert.Equal([2L], Gear.AdvEquipmentMats[1]);
        Assert.Equal(canMerge, Gear.CanAdvanceEquipments.Contains(1));
        Assert.Empty(Gear.CanFastAdvanceEquipments);
    }

    [IsolatedFact]
    public void A_merge_raises_the_piece_and_uses_up_its_materials()
    {
        var pieces = Own((Staff, 0, 3), (Staff, 0, 1), (Staff, 0, 1));
        Server.Answer("compoundEquip", new { changeEquip = new { id = 1, qualityId = 1 } });
        (int, int) change = default;

        Gear.Advance(pieces[0], pieces[1..], [], (_, stat, _) => change = stat);
        Run();

        // The level stays at 3 through the merge: 10 + 2 * 2 = 14 before, and 30 + 2 * 5 = 40
        // after.
        Assert.Equal((14, 40), change);
        Assert.Equal(1, Assert.Single(Gear.AllEquips).CurAdditionCount);
        // The grouping by design must lose the used pieces too, not just the full list.
        Assert.Single(Gear.EquipIdGroups[Staff]);
    }

    [IsolatedFact]
    public void Pieces_rank_by_the_chosen_order_and_a_relic_beats_a_step_within_its_colour()
    {
        var pieces = Own((Ring, 3, 1), (Staff, 0, 4), (RelicStaff, 3, 1), (Staff, 4, 2));

        // Ties are settled by further keys: by level, pieces 3 and 1 are equal and the relic comes
        // first; by part, the three staffs come before the ring and are ordered by quality among
        // themselves.
        Assert.Equal([4, 3, 1, 2], Sorted(EquipSortType.Quality));
        Assert.Equal([2, 4, 3, 1], Sorted(EquipSortType.Level));
        Assert.Equal([4, 3, 2, 1], Sorted(EquipSortType.Part));
        Assert.True(Gear.IsBetter(pieces[3], pieces[2]));
        // A piece does not beat itself, so the comparison is strict.
        Assert.False(Gear.IsBetter(pieces[2], pieces[2]));

        IEnumerable<long> Sorted(EquipSortType type)
        {
            // EquipSort reorders the list it is given, so each order works on a fresh copy.
            List<Equip> list = [.. pieces];
            Gear.EquipSort(list, type);
            return list.Select(piece => piece.SaveData.Identify);
        }
    }

    /// <summary>Starts an account with these pieces, numbered from 1.</summary>
    List<Equip> Own(params (int Design, int Quality, int Level)[] pieces)
    {
        Start();
        foreach (var (index, piece) in pieces.Index())
            Player.AddEquip(new EquipSaveData(index + 1, piece.Design, piece.Level, piece.Quality));
        // Runs after the pieces are added, so that the service builds its lists from them.
        Gear.InitData();
        TaskService.Instance.SyncWeb_Task([], []);
        return [.. Gear.AllEquips];
    }

    /// <summary>
    /// With no reply set, the server's default success lets the wearing go through.
    /// </summary>
    Equip Wear(Equip piece)
    {
        Gear.Equip(piece, null);
        Run();
        return piece;
    }
}
