/*
 * Lists the grades from highest to lowest, each with its first-time award and a claim button.
 * Opening the panel fills the list and scrolls to the player's own grade. Each row keeps the grade
 * it shows, and a claim redraws that row's state through UpdateState.
 */
namespace Caromancer.Game;

/// <summary>The grades, highest first, each with the award for first reaching it.</summary>
public sealed class UIRankGradeController : BaseUi
{
    static readonly RankGradeType[] RankGradeTypes =
    [
        .. Enum.GetValues<RankGradeType>().Where(grade => grade != RankGradeType.T0).OrderDescending(),
    ];

    protected override void OpenPanel_Derive()
    {
        // The renderer is assigned before the count, as the tuple's targets are set from left to
        // right.
        var list = Content.Get<ListView>("ListContent");
        (list.ItemRenderer, list.Count) = (RenderListContent, RankGradeTypes.Length);
        var own = Array.IndexOf(RankGradeTypes, PlayerDataServices.Instance.NowRankGrade);
        // IndexOf gives -1 for a player at T0, who is then shown the last row, the lowest listed
        // grade.
        list.ScrollToItem(own < 0 ? RankGradeTypes.Length - 1 : own);
    }

    static void RenderListContent(int index, Container row) =>
        UIHelper.GetGListChild(row, view => new Com_RankGradAwardItem(view)).SetData(RankGradeTypes[index]);

    /// <summary>One grade, and the button that claims its award.</summary>
    sealed class Com_RankGradAwardItem(Container view)
    {
        static readonly Vector2 AwardSize = new(88, 22);

        readonly List_Awards awards = new(view, AwardSize);
        RankGradeType grade;

        public void SetData(RankGradeType shown)
        {
            grade = shown;
            var config = ConfigService.sharedInstance.Require<QualifyingConfig>((int)grade);
            awards.SetData(AwardServices.Instance.GetAwardMeg(config.FirstAward));
            new Com_RankGrad(view).SetData(config);
            view.Get<Label>("TextGrad").Text = LanguageHelper.GetRankGrade(grade);
            // The lambda reads the grade field at the click, so it claims for the grade the row
            // shows at that time.
            view.Get("Btn_RankGet").Clicked.Set(() => ServerHelper.getRankAward(grade, UpdateState));
            UpdateState();
        }

        void UpdateState() =>
            view.GetController("ComState").Page = PlayerDataServices.Instance.GetRankGradeAwardState(grade);
    }
}
