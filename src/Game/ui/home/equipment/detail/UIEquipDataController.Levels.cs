/*
 * Shows the price of the next level, checks it, and sends one-step and fast requests through
 * RaiseLevel. The answer shows toasts with the gains and, if the piece is still on screen,
 * refreshes it with an animation. RefreshUpGradeData is also the last step of RefreshEquip, then
 * without animation.
 */
namespace Caromancer.Game;

// Raising the piece's level.
public sealed partial class UIEquipDataController
{
    const int LevelsGainedText = 130164;
    const int StatGainedText = 110103;
    const int LevelUpSound = 11012;
    const float ToastGap = 0.3f;

    static readonly Color ShortageColor = ColorHelper.GetHexRGBColor("ff5e5e");

    CostList costs = null!;

    static void ShowChangePropertyToast(Equip piece, int oldLevel, int oldStat)
    {
        var levels = LanguageHelper.GetLanguageFormat(LevelsGainedText, piece.SaveData.Level - oldLevel);
        var stat = LanguageHelper.GetLanguageFormat(StatGainedText, piece.PropertityValue.Value - oldStat);
        UIServices.Instance.ShowToast([
            new ToastMeg(levels, Color.White, AwaitTime: ToastGap),
            new ToastMeg(stat, Color.White, UIHelper.GetPropertityIcon(piece.PropertityValue.Key)),
        ]);
    }

    void RefreshUpGradeData(bool animate)
    {
        // The effect calls SetLevel and SetPropertity through its hooks, so the two texts change
        // while it plays; without the effect they are set here.
        if (animate)
        {
            upEffect.Play();
        }
        else
        {
            SetLevel();
            SetPropertity();
        }

        cell.SetLevel();
        RefreshCosts();
    }

    void RefreshCosts()
    {
        var level = equip.SaveData.Level;
        var canRise =
            level < equip.QualityLevelConfig.MaxLevel
            && FunctionServices.Instance.IsFunctionOpen(FeatureId.EquipmentLevels);
        Content.GetController("BtnStatus").IsOn = canRise;
        // At the top level or with the feature closed the list is empty. The part's material comes
        // before the gold, so when both are short it is the one CheckConsume names.
        costs.SetData(
            canRise && ConfigService.sharedInstance.Get<EquipGradeConfig>(level) is { } step
                ?
                [
                    new((GoodsId)Equipment.PartToUpGradeMat(equip.Config.Part), step.NeedMat),
                    new(GoodsId.Gold, step.NeedCoin),
                ]
                : []
        );
    }

    bool CheckConsume()
    {
        if (costs.FirstMissing is not { } missing)
            return true;

        UIServices.Instance.ShowToast(UIServices.NoItemText(missing.Id), ShortageColor);
        EventServices.Broadcast(CustomEventType.UpEquip_NoItem);
        return false;
    }

    void Upgrade() => RaiseLevel(Equipment.UpGrade);

    void FastUpgrade() => RaiseLevel(Equipment.FastUpGrade);

    void RaiseLevel(Action<Equip, Action<Equip>> request)
    {
        if (!CheckConsume())
            return;
        AudioServices.Instance.Play2DSound(LevelUpSound);
        // Read as plain numbers before the request, as the piece itself may change: level 4 raised
        // to 9 gives a toast of 5.
        var (oldLevel, oldStat) = (equip.SaveData.Level, equip.PropertityValue.Value);
        request(
            equip,
            levelled =>
            {
                ShowChangePropertyToast(levelled, oldLevel, oldStat);
                if (Shows(levelled))
                    RefreshUpGradeData(animate: true);
            }
        );
    }
}
