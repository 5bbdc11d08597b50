/*
 * Sends the battle-pass requests and hands their replies to BattlePassServices, which holds the
 * state. The public getWarInfo fetches that state, and the private overload writes a reply into
 * the service. Claims and bought levels set the pass level before the UI refresh, so it draws the
 * new values.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    static BattlePassServices Pass => BattlePassServices.Instance;

    /// <param name="token">Not sent: the order id is always the current one.</param>
    public static void openSeniorWar(string? token, Action? onComplete = null, NetworkErrorDelegate? onError = null) =>
        Send<openSeniorWar_RecvData>(
            "openSeniorWar",
            new openSeniorWar_SendData { buyToken = OrderId },
            reply =>
            {
                ApplyAndShow(reply);
                Pass.SetBuyBp();
                Player.SetMaxEnergy();
                getPayInfo();
                onComplete?.Invoke();
                // Comes after the award, the pass and the caller's onComplete have been dealt
                // with, so they still run within the payment.
                EndPay();
            },
            onError
        );

    public static void getWarInfo(Action? onComplete = null, NetworkErrorDelegate? onError = null) =>
        Send<getWarInfo_RecvData>(
            "getWarInfo",
            new getWarInfo_SendData(),
            reply =>
            {
                // Picks the private overload by its argument types; false leaves out the
                // day-change refresh.
                getWarInfo(reply, isInGame: false);
                Pass.RefreshBattlePassUI();
                onComplete?.Invoke();
            },
            onError
        );

    public static void getWarAwards(
        int level,
        int type,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    ) =>
        Send<getWarAwards_RecvData>(
            "getWarAwards",
            new getWarAwards_SendData { warLevel = level, warType = type },
            reply =>
            {
                // Types count from 1 in the request and from 0 in the pass service, so type 1 is
                // stored at index 0.
                Pass.SetReceiveData(type - 1, reply.rewardsLevel);
                Pass.SetLevelDatsa(reply.warLevel, reply.warExp);
                ApplyAndShow(reply, MenuReward);
                Pass.RefreshBattlePassUI();
                LogHelper.Log("领取完成");
                onComplete?.Invoke();
            },
            onError
        );

    public static void levelUpByDiamond(Action? onComplete = null, NetworkErrorDelegate? onError = null) =>
        Send<levelUpByDiamond_RecvData>(
            "levelUpByDiamond",
            new levelUpByDiamond_SendData(),
            reply =>
            {
                // The experience is set to 0, so a bought level starts with no progress towards
                // the next.
                Pass.SetLevelDatsa(reply.warLevel, 0);
                Pass.RefreshBattlePassUI();
                Apply(reply, MenuSpending);
                onComplete?.Invoke();
            },
            onError
        );

    static void getWarInfo(getWarInfo_RecvData recvData, bool isInGame)
    {
        // The level and claim data go in first, so that a day change, when asked for, works on the
        // values just received.
        Pass.RefreshBPData(recvData.seniorState, recvData.warLevel, recvData.warExp, recvData.month);
        Pass.SetReceiveData(recvData.rewardsLevel, recvData.seniorRewardsLevel, recvData.bankRewardsLevel);
        if (isInGame)
            Pass.AcrossDayRefreshBP();
    }
}
