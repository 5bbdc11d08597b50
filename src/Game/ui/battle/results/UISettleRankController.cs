/*
 * Counts the boss damage up from zero when the record effect reaches its hook, and on closing
 * tries to lead the player back to the ranking page.
 */
namespace Caromancer.Game;

/// <summary>The result of a ranking battle: the damage dealt to the boss.</summary>
public sealed class UISettleRankController() : SettleScreen(ShareId)
{
    const int ShareId = 1003;
    const float CountSeconds = 1;

    Container HarmMeg => Content.Get<Container>("HarmMeg");

    protected override void GetAllComponent()
    {
        base.GetAllComponent();
        // The damage is read when the hook fires, not when it is bound, so each showing takes the
        // value of the current battle data.
        RecordEffect.SetHook(
            "SetHarm",
            () =>
                Tween
                    .Between(0, BattleServices.Instance.OnBattleData.HarmValue_ToBoss, CountSeconds, ShowHarm)
                    .For(this)
        );
    }

    protected override void OpenPanel_Derive()
    {
        HarmMeg.Get<Loader>("BG").Url = Com_BattleTipMeg_1.SeasonBanner;
        ShowHarm(0);
        base.OpenPanel_Derive();
    }

    protected override void DoClosePanel_Derive()
    {
        GameController.Instance.BackMain(MainMenuType.Acticity);
        var activities = ActivityServices.Instance;
        // The jump needs an activity window that is already open, a ranking with no refresh
        // pending and an event still running; otherwise the player just stays where BackMain led.
        if (
            UIServices.Instance.TryGetOpeningWindow<UIActivityController>(UiEnum.Panel_Activity, out var hub)
            && !activities.NeedRefreshRank
            && activities.GetActivity(ActivityType.Rank).IsInActivityTime
        )
            hub.JumpActivity(ActivityType.Rank, true);
        base.DoClosePanel_Derive();
    }

    void ShowHarm(float value) => HarmMeg.Get<Label>("Text_Harmvalue").Text = value.ToKMB();
}
