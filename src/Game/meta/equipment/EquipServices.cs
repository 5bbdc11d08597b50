/*
 * Keeps the owned pieces in one list and two groupings, by part and by design id, next to a fixed
 * slot for each part. InitData loads the designs' additions once and then calls RefreshData, which
 * can run again to rebuild the pieces and slots from the player's state. After that, AddEquip and
 * RemoveEquip apply single changes to these collections and to the player's data together. The
 * slots point at the same Equip objects as the list.
 */
namespace Caromancer.Game;

/// <summary>Mirrors the pieces that the player owns and wears.</summary>
public sealed partial class EquipServices : Singleton<EquipServices>
{
    /// <summary>Pieces below this quality can be composed at one press, so moving one re-tests that hint.</summary>
    const int LowEquipmentQuality = (int)EquipQuality.Purple;

    /// <summary>
    /// Keyed by design id, not by piece, so pieces of one design share an entry.
    /// </summary>
    readonly Dictionary<int, EquipAdditionData> totalEquipAdditionDatas = [];

    public List<Equip> AllEquips { get; } = [];

    public Dictionary<EquipPart, EquipedEquip> EquipGear { get; } =
        new()
        {
            [EquipPart.Weapon] = new("ui://Public/fazhang"),
            [EquipPart.Ring] = new("ui://Public/jiezhi"),
            [EquipPart.Bracelet] = new("ui://Public/huwan"),
            [EquipPart.Cap] = new("ui://Public/maozi"),
            [EquipPart.Clothes] = new("ui://Public/yifu"),
            [EquipPart.Shoe] = new("ui://Public/xiezi"),
        };

    public GroupDict<EquipPart, Equip> EquipPartGroups { get; private set; } = new();
    public GroupDict<int, Equip> EquipIdGroups { get; private set; } = new();

    static ConfigService Tables => ConfigService.sharedInstance;
    static PlayerDataServices Player => PlayerDataServices.Instance;

    public void InitData()
    {
        foreach (var design in Tables.GetAll<EquipConfig>())
            totalEquipAdditionDatas[design.Id] = new([.. design.Additions.Select(Tables.Require<BuffConfig>)]);
        RefreshData();
    }

    /// <summary>Reloads the pieces and the worn slots from the player's state.</summary>
    public void RefreshData()
    {
        // The list is emptied and reused, but the groupings are replaced, so a reference to an old
        // grouping goes stale here.
        AllEquips.Clear();
        EquipPartGroups = new();
        EquipIdGroups = new();
        foreach (var record in Player.SaveEquips)
        {
            if (Tables.Get<EquipConfig>(record.EquipId) is null)
                LogHelper.LogError($"Piece {record.Identify} is left out: there is no design {record.EquipId}.");
            else
                Own(new Equip(record));
        }

        // Has to follow the loading above, since GetEquip searches AllEquips. A slot without a
        // worn record, or whose piece was left out, becomes empty.
        foreach (var (part, slot) in EquipGear)
            slot.Equip = Player.PlayerEquipGear.TryGetValue(part, out var worn) ? GetEquip(worn.Value) : null;
    }

    public Equip? GetEquip(long identify) => AllEquips.Find(piece => piece.SaveData.Identify == identify);

    public List<Equip> GetMyEquipeds() => [.. EquipGear.Values.Select(slot => slot.Equip).OfType<Equip>()];

    /// <summary>
    /// Appends to the caller's list without clearing it first.
    /// </summary>
    public void GetAllEquipOutEquipped(List<Equip> result) => result.AddRange(AllEquips.Except(GetMyEquipeds()));

    /// <summary>
    /// Compares identities, not designs, so a second copy of the worn design does not count as
    /// worn. An empty slot gives false.
    /// </summary>
    public bool IsEquipped(Equip piece) =>
        EquipGear[piece.Config.Part].Equip?.SaveData.Identify == piece.SaveData.Identify;

    /// <summary>
    /// An empty slot gives 0.
    /// </summary>
    public int GetMyEquipId(EquipPart part) => EquipGear[part].Equip?.Config.Id ?? 0;

    public string GetDefaultPartIcon(EquipPart part) => EquipGear.GetValueOrDefault(part)?.PartIcon ?? "";

    public List<EquipConfig> GetallEquip_Grade(EquipGrade grade, EquipPart part) =>
        [.. Tables.GetAll<EquipConfig>().Where(design => design.Grade == grade && design.Part == part)];

    /// <summary>
    /// An unknown design is logged and gets a new empty result, so callers need no null check. That
    /// result is not stored.
    /// </summary>
    public EquipAdditionData GetEquipAdditionData(int equipId)
    {
        if (totalEquipAdditionDatas.TryGetValue(equipId, out var perks))
            return perks;

        LogHelper.LogError($"没有找到这个装备的加成信息{equipId}");
        return new EquipAdditionData([]);
    }

    /// <summary>Takes in a piece that the server granted.</summary>
    public void AddEquip(EquipSaveData record, bool isTrack)
    {
        var piece = new Equip(record);
        // The piece joins the collections and the player's data before the broadcasts, so that
        // listeners reading either will find it.
        Own(piece);
        Player.AddEquip(record);
        EventServices.Broadcast(CustomEventType.RefreshAllEquips);
        RefreshComposeHint(piece);
        TaskService.Instance.AddTaskValue(TaskType.GetGradeEquip, record.EquipQuality, 1);
        TrackCustom.self_equipment(record.EquipId, record.Level);
        if (isTrack)
            TrackCustom.TrackEquipGet(record.EquipId, 1, piece);
    }

    /// <summary>Drops a piece that the server consumed.</summary>
    public void RemoveEquip(Equip piece)
    {
        // Undoes Own in all three collections. The groupings are looked up by part and design id,
        // so those must not have changed since the piece was added.
        AllEquips.Remove(piece);
        EquipPartGroups.RemoveItem(piece.Config.Part, piece);
        EquipIdGroups.RemoveItem(piece.Config.Id, piece);
        Player.RemoveEquip(piece.SaveData);
        TrackCustom.TrackEquipCost(piece.Config.Id, 1, piece);
    }

    /// <summary>
    /// Shared by loading and granting, so that the list and both groupings hold the same pieces.
    /// </summary>
    void Own(Equip piece)
    {
        AllEquips.Add(piece);
        EquipPartGroups.AddItem(piece.Config.Part, piece);
        EquipIdGroups.AddItem(piece.Config.Id, piece);
    }

    static void RefreshComposeHint(Equip piece)
    {
        if (piece.SaveData.EquipQuality < LowEquipmentQuality)
            EventServices.Broadcast(CustomEventType.RefreshEquipAdvHit);
    }
}
