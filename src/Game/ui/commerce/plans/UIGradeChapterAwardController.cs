/*
 * Lists the chapter pass's steps and sells the pass. UpdatePanel fetches the steps and sizes the
 * list, whose renderer then reads them from showData by index. Until the pass is bought,
 * NeedBuuGradeChapterAward locks every row: this changes the button's text, its hint and what a
 * click does.
 */
namespace Caromancer.Game;

/// <summary>The chapter pass: once it is bought, each cleared chapter pays a reward.</summary>
public sealed class UIGradeChapterAwardController : BaseUi
{
    const int PriceText = 110119;
    const int BuyFirstText = 130128;
    const int LockedText = 130145;

    GListDoMoveVertical rows = null!;
    Button buyButton = null!;
    List<GradeChapterAwardMeg> showData = [];

    static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    ListView List => Content.Get<ListView>("ListContent");

    public override void UpdatePanel(bool isOpen)
    {
        showData = Offers.GetShowGradeChapterAward();
        // Comes after showData is replaced, because the renderer indexes that list and the count
        // must match it.
        rows.SetData(showData.Count);
        buyButton.Visible = Offers.NeedBuuGradeChapterAward;
        buyButton.Title = LanguageHelper.GetLanguageFormat(PriceText, Offers.GetGradeChapterAwardPrice());
    }

    protected override void GetAllComponent()
    {
        rows = new GListDoMoveVertical(
            List,
            (index, item) =>
                UIHelper.GetGListChild(item, view => new Com_GradeChapterAwardItem(view)).SetData(showData[index])
        );
        buyButton = OnClick("Btn_BuyChapterAward", Offers.BuyGradeChapterAward);
    }

    protected override void DoClosePanel_Derive()
    {
        List.ScrollToStart();
        // The home panel is refreshed on closing, after any purchase or claims made here.
        UIServices.Instance.UpdateWindow(UiEnum.Panel_Home);
    }

    sealed class Com_GradeChapterAwardItem(Container view) : Com_SpecialActivityItem<GradeChapterAwardMeg>(view)
    {
        /// <summary>
        /// Read afresh on each use, so a row follows a purchase at its next update or click.
        /// </summary>
        static bool IsLocked => Offers.NeedBuuGradeChapterAward;

        public void SetData(GradeChapterAwardMeg step) =>
            Show(
                step,
                LanguageHelper.GetLanguageFormat(step.Config.NameID, step.Config.ChapterIndex),
                AwardServices.Instance.GetAwardMeg(step.Config.AwardID)
            );

        protected override int GetButtonTitle() => IsLocked ? LockedText : base.GetButtonTitle();

        protected override void UpdateHint() => IsHint.IsOn = !IsLocked && State == TaskState.Completed;

        protected override void OnClickPayPlanState()
        {
            // The lock is tested before the state: a completed step in an unbought pass shows the
            // locked text and no hint, and a click gives a toast instead of a claim.
            if (IsLocked)
                UIServices.Instance.ShowToast(BuyFirstText);
            else if (State == TaskState.Completed)
                ServerHelper.receiveGradeChapterAward(UpdateState, Step.ID);
            else
                LeaveFor(UiEnum.Panel_GradeChapterAward, MainMenuType.MainBattle);
        }
    }
}
