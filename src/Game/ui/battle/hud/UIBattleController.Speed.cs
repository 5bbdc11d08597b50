/*
 * Changes the battle's speed from a button and shows the speed in force. While the feature is
 * locked, a press only names the chapter that opens it.
 */
namespace Caromancer.Game;

// The speed button, which a chapter unlocks.
public sealed partial class UIBattleController
{
    const int SpeedFeature = 28;
    const int FallbackSpeedChapter = 23;
    const int SpeedLockedText = 302117;

    Button btn_ChangeSpeed = null!;
    int OpSpeedLevel;

    /// <summary>
    /// Follows the feature's first condition argument to a chapter and returns its Index. A missing
    /// feature, an empty argument list or an unknown chapter logs an error and gives 23.
    /// </summary>
    static int FindSpeedChapter()
    {
        var tables = ConfigService.sharedInstance;
        if (
            tables.Get<FunctionConfig>(SpeedFeature) is { ConditionArgs: [var id, ..] }
            && tables.Get<ChapterConfig>(id) is { } chapter
        )
            return chapter.Index;
        LogHelper.LogError("没有找到解锁加速的章节或者条件");
        return FallbackSpeedChapter;
    }

    void ShowSpeed()
    {
        var index = Battle.GetCurSpeedUiIndex();
        btn_ChangeSpeed.GetController("State").Page = index;
        btn_ChangeSpeed.Title = index == 0 ? "X1" : "X2";
    }

    void ChangeSpeed()
    {
        if (!FunctionServices.Instance.IsFunctionOpen(SpeedFeature))
        {
            UIServices.Instance.ShowToast(LanguageHelper.GetLanguageFormat(SpeedLockedText, OpSpeedLevel));
            return;
        }
        // The battle owns the speed, so the button reads it back after the change.
        Battle.ChangeBattleSpeed();
        ShowSpeed();
    }
}
