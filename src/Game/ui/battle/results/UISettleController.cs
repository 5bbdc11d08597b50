/*
 * Runs the result window from opening to the return to the main menu. OpenPanel_Derive blanks the
 * labels, records the pass ratio and starts the opening effect; the number and the chapter line
 * are filled in later, when the hooks call SetGrade and SetChapter. Both depend on battleType from
 * SetValues, and SetChapter also on isNewRecord from RecordPassRatio. Closing a main battle may
 * first lead to the saving pot page, and the next click then closes the window.
 */
namespace Caromancer.Game;

/// <summary>The result of a chapter, or of a reel, cavern or challenge battle.</summary>
public sealed partial class UISettleController() : SettleScreen(ShareId)
{
    const int ShareId = 1005;
    const int RatioText = 110053;
    const int ChapterText = 110056;
    const int CountSound = 11018;
    const float HighestPlainRatio = 99.55f;
    const float HighestRatio = 99.99f;

    BattleType battleType;
    bool isNewRecord;
    Container chapterMeg = null!;

    protected override bool OffersShare => IsWon && battleType == BattleType.Main;

    static ChapterConfig Chapter => LevelService.Instance.ChapterConfig;

    /// <summary>These modes are measured in rounds, and have no chapter to pass.</summary>
    bool CountsRounds => battleType is BattleType.Activity_Reel or BattleType.Activity_Cavern;

    public override void SetValues(object?[] values)
    {
        base.SetValues(values);
        battleType = (BattleType)values[0]!;
    }

    protected override void GetAllComponent()
    {
        base.GetAllComponent();
        chapterMeg = Content.Get<Container>("ChapterMeg");
        chapterMeg.GetTransition("OpenEffect").SetHook("SetGrade", SetGrade);
        RecordEffect.SetHook("SetChapter", SetChapter);
        BindSavingPot();
    }

    protected override void OpenPanel_Derive()
    {
        // Modes counted in rounds skip RecordPassRatio, so without this reset a record from an
        // earlier opening could still light the new chapter mark.
        isNewRecord = false;
        if (!CountsRounds)
            RecordPassRatio();
        Content.GetController("winType").IsOn = CountsRounds;
        OnPotPage.IsOn = false;
        chapterMeg.Get<Label>("Text_Grade").Text = chapterMeg.Get<Label>("Text_Chapter").Text = "";
        chapterMeg.GetController("IsNewChapter").IsOn = false;
        chapterMeg.GetController("CountsRounds").IsOn = CountsRounds;
        chapterMeg.GetTransition("OpenEffect").Play();
        base.OpenPanel_Derive();
    }

    protected override void OnClickBtn_Close()
    {
        if (!OnPotPage.IsOn && battleType == BattleType.Main && SpecialActivityServices.Instance.CanShow_SavingPot)
            ShowSavingPot();
        else
            ClosePanel();
    }

    protected override void DoClosePanel_Derive()
    {
        if (SDKHelper.Instance.HaveCollectUI(0))
            UIServices.Instance.SetCheckPanel(false, WaitOpenUIType.Collect, 0);
        GameController.Instance.BackMain(
            battleType is BattleType.Main or BattleType.N ? MainMenuType.MainBattle : MainMenuType.Acticity
        );
        base.DoClosePanel_Derive();
    }

    void RecordPassRatio()
    {
        var index =
            battleType == BattleType.ChallengeDay
                ? ConfigService.sharedInstance.Require<ChapterConfig>(Player.ActivityDifficultyChapterID.Value).Index
                : Chapter.Index;
        // The cast comes before the division, which would otherwise drop the fraction: level 3 of
        // 10 gives 0.3, not 0, before the chapter's factor is applied.
        var ratio = (float)Player.LevelIndex.Value / Chapter.LevelNum * Player.GetRandomChaterConfigRatio(index);
        isNewRecord = Player.UpdateChapterPassRatio(index, ratio);
        // The exact ratio has already gone to UpdateChapterPassRatio, so this changes only the
        // text. A ratio of 100 with a random 0.5 is shown as 99.77, and the label stays below 100.
        if (ratio > HighestPlainRatio)
            ratio = float.Lerp(HighestPlainRatio, HighestRatio, Chance.Cosmetic.NextSingle());
        Content.Get<Label>("Text_Des").Text = LanguageHelper.GetLanguageFormat(
            RatioText,
            FormattableString.Invariant($"[color=#ff0000]{ratio:f2}[/color]")
        );
    }

    void SetGrade()
    {
        var grade = chapterMeg.Get<Label>("Text_Grade");
        var level = Player.LevelIndex.Value;
        var end = CountsRounds ? BattleServices.Instance.RollCount : level;
        // The count takes a tenth of a second per level within limits: 0.2 s at level 1, 0.3 s at
        // level 3, and 0.5 s from level 5 on. The level sets this time even when the number shown
        // is the round count.
        Tween.Between(1, end, Math.Clamp(level / 10f, 0.2f, 0.5f), Show).For(this);

        void Show(float value)
        {
            var text = $"{MathF.Round(value)}";
            // Several steps of the tween can round to the same number; comparing the text first
            // gives one sound for each change instead of one for each step.
            if (text != grade.Text)
                AudioServices.Instance.Play2DSound(CountSound);
            grade.Text = text;
        }
    }

    void SetChapter()
    {
        // Other modes keep the empty text that was set on opening.
        if (battleType == BattleType.Main)
            chapterMeg.Get<Label>("Text_Chapter").Text = LanguageHelper.GetLanguageFormat(ChapterText, Chapter.Index);
        chapterMeg.GetController("IsNewChapter").IsOn = isNewRecord;
    }
}
