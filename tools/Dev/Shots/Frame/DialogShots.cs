/*
 * Brings up the shared dialogs and masks by calling UIServices directly, with texts from the
 * language table, and puts each away before the next. The rewards come first, with the tips shown
 * over them, and the resource bar comes last, reached by clicks through the map.
 */
namespace Caromancer.Dev;

/// <summary>The dialogs, masks and effects that all screens share, each over the home tab.</summary>
public sealed class DialogShots : ShotScene
{
    const int NoticeText = 110007;
    const int ResumeText = 110008;
    const int RulesText = 130183;
    const int RestockText = 302089;
    const int RestockQuestionText = 302090;

    static readonly int[] RankRules = [302045, 302046, 302047, 302048];

    static UIServices Screens => UIServices.Instance;

    protected override void Start() => Game.BootToMain(account => account.FitFor(6));

    protected override void Play()
    {
        ShowRewards();
        Screens.OpenCommonPopWindow(Text(NoticeText), Text(ResumeText));
        Shot("Panel_PopWindow");
        Game.Click("Panel_PopWindow/Btn_NO");

        Screens.OpenDescribe(Text(RulesText), [.. RankRules.Select(id => LanguageHelper.GetLanguageFormat(id, "UTC"))]);
        Shot("Panel_Describe");
        Game.Click("Panel_Describe/Btn_Close");

        // The account is expected to fall short of 9000 gems, since the shot after Btn_BuyExpend
        // is of the refusal.
        Screens.ShowCommomBuy(() => true, null, Text(RestockText), Text(RestockQuestionText), 9000, (int)GoodsId.Gem);
        Shot("Panel_CommonBuy");
        Game.Click("Panel_CommonBuy/Btn_BuyExpend");
        Shot("Panel_CommonBuy-short", settleSeconds: 0.4f);
        Game.Click("Panel_CommonBuy/Btn_Close");
        Game.Run(2);

        // Neither mask is closed by a click here. Each has to be taken down by its own call before
        // the next step, or it would still lie over the screens that follow.
        Screens.OpenLoadMask();
        Shot("Panel_LoadingMask");
        Screens.CloseLoadMask();
        Screens.ShowWaitWebBack(true);
        Shot("Panel_WaitWebBack", settleSeconds: 0.3f);
        Screens.ShowWaitWebBack(false);

        Game.Click("Panel_Main/Btn_Map");
        Game.Click("Panel_Map/Btn_4");
        Shot("Panel_ResBar");
    }

    static string Text(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>
    /// The reward panel stays open under the tips, because two of them belong to its cells. The
    /// click on its background comes last and sends the rewards flying, and the closing run lets
    /// that flight end before the next dialog.
    /// </summary>
    void ShowRewards()
    {
        List<ItemData> rewards =
        [
            new(GoodsId.Gold, 12400),
            new(GoodsId.Gem, 50),
            new(GoodsId.Energy, 10),
            new(GoodsId.TalentMat, 3),
            new(GoodsId.BoxKeyNormal, 1),
            new(GoodsId.Advertising, 2),
        ];
        Screens.OpenGetAward(rewards, isNow: true);
        Shot("Panel_Receive", settleSeconds: 2);
        Game.Click("Panel_Receive/List_Award/4");
        Shot("Panel_Tips");
        // The range copies the first three rewards, gold, gems and energy, into a list of their
        // own.
        Screens.TipsUI.ShowTip(rewards[..3], Game.WaitFor("Panel_Main/Energy"), false);
        Shot("Panel_Tips-awards");
        Screens.TipsUI.ShowTip(
            ConfigService.sharedInstance.GetAllList<BuffShowUiConfig>()[0],
            Game.WaitFor("List_Award/1")
        );
        Shot("Panel_Tips-buff");
        Game.Click("Panel_Receive/BG");
        Shot("Panel_FlyItem", settleSeconds: 0.7f);
        Game.Run(2);
    }
}
