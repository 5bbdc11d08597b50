/*
 * Levels, resets and merges pieces of equipment through the server and checks what is left of
 * them. Pieces are numbered in the order they are added, after the staff that is piece 1, so the
 * ids in the requests and expected replies depend on the order of the AddPiece calls in each
 * setup.
 */
namespace Caromancer.Server.Tests;

public class EquipmentTests
{
    // Every account begins with piece 1, a common staff.
    const int Staff = 5000;

    [Fact]
    public void Levelling_stops_at_the_cap_and_a_reset_gives_all_of_it_back()
    {
        using var client = new Client(account =>
            account.ReachChapter(2).Set(GoodsId.Gold, 90_000).Set(GoodsId.WeaponMat, 900)
        );
        var piece = new { equipId = 1 };

        Assert.Equal(2, client.Ask<GradeEquip_RecvData>("gradeEquip", piece).equipLevel);
        Assert.Equal(10, client.Ask<GradeEquip_RecvData>("oneKeyGradeEquip", piece).equipLevel);
        client.IsRefused(Code.NotAllowed, "gradeEquip", piece);
        var reset = client.Ask<ResetEquip_RecvData>("resetEquip", piece);

        // Gold and material are back at exactly the amounts the account was set up with, so
        // nothing spent on nine levels is lost.
        Assert.Equal((1, 90_000, 900), (reset.equipLevel, reset.Of(GoodsId.Gold), reset.Of(GoodsId.WeaponMat)));
    }

    /// <summary>
    /// Piece 1 is the one to improve. Pieces 2 and 3 are spare copies, 4 is worn, 5 is of another
    /// design and 6 is green. Naming 2 twice fails because it is there only once.
    /// </summary>
    [Theory]
    [InlineData(2, 3, (Code)0)]
    [InlineData(2, 2, Code.NotFound)]
    [InlineData(2, 1, Code.NotAllowed)]
    [InlineData(2, 4, Code.NotAllowed)]
    [InlineData(2, 5, Code.NotAllowed)]
    [InlineData(2, 6, Code.NotAllowed)]
    public void A_merge_takes_only_other_spare_pieces_of_the_design_and_quality(long first, long second, Code outcome)
    {
        using var client = new Client(account =>
            account
                .ReachChapter(2)
                .AddPiece(Staff)
                .AddPiece(Staff)
                .AddPiece(Staff, worn: true)
                .AddPiece(Staff + 1)
                .AddPiece(Staff, EquipQuality.Green)
        );

        var code = client.CodeOf(
            "compoundEquip",
            client.Body(new { compoundEquip = 1, consumeEquipIds = new[] { first, second } })
        );

        Assert.Equal(outcome, code);
        // A merge uses up two of the six pieces and raises piece 1 to quality 1; a refusal leaves
        // all six and quality 0.
        Assert.Equal(outcome == 0 ? (4, 1) : (6, 0), (client.LogIn().equips.Length, client.Me.equips[0].qualityId));
    }

    [Fact]
    public void Merging_all_climbs_through_the_qualities_and_keeps_the_levelled_piece()
    {
        using var client = new Client(account =>
        {
            // These become pieces 2 to 8, followed by 9 at level 5 and 10, which is worn. The nine
            // spare ones merge by threes into three and then into one, which is piece 9; piece 10
            // is left alone.
            for (var i = 0; i < 7; i++)
                account.AddPiece(Staff);
            account.ReachChapter(2).AddPiece(Staff, level: 5).AddPiece(Staff, worn: true);
        });

        var reply = client.Ask<oneKeyCompoundEquip_RecvData>("oneKeyCompoundEquip");

        Assert.True(Assert.Single(reply.changeEquips) is { id: 9, level: 5, qualityId: (int)EquipQuality.Blue });
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], reply.delIds);
    }
}
