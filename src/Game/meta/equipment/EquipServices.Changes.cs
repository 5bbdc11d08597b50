/*
 * Sends changes of a piece to the server and, once the reply arrives, brings slots, attributes,
 * tasks and listeners into line. Equip and Unload update the slot and the player's record
 * themselves. Levelling and resetting go through OnPieceChanged, which refreshes the slot only
 * when the piece is worn. The caller's onComplete runs after the refresh broadcasts.
 */
namespace Caromancer.Game;

// Wearing, levelling and resetting: each is a request, and takes effect with its reply.
public sealed partial class EquipServices
{
    public void Equip(Equip piece, Action? onComplete) =>
        ServerHelper.wearEquip(
            piece.SaveData.Identify,
            () =>
            {
                var part = piece.Config.Part;
                // The slot and the player's record change before the broadcasts, so a handler that
                // reads them finds the new piece.
                EquipGear[part].Equip = piece;
                Player.Equipment(part, piece.SaveData.Identify);
                OnSlotChanged(part);
                EventServices.Broadcast(CustomEventType.ChangeEquipped, part, piece.Config.Id);
                EventServices.Broadcast(CustomEventType.RefreshAllEquips);
                RefreshComposeHint(piece);
                onComplete?.Invoke();
                CountDressTasks(piece);
                TrackCustom.TrackEquipUse(piece);
            }
        );

    public void Unload(EquipPart part, Action? onComplete)
    {
        // With an empty slot nothing is sent and onComplete does not run. The local keeps hold of
        // the piece, because the reply empties the slot and still needs the piece for the compose
        // hint.
        if (EquipGear[part].Equip is not { } piece)
        {
            LogHelper.Log($"当前没有装备这个部位的部件{part}");
            return;
        }

        ServerHelper.removeEquip(
            piece.SaveData.Identify,
            () =>
            {
                EquipGear[part].Equip = null;
                Player.Unload(part);
                OnSlotChanged(part);
                EventServices.Broadcast(CustomEventType.RefreshAllEquips);
                // An id of 0 tells handlers that the part no longer wears a piece.
                EventServices.Broadcast(CustomEventType.ChangeEquipped, part, 0);
                RefreshComposeHint(piece);
                onComplete?.Invoke();
            }
        );
    }

    public void UpGrade(Equip piece, Action<Equip>? onComplete) =>
        ServerHelper.gradeEquip(
            piece.SaveData.Identify,
            levelled =>
            {
                OnLevelled(levelled, onComplete);
                TrackCustom.TrackEquipLevelUp(levelled);
            }
        );

    /// <summary>Raises a piece by as many levels as the player can pay for.</summary>
    public void FastUpGrade(Equip piece, Action<Equip>? onComplete) =>
        ServerHelper.oneKeyGradeEquip(piece.SaveData.Identify, levelled => OnLevelled(levelled, onComplete));

    /// <summary>Resets a piece to level 1.</summary>
    public void Retrogress(Equip piece, Action? onComplete) =>
        ServerHelper.resetEquip(
            piece.SaveData.Identify,
            () =>
            {
                // The reply carries no piece, so the one passed in is announced as changed.
                OnPieceChanged(piece);
                onComplete?.Invoke();
            }
        );

    void OnLevelled(Equip piece, Action<Equip>? onComplete)
    {
        if (IsEquipped(piece))
            CountDressTasks(piece);
        OnPieceChanged(piece);
        onComplete?.Invoke(piece);
        // The first task type gets the level reached; the second gains one per reply, however many
        // levels FastUpGrade bought.
        TaskService.Instance.CheckTaskMaxValue(TaskType.EquipUpgrade, 0, piece.SaveData.Level);
        TaskService.Instance.AddTaskValue(TaskType.UpgradeEquip, 0, 1);
        TrackCustom.self_equipment(piece.SaveData.EquipId, piece.SaveData.Level);
    }

    void OnPieceChanged(Equip piece)
    {
        if (IsEquipped(piece))
            OnSlotChanged(piece.Config.Part);
        EventServices.Broadcast(CustomEventType.RefreshAllEquips);
    }

    static void OnSlotChanged(EquipPart part)
    {
        PropertityServices.Instance.SetChangeLabel(AddProType.Equip);
        EventServices.Broadcast(CustomEventType.RefreshEquipped, part, true);
    }

    void CountDressTasks(Equip piece)
    {
        CountWorn(TaskType.DressGradeEquip, piece, record => record.EquipQuality);
        CountWorn(TaskType.AllDressedEquipLevel, piece, record => record.Level);
    }

    /// <summary>
    /// Reports how many worn pieces reach each running task's threshold, where measure picks the
    /// quality or the level to compare.
    /// </summary>
    void CountWorn(TaskType type, Equip changed, Func<EquipSaveData, int> measure)
    {
        var tasks = TaskService.Instance;
        foreach (var task in tasks.GetTaskLstByType(type))
        {
            var threshold = task.GetConfig().Code;
            // A changed piece below the threshold cannot have raised the count, so the task is
            // left alone. With a threshold of 10 and worn levels of 12, 10 and 4, a change to the
            // first piece reports 2.
            if (task.State == TaskState.Doing && measure(changed.SaveData) >= threshold)
                tasks.CheckTaskMaxValue(type, threshold, GetMyEquipeds().Count(w => measure(w.SaveData) >= threshold));
        }
    }
}
