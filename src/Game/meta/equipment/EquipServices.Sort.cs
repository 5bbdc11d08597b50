/*
 * Orders equipment lists by the player's chosen sort type. Both the in-place sort and the
 * comparison go through SortKey, so they agree on the order.
 */
namespace Caromancer.Game;

/// <summary>What an equipment list is sorted by first.</summary>
public enum EquipSortType
{
    Quality = 0,
    Level = 1,
    Part = 2,
}

public sealed partial class EquipServices
{
    public EquipSortType GetCurEquipSortType() => (EquipSortType)Player.CurEquipSort.Value;

    /// <summary>
    /// Steps through 0, 1, 2 and back to 0, which relies on Part being the last value of the enum.
    /// </summary>
    public void ChangeSort() =>
        Player.CurEquipSort.Value = GetCurEquipSortType() < EquipSortType.Part ? Player.CurEquipSort.Value + 1 : 0;

    public void EquipSort(List<Equip> pieces) => EquipSort(pieces, GetCurEquipSortType());

    public void EquipSort(List<Equip> pieces, EquipSortType type)
    {
        // The ordered copy must be complete before the list is cleared, because OrderBy reads its
        // source late. Refilling the same list keeps the caller's reference valid.
        var sorted = pieces.OrderBy(piece => SortKey(piece, type)).ToList();
        pieces.Clear();
        pieces.AddRange(sorted);
    }

    public Action<List<Equip>> GetSortFunc(EquipSortType type) => pieces => EquipSort(pieces, type);

    public Comparison<Equip> GetSortComparison(EquipSortType type) =>
        (x, y) => SortKey(x, type).CompareTo(SortKey(y, type));

    static (int, int, int, int, int) SortKey(Equip piece, EquipSortType type)
    {
        // Negated, so that the highest comes first.
        var (quality, grade, level) = (-piece.SaveData.EquipQuality, -(int)piece.Config.Grade, -piece.SaveData.Level);
        var (part, id) = ((int)piece.Config.Part, piece.Config.Id);
        // The chosen property leads and the others break ties, ending with the lowest design id.
        // An unknown type sorts by quality.
        return type switch
        {
            EquipSortType.Part => (part, quality, grade, level, id),
            EquipSortType.Level => (level, quality, grade, part, id),
            _ => (quality, grade, level, part, id),
        };
    }
}
