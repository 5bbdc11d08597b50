/*
 * Runs the screen where a sweep's skills are picked. The loadout holds the truth, and the slots
 * and pool are only drawn from it. Each edit goes through Change, which applies it and redraws
 * both lists. A tap on a pool card decides between its select and replace buttons, and a tap on a
 * slot either completes a replacement or offers to take the skill off. Sweeping costs a torch,
 * asks for confirmation, sends the chosen ids and opens the result.
 */
using static Tellmar.LanguageHelper;

namespace Caromancer.Game;

/// <summary>Fills the skill slots from the unlocked skills, and sweeps the tower with them.</summary>
public sealed class UIClearanceSkillSelectController : BaseUi
{
    const int SweepText = 302136;
    const int ConfirmText = 302139;
    const int CountText = 110114;
    const int SweptState = 2;

    SweepLoadout loadout = null!;
    SkillSlots SkillSolts = null!;
    ListView pool = null!;
    /// <summary>
    /// The unlocked pool skill tapped last. It outlives the pool's selection, which is cleared
    /// before a slot is tapped.
    /// </summary>
    TowerSkillConfig tapped = null!;

    static UIServices Screens => UIServices.Instance;

    protected override void GetAllComponent()
    {
        pool = Content.Get<ListView>("List_AllSkills");
        pool.ItemRenderer = RenderPoolItem;
        // Pool and list share their order because Change redraws after each edit, so the index
        // finds the entry on the card.
        pool.ItemClicked.Add(e => OnClickPoolItem(loadout.Pool[e.Index], e.Item));
        SkillSolts = new(Content.Get<ListView>("List_Skills"));
        SkillSolts.List.ItemClicked.Add(e => OnClickSlot(e.Index));
        // Slots show Chosen from the first on, so a slot's index is also its position in Chosen.
        // Empty slots aren't touchable, which keeps the index in range.
        foreach (var (index, item) in SkillSolts.List.Items.Index())
        {
            item.OnOwnClick("Btn_Info", () => ShowTips(loadout.Chosen[index], isUnlocked: true));
            item.OnOwnClick("Btn_TakeOff", () => Change(() => loadout.TakeOff(index)));
        }
        OnClick("Btn_Enter", AskToSweep);
        OnClick("Btn_Clear", OpenPanel_Derive);
        // A reply without ids gives an empty loadout. The old one is replaced, not added to.
        OnClick("Btn_Copy", () => ServerHelper.getLastTowerSkill(ids => Change(() => loadout = new(ids ?? []))));
    }

    protected override void SetText() =>
        new Btn_Start(Content.Get<Container>("Btn_Enter")).SetData(
            GetLanguage(SweepText),
            GetLanguageFormat(CountText, 1),
            GoodsId.Torch
        );

    protected override void OpenPanel_Derive() => Change(() => loadout = new());

    static void ShowTips(TowerSkillConfig skill, bool isUnlocked) =>
        Screens.Open(UiEnum.Panel_PagodaSkillTips, UiLayer.Middle, UiPackageEnum.Pagoda, skill, isUnlocked);

    // Its buttons reach over its neighbours.
    static void Raise(ListView list, Container item)
    {
        foreach (var other in list.Items)
            other.SortOrder = other == item ? 1 : 0;
    }

    void Change(Action change)
    {
        // The edit comes first, since it may swap in a new loadout and the lines below read the
        // field. Showing the slots also returns them to Normal, which ends any pending
        // replacement.
        change();
        SkillSolts.Show(loadout.Chosen);
        pool.ClearSelection();
        pool.Count = loadout.Pool.Count;
    }

    void RenderPoolItem(int index, Container item)
    {
        // The handlers below capture the skill and not the index, which may point to another entry
        // once the pool is sorted again.
        var (skill, count, isUnlocked) = loadout.Pool[index];
        var card = new GSmallSkillSelect(item);
        card.SetData(skill);
        card.SetNum(count);
        card.SetStatus(isUnlocked);
        item.OnOwnClick("Btn_Info", () => ShowTips(skill, isUnlocked));
        item.OnOwnClick("Btn_Select", () => Change(() => loadout.Select(skill)));
        item.OnOwnClick(
            "Btn_Replace",
            () =>
            {
                pool.ClearSelection();
                SkillSolts.OfferToReplace(skill);
            }
        );
    }

    void OnClickPoolItem(SkillInfo entry, Container item)
    {
        Raise(pool, item);
        // A locked skill only shows its tips; tapped and the slots' marks stay as they are.
        if (!entry.IsUnlocked)
        {
            ShowTips(entry.Config, isUnlocked: false);
            return;
        }
        tapped = entry.Config;
        SkillSolts.SetNormal();
        var card = new GSmallSkillSelect(item);
        if (SkillSolts.HasRoomFor(tapped))
            card.SetSelectMode();
        else
            card.SetReplaceMode();
    }

    void OnClickSlot(int index)
    {
        // Read before SetNormal below would wipe the mark.
        if (SkillSolts[index].Mode == SlotMode.Replace)
        {
            Change(() => loadout.Replace(index, tapped));
            return;
        }
        Raise(SkillSolts.List, SkillSolts[index].Btn);
        pool.ClearSelection();
        // Resets the others first, so that one slot at a time offers to be taken off.
        SkillSolts.SetNormal();
        SkillSolts[index].Mode = SlotMode.TakeOff;
    }

    void AskToSweep()
    {
        if (PlayerDataServices.Instance.HaveItemNum(GoodsId.Torch, 1))
            Screens.OpenCommonPopWindow(
                GetLanguage(SweepText),
                GetLanguage(ConfirmText),
                () => ServerHelper.clearanceTower([.. loadout.Chosen.Select(skill => skill.Id)], ShowResult)
            );
        else
            Screens.ShowNoItem((int)GoodsId.Torch);
    }

    void ShowResult(List<ItemData> gained)
    {
        ClosePanel();
        // The result opens in the callback, once the battle interface's assets are loaded.
        UIServices.WithAssets(LoadAssetTypes.BattleUi, () => Screens.OpenSettle_Pagoda(SweptState, gained));
    }
}
