/*
 * Opens the offers from their buttons on the home screen, fills a choice in the optional gift, and
 * ends on a pop-up gift. Each screen is closed before the next click, because the entries lie on
 * Panel_Home beneath it.
 */
namespace Caromancer.Dev;

/// <summary>The paid offers of the home screen's side menus.</summary>
public sealed class OfferShots : ShotScene
{
    /// <summary>
    /// The pairs are written out because a screen's name can't be worked out from its button:
    /// Btn_ChapterGift opens Panel_GradeChapterAward.
    /// </summary>
    static readonly (string Entry, string Screen)[] Offers =
    [
        ("Btn_Gift", "Panel_Gift"),
        ("Btn_Recharge", "Panel_Recharge"),
        ("Btn_SeasonGift", "Panel_SeasonGift"),
        ("Btn_OperationGift", "Panel_OperationGift"),
        ("Btn_PayPlan", "Panel_PayPlan"),
        ("Btn_ChapterGift", "Panel_GradeChapterAward"),
        ("Btn_SavingPot", "Panel_SavingPot"),
    ];

    protected override void Start() => Game.BootToMain(account => account.FitFor(12).SetLoginDays(3));

    protected override void Play()
    {
        foreach (var (entry, screen) in Offers)
        {
            Game.Click($"Panel_Home/{entry}");
            Shot(screen);
            Game.Click($"{screen}/Btn_Close");
        }

        Game.Click("Panel_Home/Btn_OptionalGift");
        Game.Click("Panel_OptionalGift/ListContent/1/ListContent/1");
        Game.Click("Panel_GiftAwardSelect/ListContent/2");
        Shot("Panel_GiftAwardSelect");
        Game.Click("Btn_Common");
        Shot("Panel_OptionalGift");
        Game.Click("Panel_OptionalGift/Btn_Close");

        // The other gift types are triggered first, settling after each; N is left out here and
        // goes to OpenPopGift below.
        foreach (var trigger in Enum.GetValues<PopGiftType>().Except([PopGiftType.N]))
        {
            ServerHelper.triggerTimeGift(trigger);
            Game.Settle();
        }

        UIServices.Instance.OpenPopGift(PopGiftType.N);
        Shot("Panel_PopGift");
    }
}
