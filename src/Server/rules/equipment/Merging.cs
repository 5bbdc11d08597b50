/*
 * Raises the quality of one piece by using up others. Merge follows the player's own choice of
 * pieces and crystals, while MergeAll chooses materials itself, one quality at a time. Both ask
 * Serves whether a material fits, and both consume it through Equipment.Destroy, which refunds its
 * levels. The rule row follows from the target's current quality, so that quality is changed only
 * after the materials are dealt with.
 */
namespace Caromancer.Server;

/// <summary>Raising a piece's quality by consuming other pieces, or crystals in their place.</summary>
sealed class Merging(Player player) : Rules(player)
{
    const int SameDesign = 1;
    const int SamePart = 2;
    const int GradeEqual = 0;
    const int GradeAtLeast = 1;
    const int GradeAtMost = 2;

    Equipment Equipment => Player.Equipment;

    [Answers("compoundEquip")]
    public CompoundEqup_RecvData Merge(CompoundEqup_SendData request)
    {
        RequireFeature(FeatureId.Equipment);
        var piece = Equipment.Owned(request.compoundEquip);
        var rule = Equipment.RuleOf(piece);
        // Without this, a count of -1 could cancel out one piece too many in the sum below.
        Require(request.needitems.TrueForAll(crystals => crystals.count > 0), Code.Malformed);
        Require(rule.IsCompose > 0, Code.NotAllowed);
        Require(
            request.consumeEquipIds.Count + request.needitems.Sum(crystals => crystals.count) == rule.ComposeNum,
            Code.NotAllowed
        );

        // Ids are looked up lazily, one per turn of the loop, so an id listed twice is refused the
        // second time because its piece has already been destroyed.
        foreach (var material in request.consumeEquipIds.Select(Equipment.Owned))
        {
            Require(Serves(material, piece), Code.NotAllowed);
            Equipment.Destroy(material);
        }
        foreach (var crystals in request.needitems)
        {
            Require(rule.ComposeReplaceItem.Contains(crystals.configId), Code.NotAllowed);
            Bag.Take(crystals.configId, crystals.count);
        }
        piece.Quality = rule.EquipComposeQuality;
        return Bag.Report(new CompoundEqup_RecvData { changeEquip = piece.ToWire() });
    }

    /// <summary>Merges spare pieces below Epic, from the lowest quality up; the highest levels are the ones kept.</summary>
    [Answers("oneKeyCompoundEquip")]
    public oneKeyCompoundEquip_RecvData MergeAll()
    {
        RequireFeature(FeatureId.Equipment);
        // The reply looks up each remaining piece here by id, so nothing in between may add a
        // piece to the account.
        var before = Account.Pieces.ToDictionary(piece => piece.Id, piece => piece.Quality);
        // Going upwards lets a piece raised in one pass take part in a later one, because
        // MergeAllOf lists the pieces afresh.
        for (var quality = 0; quality < (int)EquipQuality.Purple; quality++)
            MergeAllOf(quality);
        return Bag.Report(
            new oneKeyCompoundEquip_RecvData
            {
                changeEquips =
                [
                    .. Account.Pieces.Where(piece => piece.Quality != before[piece.Id]).Select(piece => piece.ToWire()),
                ],
                delIds = [.. before.Keys.Except(Account.Pieces.Select(piece => piece.Id))],
            }
        );
    }

    void MergeAllOf(int quality)
    {
        // Sorted with the highest level first, so targets come from the front and materials from
        // the back. With two materials needed and fitting pieces at levels 9, 5, 3 and 1, the 9 is
        // raised, 3 and 1 are consumed, and 5 is left over.
        var spare = Account
            .Pieces.Where(piece => piece.Quality == quality && !Equipment.IsWorn(piece))
            .OrderByDescending(piece => piece.Level)
            .ToList();
        while (spare is [var piece, ..])
        {
            spare.RemoveAt(0);
            var rule = Equipment.RuleOf(piece);
            var materials = spare.Where(material => Serves(material, piece)).TakeLast(rule.ComposeNum).ToList();
            if (rule.IsCompose == 0 || materials.Count < rule.ComposeNum)
                continue;
            materials.ForEach(Equipment.Destroy);
            // Destroy removes pieces from the account only, so they must also leave this list or
            // they would be used again.
            spare.RemoveAll(materials.Contains);
            piece.Quality = rule.EquipComposeQuality;
        }
    }

    /// <summary>
    /// The piece being raised sets the rule, and the material must meet all of it: kinship, grade,
    /// quality and being a different piece. An unknown compose type or grade type matches nothing.
    /// </summary>
    bool Serves(Piece material, Piece piece)
    {
        var rule = Equipment.RuleOf(piece);
        var design = Equipment.DesignOf(material);
        var isKin = rule.ComposeType switch
        {
            SameDesign => design.Id == piece.DesignId,
            SamePart => design.Part == Equipment.DesignOf(piece).Part,
            _ => false,
        };
        var hasGrade = rule.ComposeEquipGradeType switch
        {
            GradeEqual => (int)design.Grade == rule.ComposeUseGrade,
            GradeAtLeast => (int)design.Grade >= rule.ComposeUseGrade,
            GradeAtMost => (int)design.Grade <= rule.ComposeUseGrade,
            _ => false,
        };
        return isKin && hasGrade && material.Id != piece.Id && material.Quality == rule.ComposeUseQuality;
    }
}
