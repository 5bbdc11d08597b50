/*
 * Plays a battle's result as one transition, RecordEffect, whose hooks start the experience bar
 * and the rewards. The close and share buttons are hidden on opening and come back in
 * RecordEffectEnd. With rewards, their list calls it; without, the experience bar does so once it
 * is full, by way of expProTransCom. A subclass supplies the share id and may decline sharing.
 */
namespace Caromancer.Game;

/// <summary>A battle's result with the player's experience bar: it can be left once the rewards have appeared.</summary>
public abstract class SettleScreen(int shareId) : BaseUi
{
    const int ShareText = 302116;
    const int VictorySound = 11030;
    const int DefeatSound = 11031;

    static readonly Vector2 CellAndFontSize = new(128, 20);

    /// <summary>
    /// A copy made by SetValues, so later changes to the caller's list do not reach the screen.
    /// </summary>
    List<ItemData> rewardsLst = [];
    List_Awards list_Awards = null!;
    Pro_Exp pro_Exp = null!;
    Btn_Share btn_Share = null!;
    /// <summary>
    /// What to do when the experience bar is full; null when the rewards will bring the buttons
    /// back.
    /// </summary>
    Action? expProTransCom;

    public override WinType WinType => WinType.Screen;

    protected static bool IsWon => LevelService.Instance.GameWin == GameStatus.Success;

    protected static PlayerDataServices Player => PlayerDataServices.Instance;

    protected Transition RecordEffect => Content.GetTransition("RecordEffect");

    protected virtual bool OffersShare => true;

    /// <summary>The rewards are the last argument.</summary>
    public override void SetValues(object?[] values) => rewardsLst = [.. (IEnumerable<ItemData>)values[^1]!];

    protected override void GetAllComponent()
    {
        list_Awards = new List_Awards(Content.Get<ListView>("List_Awards"), CellAndFontSize, RecordEffectEnd);
        pro_Exp = new Pro_Exp(Content.Get<ProgressBar>("Pro_Exp"));
        btn_Share = new Btn_Share(Content.Get<Container>("Btn_Share"));
        btn_Share.Init(Share);
        RecordEffect.SetHook("SetExpPro", () => pro_Exp.UpdatePlayerLevel(CallExpTransitionCom));
        RecordEffect.SetHook("SetAward", SetAward);
    }

    protected override void OpenPanel_Derive()
    {
        // Drops what an earlier opening may have left, which would show the buttons too soon.
        expProTransCom = null;
        Content.GetController("IsWon").IsOn = IsWon;
        pro_Exp.SetData();
        btn_Share.SetData(shareId, ShareText);
        HideButtons();
        AudioServices.Instance.PauseBGMAudioSource(true);
        AudioServices.Instance.Play2DSound(IsWon ? VictorySound : DefeatSound);
        RecordEffect.Play();
    }

    protected override void DoClosePanel_Derive()
    {
        RecordEffect.Stop();
        // Matches the pause on opening; the music stays silent for as long as the result is up.
        AudioServices.Instance.PauseBGMAudioSource(false);
        list_Awards.Clear();
    }

    protected void HideButtons()
    {
        Btn_Close!.Visible = false;
        btn_Share.Show(false);
    }

    void CallExpTransitionCom()
    {
        var then = expProTransCom;
        // Cleared before the call, so that the action runs once and may itself set another.
        expProTransCom = null;
        then?.Invoke();
    }

    void SetAward()
    {
        Content.GetController("HasAwards").IsOn = rewardsLst.Count > 0;
        if (rewardsLst.Count > 0)
            list_Awards.SetData(rewardsLst);
        else
            expProTransCom = RecordEffectEnd;
    }

    void RecordEffectEnd()
    {
        Btn_Close!.Visible = true;
        btn_Share.Show(OffersShare && Player.HaveShare(shareId));
    }

    void Share() =>
        SDKHelper.Instance.Share(
            shareId,
            isShared =>
            {
                if (isShared)
                    ServerHelper.getShareAward(shareId, () => btn_Share.Show(false));
            }
        );
}
