namespace Caromancer.Game;

/// <summary>The grades, highest first, each with the award for first reaching it.</summary>
public sealed class UIRankGradeController : BaseUi
{
    static readonly Vector2 AwardSize = new(88, 22);
    static readonly RankGradeType[] Grades =
    [
        .. Enum.GetValues<RankGradeType>().Where(grade => grade != RankGradeType.T0).OrderDescending(),
    ];

    protected override void OpenPanel_Derive()
    {
        var list = Content.Get<ListView>("ListContent");
        list.ItemRenderer = (index, row) => Render(Grades[index], row);
        list.Count = Grades.Length;
        var own = Array.IndexOf(Grades, PlayerDataServices.Instance.NowRankGrade);
        list.ScrollToItem(own < 0 ? Grades.Length - 1 : own);
    }

    static void Render(RankGradeType grade, Container row)
    {
        var config = ConfigService.sharedInstance.Require<QualifyingConfig>((int)grade);
        new List_Awards(row, AwardSize).SetData(AwardServices.Instance.GetAwardMeg(config.FirstAward));
        new Com_RankGrad(row).SetData(config);
        row.Get<Label>("TextGrad").Text = LanguageHelper.GetRankGrade(grade);
        row.Get("Btn_RankGet").Clicked.Set(() => ServerHelper.getRankAward(grade, UpdateState));
        UpdateState();

        void UpdateState() =>
            row.GetController("ComState").Page = PlayerDataServices.Instance.GetRankGradeAwardState(grade);
    }
}
