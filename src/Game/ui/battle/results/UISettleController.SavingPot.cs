/*
 * Turns the gain in the saving pot into a second page of the result window. ShowSavingPot sets the
 * bar to its value before the gain and plays SavingEffect, whose hooks from BindSavingPot send the
 * gems flying and fill the bar. The arrival of the gems comes back as an event, which
 * OnItemArrived answers with one more effect.
 */
namespace Caromancer.Game;

// The page that follows a chapter's result: gems drop into the saving pot.
public sealed partial class UISettleController : IFlyTarget
{
    const int PotSound = 11039;
    const int FlyingGems = 5;
    const float PotFillSeconds = 0.5f;

    int nowSavingPotValue;

    Controller OnPotPage => Content.GetController("Page");

    Transition SavingEffect => Content.GetTransition("SavingEffect");

    ProgressBar Pro_Gem => Content.Get<ProgressBar>("Pro_Gem");

    public Vector2 GetGlobalPos(FlyItemMoveTargetType target) => Content.Get("zuan_Dot_1").ToRoot();

    protected override void AddEvent() =>
        EventServices.AddListener<FlyItemMoveTargetType>(CustomEventType.FlyOnResourceEffect, OnItemArrived);

    protected override void DelEvent() =>
        EventServices.RemoveListener<FlyItemMoveTargetType>(CustomEventType.FlyOnResourceEffect, OnItemArrived);

    void BindSavingPot()
    {
        SavingEffect.SetHook("SetSavingPro", FillPot);
        SavingEffect.SetHook("SetFlyDiamond", FlyGems);
    }

    void ShowSavingPot()
    {
        var offers = SpecialActivityServices.Instance;
        var pot = offers.SavingPot!;
        OnPotPage.IsOn = true;
        HideButtons();
        Content.Get<Container>("Com_Gem").Get<Label>("Text_Num").Text = $"+{pot.AddItemNumber}";
        // With a maximum of 500, a value of 250 and a gain of 50, the bar starts at 200 and
        // FillPot later moves it to 250. A full pot starts and ends at 500, and Math.Max keeps a
        // gain larger than the value from starting the bar below zero.
        nowSavingPotValue = offers.IsMax_SavingPot ? pot.MaxValue : offers.SavingPotValue;
        Pro_Gem.Max = pot.MaxValue;
        Pro_Gem.Value = offers.IsMax_SavingPot ? pot.MaxValue : Math.Max(0, nowSavingPotValue - pot.AddItemNumber);
        SavingEffect.Play(() => Btn_Close!.Visible = true);
    }

    void FillPot()
    {
        Pro_Gem.TweenTo(nowSavingPotValue, PotFillSeconds);
        AudioServices.Instance.Play2DSound(PotSound);
    }

    void FlyGems() =>
        UIServices.Instance.OpenFlyItem(
            ConfigService.sharedInstance.Require<ItemConfig>((int)GoodsId.Gem),
            Content.Get("zuan_Dot_0").ToRoot(),
            FlyingGems
        );

    void OnItemArrived(FlyItemMoveTargetType target)
    {
        // Only flights to the pot count here; any other target leaves the page as it is.
        if (target == FlyItemMoveTargetType.SettleSavingDiamond)
            Content.GetTransition("SavingGetEffect").Play();
    }
}
