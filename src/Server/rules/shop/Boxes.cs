/*
 * Draws equipment from boxes and keeps, for each box, how many openings have passed since its
 * small and its big guarantee were last met. Open picks a group by weight, lets a due guarantee
 * replace it, stores the new counts and then draws one piece from the final group. Wish stores the
 * designs the player prefers, which Open consults for purple pieces. Shop calls Open once for each
 * box bought and reads CountsOf for its reply.
 */
namespace Caromancer.Server;

/// <summary>Equipment boxes: a group is drawn by the odds, unless a guarantee is due, and then a piece of that group.</summary>
sealed class Boxes(Player player) : Rules(player)
{
    /// <summary>
    /// A box never opened gets zero counts, which are not stored until Open writes them.
    /// </summary>
    public DrawCounts CountsOf(int boxId) => Account.Shop.Boxes.GetValueOrDefault(boxId) ?? new();

    public List<BoxGeneralMeg_Web> Describe() =>
        [
            .. Account.Shop.Boxes.Select(box => new BoxGeneralMeg_Web
            {
                configId = box.Key,
                bdUseCount = box.Value.SinceBig,
                minBdCount = box.Value.SinceSmall,
            }),
        ];

    public void Open(ShopBoxConfig box)
    {
        var (sinceSmall, sinceBig) = CountsOf(box.Id);
        var group = Random.ByWeight(box.EquipValue, '_');
        // The count includes this opening: with BigGuarantees 10 and nine misses stored, the tenth
        // opening is forced. The small guarantee is judged afterwards, so a group that already
        // satisfies it is left in place.
        if (box.BigGuarantees > 0 && ++sinceBig >= box.BigGuarantees)
            group = box.BigGuaranteesEquipGroup;
        if (box.Guarantees > 0 && ++sinceSmall >= box.Guarantees && !MeetsSmallGuarantee(box, group))
            group = box.GuaranteesEquipGroup;

        // The counts follow the final group, so a lucky draw resets them just as a forced one
        // does. The big count needs that exact group, while the small one accepts a group of equal
        // or higher quality.
        Account.Shop.Boxes[box.Id] = new(
            MeetsSmallGuarantee(box, group) ? 0 : sinceSmall,
            group == box.BigGuaranteesEquipGroup ? 0 : sinceBig
        );
        var (designId, quality) = Random.OneOf(PiecesOf(group));
        Bag.AddPiece(
            quality == (int)EquipQuality.Purple ? Wished(Tables.Row<EquipConfig>(designId)) : designId,
            quality
        );
    }

    [Answers("saveWishEquip")]
    public void Wish(saveWishEquip_SenData request)
    {
        var designs = request.wishEquipIds.ConvertAll(Tables.Row<EquipConfig>);
        Require(designs.TrueForAll(design => design.Grade == EquipGrade.Normal), Code.NotAllowed);
        // One wish for each part at most, so a drawn piece has no more than one wish that can
        // replace it.
        Require(designs.DistinctBy(design => design.Part).Count() == designs.Count, Code.NotAllowed);
        Account.Wishes = request.wishEquipIds;
    }

    /// <summary>
    /// Judges a group by its first piece, so the pieces of a group must share one quality for this
    /// to hold. A box without the guarantee stops at the first test, before its guarantee group is
    /// looked up.
    /// </summary>
    bool MeetsSmallGuarantee(ShopBoxConfig box, int group) =>
        box.Guarantees > 0 && PiecesOf(group)[0].Quality >= PiecesOf(box.GuaranteesEquipGroup)[0].Quality;

    /// <summary>
    /// Each entry holds a design and a quality, so "1005_3" becomes design 1005 with quality 3.
    /// </summary>
    List<(int DesignId, int Quality)> PiecesOf(int group) =>
        [
            .. Tables
                .Row<ShopEquipGroupConfig>(group)
                .EquiptGroup.Select(entry => Tables.Numbers(entry, '_'))
                .Select(fields => (fields[0], fields[1])),
        ];

    /// <summary>A wish picks the design within the part and grade that were drawn, so it leaves the odds alone.</summary>
    int Wished(EquipConfig drawn) =>
        Account
            .Wishes.Select(Tables.Row<EquipConfig>)
            .FirstOrDefault(wish => wish.Part == drawn.Part && wish.Grade == drawn.Grade, drawn)
            .Id;
}
