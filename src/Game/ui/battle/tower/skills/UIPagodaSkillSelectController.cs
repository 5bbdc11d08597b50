namespace Caromancer.Game;

/// <summary>The skills that a cleared floor offers: one may go into a free slot or replace another.</summary>
public sealed class UIPagodaSkillSelectController : BaseUi
{
    const float LingerSeconds = 1;

    List<int> randomSkills = [];
    ListView cardList = null!;
    GBigSkillEx[] cards = [];
    SkillSlots slots = null!;

    GBigSkillEx Selected => cards[cardList.SelectedIndex];

    public override void SetValues(object?[] values) => randomSkills = (List<int>)values[0]!;

    protected override void GetAllComponent()
    {
        cardList = Content.Get<ListView>("List_SelectSkills");
        cardList.ItemClicked.Add(OnClickCard);
        cards = [.. cardList.Items.Select(item => new GBigSkillEx(item))];
        foreach (var card in cards)
        {
            card.Com_Btn.OnOwnClick("Btn_Select", () => Equip(slots.FilledCount));
            card.Com_Btn.OnOwnClick("Btn_Replace", () => slots.OfferToReplace(card.TowerSkillConfig));
        }
        slots = new(Content.Get<ListView>("List_Skills"));
        slots.List.ItemClicked.Add(e => OnClickSlot(e.Index));
        OnClick("Btn_GiveUp", ClosePanel);
    }

    protected override void OpenPanel_Derive()
    {
        SetChoosing(true);
        cardList.ClearSelection();
        foreach (var (card, id) in cards.Zip(randomSkills))
            card.PlayShow(ConfigService.sharedInstance.Require<TowerSkillConfig>(id));
        slots.ShowEquipped();
    }

    void SetChoosing(bool isChoosing) => Content.GetController("ShowGiveUp").IsOn = cardList.Touchable = isChoosing;

    void WithdrawOffers()
    {
        slots.SetNormal();
        foreach (var card in cards)
            card.SetOffer(GBigSkillEx.Offer.None);
    }

    void OnClickCard()
    {
        WithdrawOffers();
        Selected.SetOffer(
            slots.HasRoomFor(Selected.TowerSkillConfig) ? GBigSkillEx.Offer.Select : GBigSkillEx.Offer.Replace
        );
    }

    void OnClickSlot(int index)
    {
        if (slots[index] is not { Mode: SlotMode.Replace, TowerSkillConfig: { } old })
            return;
        slots.SetNormal();
        PagodaServices.Instance.ShowReplaceDialog(old, Selected.TowerSkillConfig, () => Equip(index), null);
    }

    void Equip(int index)
    {
        var chosen = Selected;
        SetChoosing(false);
        WithdrawOffers();
        foreach (var other in cards.Where(card => card != chosen))
            other.PlayHide();
        chosen.PlayUpFly(
            slots[index].Btn,
            () =>
            {
                slots[index].SetData(chosen.TowerSkillConfig);
                // After a failure the offer starts over, or there would be no way out of it.
                ServerHelper.chooseTowerSkill(
                    index,
                    chosen.TowerSkillConfig.Id,
                    () => TimerService.Instance.Decrease(LingerSeconds, ClosePanel),
                    (_, _) => OpenPanel_Derive()
                );
            }
        );
    }
}
