/*
 * Lets the player take one of the offered skills. A tap on a card makes it offer either selection
 * or replacement, depending on whether the slots have room. Select equips at once, while Replace
 * marks slots, and a tap on a marked one asks for confirmation first. Both ways end in Equip,
 * which plays the flight, fills the slot and only then tells the server.
 */
namespace Caromancer.Game;

/// <summary>The skills that a cleared floor offers: one may go into a free slot or replace another.</summary>
public sealed class UIPagodaSkillSelectController : BaseUi
{
    const float LingerSeconds = 1;

    List<int> randomSkills = [];
    ListView cardList = null!;
    GBigSkillEx[] SelectSkills = [];
    SkillSlots SkillSolts = null!;

    /// <summary>
    /// Needs a selected card: without one the index is no valid position in the array.
    /// </summary>
    GBigSkillEx Selected => SelectSkills[cardList.SelectedIndex];

    public override void SetValues(object?[] values) => randomSkills = (List<int>)values[0]!;

    protected override void GetAllComponent()
    {
        cardList = Content.Get<ListView>("List_SelectSkills");
        cardList.ItemClicked.Add(OnClickCard);
        SelectSkills = [.. cardList.Items.Select(item => new GBigSkillEx(item))];
        foreach (var card in SelectSkills)
        {
            // Filled slots have no gaps, so their count is the index of the first free one: with 2
            // filled, the skill goes to index 2.
            card.Com_Btn.OnOwnClick("Btn_Select", () => Equip(SkillSolts.FilledCount));
            card.Com_Btn.OnOwnClick("Btn_Replace", () => SkillSolts.OfferToReplace(card.TowerSkillConfig));
        }
        SkillSolts = new(Content.Get<ListView>("List_Skills"));
        SkillSolts.List.ItemClicked.Add(e => OnClickSlot(e.Index));
        OnClick("Btn_GiveUp", ClosePanel);
    }

    protected override void OpenPanel_Derive()
    {
        SetChoosing(true);
        cardList.ClearSelection();
        // Cards and ids are paired by position, up to the shorter of the two.
        foreach (var (card, id) in SelectSkills.Zip(randomSkills))
            card.PlayShow(ConfigService.sharedInstance.Require<TowerSkillConfig>(id));
        SkillSolts.ShowEquipped();
    }

    void SetChoosing(bool isChoosing) => Content.GetController("ShowGiveUp").IsOn = cardList.Touchable = isChoosing;

    void WithdrawOffers()
    {
        SkillSolts.SetNormal();
        foreach (var card in SelectSkills)
            card.SetOffer(GBigSkillEx.Offer.None);
    }

    void OnClickCard()
    {
        // Clears the marks and buttons left by the card tapped before.
        WithdrawOffers();
        Selected.SetOffer(
            SkillSolts.HasRoomFor(Selected.TowerSkillConfig) ? GBigSkillEx.Offer.Select : GBigSkillEx.Offer.Replace
        );
    }

    void OnClickSlot(int index)
    {
        if (SkillSolts[index] is not { Mode: SlotMode.Replace, TowerSkillConfig: { } old })
            return;
        // The marks go before the dialog opens, so after a cancel the player has to press Replace
        // again.
        SkillSolts.SetNormal();
        PagodaServices.Instance.ShowReplaceDialog(old, Selected.TowerSkillConfig, () => Equip(index), null);
    }

    void Equip(int index)
    {
        // Kept in a local, so the flight's callback and the request use the same card whatever is
        // selected by then.
        var chosen = Selected;
        SetChoosing(false);
        WithdrawOffers();
        foreach (var other in SelectSkills.Where(card => card != chosen))
            other.PlayHide();
        chosen.PlayUpFly(
            SkillSolts[index].Btn,
            () =>
            {
                // Shown before the server agrees. A failure redraws the slots from the equipped
                // list, which takes it out again.
                SkillSolts[index].SetData(chosen.TowerSkillConfig);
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
