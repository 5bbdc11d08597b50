namespace Caromancer.Game;

// Composing merges pieces into one of a higher quality. The server decides what is really consumed.
public sealed partial class EquipServices
{
    public const int SameDesign = 1;
    public const int SamePart = 2;

    const int GradeEqual = 0;
    const int GradeAtLeast = 1;
    const int GradeAtMost = 2;

    public HashSet<long> CanAdvanceEquipments { get; } = [];
    public HashSet<long> CanFastAdvanceEquipments { get; } = [];

    /// <summary>For each piece that has any, the pieces that may serve as its material.</summary>
    public Dictionary<long, HashSet<long>> AdvEquipmentMats { get; } = [];

    public bool CheckEquipCanAdvance() => CanAdvanceEquipments.Count > 0;

    public bool CheckEquipCanQueckAdvance() => CanFastAdvanceEquipments.Count > 0;

    /// <summary>Works out the three compose sets. Each piece is judged alone, so they may share materials.</summary>
    public void ReflushAllCanAdvanceEquipments()
    {
        CanAdvanceEquipments.Clear();
        CanFastAdvanceEquipments.Clear();
        AdvEquipmentMats.Clear();
        foreach (var piece in AllEquips)
        {
            var rule = piece.QualityConfig;
            if (rule.IsCompose < 1 || CandidatesFor(piece) is not { } candidates)
                continue;

            var identify = piece.SaveData.Identify;
            var materials = candidates
                .Where(candidate => CheckAdvEquipMat(piece, candidate))
                .Select(candidate => candidate.SaveData.Identify)
                .ToHashSet();
            if (materials.Count > 0)
                AdvEquipmentMats[identify] = materials;
            if (materials.Count + rule.ComposeReplaceItem.Sum(stone => Player.GetItemNum(stone)) < rule.ComposeNum)
                continue;

            CanAdvanceEquipments.Add(identify);
            if (piece.SaveData.EquipQuality < LowEquipmentQuality && !IsEquipped(piece))
                CanFastAdvanceEquipments.Add(identify);
        }
    }

    public bool CheckAdvEquipMat(Equip piece, Equip candidate)
    {
        var rule = piece.QualityConfig;
        var record = candidate.SaveData;
        var grade = (int)candidate.Config.Grade;
        return record.Identify != piece.SaveData.Identify
            && !Player.IsEquipedEquip(candidate.Config.Part, record.Identify)
            && record.EquipQuality == rule.ComposeUseQuality
            && rule.ComposeEquipGradeType switch
            {
                GradeEqual => grade == rule.ComposeUseGrade,
                GradeAtLeast => grade >= rule.ComposeUseGrade,
                GradeAtMost => grade <= rule.ComposeUseGrade,
                _ => false,
            };
    }

    /// <summary>Composes a piece; the completion also gets its stat and its quality, before and after.</summary>
    public void Advance(
        Equip piece,
        List<Equip> materials,
        Dictionary<int, int> stones,
        Action<Equip, (int Before, int After), (int Before, int After)>? onComplete
    ) =>
        ServerHelper.compoundEquip(
            piece.SaveData.Identify,
            [.. materials.Select(material => material.SaveData.Identify)],
            stones,
            (composed, stat, quality) =>
            {
                OnPieceChanged(composed);
                onComplete?.Invoke(composed, stat, quality);
            }
        );

    /// <summary>Has the server compose all the spare low-quality pieces that it can.</summary>
    public void QuickAdvance(Action<List<Equip>>? onComplete) =>
        ServerHelper.oneKeyCompoundEquip(changed =>
        {
            EventServices.Broadcast(CustomEventType.RefreshAllEquips);
            EventServices.Broadcast(CustomEventType.RefreshEquipAdvHit);
            onComplete?.Invoke(changed);
        });

    List<Equip>? CandidatesFor(Equip piece) =>
        piece.QualityConfig.ComposeType switch
        {
            SameDesign => EquipIdGroups[piece.Config.Id],
            SamePart => EquipPartGroups[piece.Config.Part],
            _ => null,
        };
}
