/*
 * Asks the server to change equipment and talents, then brings the player's own pieces into line
 * with the reply. Upgrades end in ApplyLevelUp, resets and decompositions in ApplyReduction, and
 * merges use RaiseQuality for the kept pieces and RemovePieces for those used up. Pieces are found
 * by identity through OwnedPiece, which logs an unknown one and gives null. A request about one
 * piece then ends without onComplete, while lists just skip it.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    static readonly PropChangeReason EquipRefund = Because(Reason.ResetEquip, ChangeScene.MainMenu);

    /// <summary>
    /// No local piece is changed here or in removeEquip, so showing the piece as worn or taken off
    /// is left to the caller.
    /// </summary>
    public static void wearEquip(long equipId, Action? onComplete = null) =>
        Send("wearEquip", new WearEquip_SendData { equipId = equipId }, onComplete);

    public static void removeEquip(long equipId, Action? onComplete = null) =>
        Send("removeEquip", new RemoveEquip_SendData { removeEquipId = equipId }, onComplete);

    public static void saveWishEquip(List<int> ids) =>
        Send("saveWishEquip", new saveWishEquip_SenData { wishEquipIds = ids });

    public static void gradeEquip(long equipId, Action<Equip>? onComplete = null) =>
        Send<GradeEquip_RecvData>(
            "gradeEquip",
            new GradeEquip_SendData { equipId = equipId },
            reply => ApplyLevelUp(reply, onComplete)
        );

    /// <summary>
    /// However many levels the server adds, the reply carries the final level, so one ApplyLevelUp
    /// is enough.
    /// </summary>
    public static void oneKeyGradeEquip(long equipId, Action<Equip>? onComplete = null) =>
        Send<oneKeyGradeEquip_RecvData>(
            "oneKeyGradeEquip",
            new oneKeyGradeEquip_SendData { equipId = equipId },
            reply => ApplyLevelUp(reply, onComplete)
        );

    public static void resetEquip(long equipId, Action? onComplete = null) =>
        Send<ResetEquip_RecvData>(
            "resetEquip",
            new ResetEquip_SendData { equipId = equipId },
            reply =>
            {
                Apply(reply, EquipRefund);
                ApplyReduction(reply, onComplete);
            }
        );

    public static void decomposeEquip(long equipId, Action? onComplete = null) =>
        Send<decomposeEquip_RecvData>(
            "decomposeEquip",
            new decomposeEquip_SendData { equipId = equipId },
            reply =>
            {
                // The returned goods are booked first; ApplyReduction then gives the piece the
                // level and quality from the reply, and doesn't remove it.
                ChangeProps(
                    0,
                    reply.changeResources,
                    reply.changeItems,
                    reply.changeEquips,
                    default,
                    RefreshUIEffectType.N,
                    false
                );
                ApplyReduction(reply, onComplete);
            }
        );

    /// <param name="onComplete">Receives the piece, its attribute value and its quality, each before and after.</param>
    public static void compoundEquip(
        long compoundEquip,
        List<long> consumeequips,
        IEnumerable<KeyValuePair<int, int>> consumeItem,
        Action<Equip, (int Before, int After), (int Before, int After)>? onComplete = null
    )
    {
        // The ids are copied into the request, which the reply handler reads again to remove the
        // used pieces. The caller may therefore clear its own selection while waiting.
        var request = new CompoundEqup_SendData
        {
            compoundEquip = compoundEquip,
            consumeEquipIds = [.. consumeequips],
            needitems = [.. consumeItem.Select(stone => new Item2(stone.Key, stone.Value))],
        };
        Send<CompoundEqup_RecvData>(
            "compoundEquip",
            request,
            reply =>
            {
                if (OwnedPiece(reply.changeEquip.id) is not { } piece)
                    return;

                // RaiseQuality changes this same object, so the old values must be read first.
                // Going from quality 3 to 4 reports (3, 4); read afterwards, both would be 4.
                var (_, valueBefore) = piece.PropertityValue;
                int qualityBefore = piece.SaveData.EquipQuality;
                RaiseQuality(piece, reply.changeEquip.qualityId);
                var (_, valueAfter) = piece.PropertityValue;
                Apply(reply, EquipRefund);
                RemovePieces(request.consumeEquipIds);
                onComplete?.Invoke(piece, (valueBefore, valueAfter), (qualityBefore, reply.changeEquip.qualityId));
            }
        );
    }

    /// <summary>
    /// The request names no pieces: the server chooses them, and the reply lists which were raised
    /// and which were used up.
    /// </summary>
    public static void oneKeyCompoundEquip(Action<List<Equip>>? onComplete = null) =>
        Send<oneKeyCompoundEquip_RecvData>(
            "oneKeyCompoundEquip",
            new Account_SendData(),
            reply =>
            {
                Apply(reply);
                List<Equip> raised = [];
                foreach (var change in reply.changeEquips)
                {
                    // A piece that the player doesn't hold is skipped, and the others are still
                    // raised; onComplete receives only those that were.
                    if (OwnedPiece(change.id) is not { } piece)
                        continue;
                    RaiseQuality(piece, change.qualityId);
                    raised.Add(piece);
                }
                RemovePieces(reply.delIds);
                onComplete?.Invoke(raised);
            }
        );

    public static void talentLevelUp(int talentId, Action? onComplete = null) =>
        Send<TalentLevelUp_RecvData>(
            "talentLevelUp",
            new TalentLevelUp_SendData { talentLevelId = talentId },
            reply =>
            {
                // Only the reply's resource changes are applied; this handler sets no talent level
                // itself.
                Apply(reply, MenuSpending);
                onComplete?.Invoke();
            }
        );

    static void ApplyLevelUp(GradeEquip_RecvData reply, Action<Equip>? onComplete)
    {
        // Runs before the lookup, so the cost is booked even if the piece turns out to be unknown.
        Apply(reply);
        if (OwnedPiece(reply.equipId) is not { } piece)
            return;

        // The level must be written before the refresh, which brings the piece's properties up to
        // date with it.
        piece.SaveData.Level = reply.equipLevel;
        piece.RefreshPropertity();
        onComplete?.Invoke(piece);
    }

    static void ApplyReduction(ResetEquip_RecvData reply, Action? onComplete)
    {
        if (OwnedPiece(reply.equipId) is not { } piece)
            return;

        piece.SaveData.Level = reply.equipLevel;
        piece.SaveData.EquipQuality = reply.equipQuality;
        piece.Refresh(true, true, true);
        // The caller is told before the broadcasts, so its own work is done when other listeners
        // react.
        onComplete?.Invoke();

        EventServices.Broadcast(CustomEventType.RefreshAllEquips);
        // A piece that isn't worn has no part in the worn set, so the two steps below are left out
        // for it.
        if (!Player.IsEquipedEquip(piece.Config.Part, reply.equipId))
            return;
        // The equipment share is marked as changed before listeners of RefreshEquipped are called.
        PropertityServices.Instance.SetChangeLabel(AddProType.Equip);
        EventServices.Broadcast(CustomEventType.RefreshEquipped, piece.Config.Part, true);
    }

    static void RaiseQuality(Equip piece, int quality)
    {
        // A rise in quality is tracked as one piece lost and one gained. The loss must be recorded
        // before the quality is written and the gain after it, since both calls read the same
        // object: from 3 to 4, one is lost at 3 and one gained at 4.
        TrackCustom.TrackEquipCost(piece.Config.Id, 1, piece);
        piece.SaveData.EquipQuality = quality;
        piece.Refresh(true, true, true);
        TrackCustom.TrackEquipGet(piece.Config.Id, 1, piece);
        TrackCustom.TrackEquipQuality(piece);
    }

    static void RemovePieces(IEnumerable<long> identities)
    {
        foreach (var piece in OwnedPieces(identities))
            EquipServices.Instance.RemoveEquip(piece);
    }

    /// <summary>
    /// Builds the whole list at once, so RemovePieces finishes its lookups before it removes the
    /// first piece. Unknown identities are logged and left out.
    /// </summary>
    static List<Equip> OwnedPieces(IEnumerable<long> identities) => [.. identities.Select(OwnedPiece).OfType<Equip>()];

    static Equip? OwnedPiece(long identity)
    {
        var piece = EquipServices.Instance.GetEquip(identity);
        if (piece is null)
            LogHelper.LogError($"The server named equipment piece {identity}, which the player doesn't hold.");
        return piece;
    }
}
