/*
 * Reports the last season's grade, place and prize beside the grade the player holds now. It fills
 * everything on opening and, on closing, marks the report as seen in PlayerDataServices.
 */
namespace Caromancer.Game;

/// <summary>What the last season paid, and the grade that it led to.</summary>
public sealed class UIRankGradeAwardController : BaseUi
{
    const int TitleText = 301151;
    const int ResultText = 301152;

    static PlayerDataServices Player => PlayerDataServices.Instance;

    protected override void OpenPanel_Derive()
    {
        // The grade's number serves as the config id, and Require expects that entry to exist.
        var lastGrade = ConfigService.sharedInstance.Require<QualifyingConfig>((int)Player.OldRankGrade);
        new Com_Title(Content.Get<Container>("Com_Title")).SetData(LanguageHelper.GetLanguage(TitleText), isAni: false);
        Content.Get<Label>("TextMeg").Text = LanguageHelper.GetLanguageFormat(
            ResultText,
            LanguageHelper.GetRankGrade(Player.OldRankGrade),
            Player.OldRankLevel
        );
        new List_Awards(Content).SetData(
            AwardServices.Instance.GetAwardMeg(lastGrade.AwardId[Player.OldRankLevel - 1])
        );
        Content.Get<Label>("TextGrade").Text = LanguageHelper.GetRankGrade(Player.NowRankGrade);
        new Com_RankGrad(Content).SetData(Player.NowRankConfig);
    }

    protected override void DoClosePanel_Derive() => Player.HaveOpen_RankGradeAward = true;
}
