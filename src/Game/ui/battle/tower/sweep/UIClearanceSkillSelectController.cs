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
    SkillSlots slots = null!;
    ListView pool = null!;
    TowerSkillConfig tapped = null!;

    static UIServices Screens => UIServices.Instance;

    protected override void GetAllComponent()
    {
        pool = Content.Get<ListView>("List_AllSkills");
        pool.ItemRenderer = RenderPoolItem;
        pool.ItemClicked.Add(e => OnClickPoolItem(loadout.Pool[e.Index], e.Item));
        slots = new(Content.Get<ListView>("List_Skills"));
        slots.List.ItemClicked.Add(e => OnClickSlot(e.Index));
        foreach (var (index, item) in slots.List.Items.Index())
        {
            item.OnOwnClick("Btn_Info", () => ShowTips(loadout.Chosen[index], isUnlocked: true));
            item.OnOwnClick("Btn_TakeOff", () => Change(() => loadout.TakeOff(index)));
        }
        OnClick("Btn_Enter", AskToSweep);
        OnClick("Btn_Clear", OpenPanel_Derive);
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
        change();
        slots.Show(loadout.Chosen);
        pool.ClearSelection();
        pool.Count = loadout.Pool.Count;
    }

    void RenderPoolItem(int index, Container item)
    {
        var (skill, count, isUnlocked) = loadout.Pool[index];
        new GSmallSkill(item.Get<Container>("Skill")).SetData(skill);
        item.Get<Label>("Txt_Num").Text = $"{count}";
        item.GetController("IsLock").IsOn = isUnlocked;
        item.OnOwnClick("Btn_Info", () => ShowTips(skill, isUnlocked));
        item.OnOwnClick("Btn_Select", () => Change(() => loadout.Select(skill)));
        item.OnOwnClick(
            "Btn_Replace",
            () =>
            {
                pool.ClearSelection();
                slots.OfferToReplace(skill);
            }
        );
    }

    void OnClickPoolItem(SkillInfo entry, Container item)
    {
        Raise(pool, item);
        if (!entry.IsUnlocked)
        {
            ShowTips(entry.Config, isUnlocked: false);
            return;
        }
        tapped = entry.Config;
        slots.SetNormal();
        item.GetController("ChioseType").IsOn = !slots.HasRoomFor(tapped);
    }

    void OnClickSlot(int index)
    {
        if (slots[index].Mode == SlotMode.Replace)
        {
            Change(() => loadout.Replace(index, tapped));
            return;
        }
        Raise(slots.List, slots[index].Btn);
        pool.ClearSelection();
        slots.SetNormal();
        slots[index].Mode = SlotMode.TakeOff;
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
        UIServices.WithAssets(LoadAssetTypes.BattleUi, () => Screens.OpenSettle_Pagoda(SweptState, gained));
    }
}
