/*
 * Looks after the pieces an account owns: which one is worn on each part, how far each is
 * levelled, and how levels and quality are taken back. Requests name a piece by id, and Owned
 * turns the id into the piece or refuses. Raise pays for levels row by row through NextStep, and
 * RefundLevels walks the same rows backwards, so a change to one must be matched in the other.
 * Goods move through the Bag, whose Report then tells the client the new totals.
 */
namespace Caromancer.Server;

/// <summary>Wearing pieces, levelling them and taking that back.</summary>
sealed class Equipment(Player player) : Rules(player)
{
    public Piece Owned(long id) => Account.Pieces.Find(piece => piece.Id == id) ?? throw new Refusal(Code.NotFound);

    public EquipConfig DesignOf(Piece piece) => Tables.Row<EquipConfig>(piece.DesignId);

    /// <summary>
    /// The row depends on the piece's present quality, so the answer changes as soon as Quality is
    /// set.
    /// </summary>
    public EquipQualityConfig RuleOf(Piece piece) =>
        Tables.Row<EquipQualityConfig>(
            EquipServices.QualityKey(DesignOf(piece).Grade, piece.Quality, DesignOf(piece).Part)
        );

    public bool IsWorn(Piece piece) => Account.Worn.ContainsValue(piece.Id);

    /// <summary>Removes a spare piece; what its levels cost comes back.</summary>
    public void Destroy(Piece piece)
    {
        // A worn piece is refused, which keeps Account.Worn from pointing at a piece that is gone.
        Require(!IsWorn(piece), Code.NotAllowed);
        RefundLevels(piece);
        Account.Pieces.Remove(piece);
    }

    [Answers("wearEquip")]
    public WearEquip_RecvData Wear(WearEquip_SendData request)
    {
        RequireFeature(FeatureId.Equipment);
        var part = DesignOf(Owned(request.equipId)).Part;
        // Read before the slot is overwritten; an empty slot gives the default id.
        var replaced = Account.Worn.GetValueOrDefault(part);
        Account.Worn[part] = request.equipId;
        return new() { wearEquipId = request.equipId, removeEquipId = replaced };
    }

    [Answers("removeEquip")]
    public RemoveEquip_RecvData TakeOff(RemoveEquip_SendData request)
    {
        var piece = Owned(request.removeEquipId);
        Require(IsWorn(piece), Code.NotAllowed);
        Account.Worn.Remove(DesignOf(piece).Part);
        return new() { removeEquipId = piece.Id };
    }

    [Answers("gradeEquip")]
    public GradeEquip_RecvData RaiseOnce(GradeEquip_SendData request) =>
        Raise(Owned(request.equipId), asFarAsPossible: false);

    [Answers("oneKeyGradeEquip")]
    public GradeEquip_RecvData RaiseFully(oneKeyGradeEquip_SendData request) =>
        Raise(Owned(request.equipId), asFarAsPossible: true);

    [Answers("resetEquip")]
    public ResetEquip_RecvData Reset(ResetEquip_SendData request)
    {
        var piece = Owned(request.equipId);
        // Levels start at 1, so a piece at 1 has nothing to refund.
        Require(piece.Level > 1, Code.NotAllowed);
        RefundLevels(piece);
        return Bag.Report(
            new ResetEquip_RecvData
            {
                equipId = piece.Id,
                equipLevel = piece.Level,
                equipQuality = piece.Quality,
            }
        );
    }

    [Answers("decomposeEquip")]
    public decomposeEquip_RecvData Reduce(decomposeEquip_SendData request)
    {
        var piece = Owned(request.equipId);
        // Held from before the quality drops, since the new quality and the returned items both
        // come from the old quality's row.
        var rule = RuleOf(piece);
        Require(rule.IsLowQuality == 1, Code.NotAllowed);
        // The price is taken before the levels are refunded, so the refund cannot help to pay it.
        rule.EquipDecomposeCost.ForEach(price => Bag.Pay(price, ':'));
        RefundLevels(piece);
        piece.Quality = rule.LowSelfQuality;
        Bag.Give(rule.EquipDecomposeItem.Select(entry => Reward.Parse(entry, '_')));

        // Report empties the Bag's list of changes, so it runs after the last one.
        var grant = Bag.Report();
        return new()
        {
            equipId = piece.Id,
            equipLevel = piece.Level,
            equipQuality = piece.Quality,
            changeResources = grant.changeResources,
            changeItems = grant.changeItems,
            changeEquips = grant.changeEquips,
        };
    }

    GradeEquip_RecvData Raise(Piece piece, bool asFarAsPossible)
    {
        RequireFeature(FeatureId.EquipmentLevels);
        var cost = NextStep(piece) ?? throw new Refusal(Code.NotAllowed);
        // The first step is paid unchecked, so Bag.Take refuses the request if goods are short.
        // Further steps run only when both prices are covered, so raising fully stops quietly
        // instead.
        do
        {
            Bag.Take(GoodsId.Gold, cost.NeedCoin);
            Bag.Take(ScrollOf(piece), cost.NeedMat);
            piece.Level++;
            cost = NextStep(piece);
        } while (
            asFarAsPossible
            && cost is not null
            && Bag.Count(GoodsId.Gold) >= cost.NeedCoin
            && Bag.Count(ScrollOf(piece)) >= cost.NeedMat
        );
        return Bag.Report(new GradeEquip_RecvData { equipId = piece.Id, equipLevel = piece.Level });
    }

    /// <summary>
    /// The row numbered with the present level prices the step out of it: row 3 pays for 3 to 4.
    /// Null means the quality's cap is reached or no such row exists.
    /// </summary>
    EquipGradeConfig? NextStep(Piece piece) =>
        piece.Level < Tables.Row<EquipQualityLevelConfig>(piece.Quality).MaxLevel
            ? Tables.Find<EquipGradeConfig>(piece.Level)
            : null;

    GoodsId ScrollOf(Piece piece) => GoodsId.WeaponMat + (int)DesignOf(piece).Part;

    void RefundLevels(Piece piece)
    {
        while (piece.Level > 1)
        {
            // Lowering the level first picks the row that was paid: a piece at level 4 gets back
            // rows 3, 2 and 1, and ends at 1.
            var cost = Tables.Row<EquipGradeConfig>(--piece.Level);
            Bag.Give(GoodsId.Gold, cost.NeedCoin);
            Bag.Give(ScrollOf(piece), cost.NeedMat);
        }
    }
}
