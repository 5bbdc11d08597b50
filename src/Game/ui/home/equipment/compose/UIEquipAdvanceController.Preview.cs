/*
 * Fills the head of the compose screen from consumeEquips, the picks kept with the rows.
 * BindPreview must have run before RefreshAdvancePreviewView, which is called after a click on a
 * row or a rebuild of the rows and draws everything anew: button, slots, gains and result. Slot 0
 * shows the main piece and later slots its materials, by the same index as in consumeEquips.
 */
namespace Caromancer.Game;

// The head of the screen: the slots of the picks, the result, and what the result gains.
public sealed partial class UIEquipAdvanceController
{
    static readonly string[] SlotNames = ["Btn_SelectEquip", "Btn_NeedEquip0", "Btn_NeedEquip1"];

    // One for each place of consumeEquips.
    SelectEquip[] consumeSelectedEquips = [];
    SelectEquip result = null!;
    Container levelUpData = null!;
    UIUpGradeDes levelUpGradeDes = null!;
    UIUpGradeDes proUpGradeDes = null!;

    static void ShowWanted(SelectEquip slot, Equip main)
    {
        // A rule of SameDesign shows the main piece's own design at the quality needed; for other
        // rules the config names the piece to show.
        var rule = main.QualityConfig;
        if (rule.ComposeType == EquipServices.SameDesign)
            slot.SetOrginEquip(new Equip(main.Config, rule.ComposeUseQuality));
        else
            slot.SetDefaultIcon(new Equip(new EquipSaveData(rule.ShowEquip, rule.ComposeUseQuality)));
    }

    void BindPreview()
    {
        result = new SelectEquip(Content.Get<Container>("Btn_Result"));
        consumeSelectedEquips = [.. SlotNames.Select(name => new SelectEquip(Content.Get<Container>(name)))];
        foreach (var slot in consumeSelectedEquips)
            OnClick(slot.View, () => OnClickSelectEquip(slot));

        levelUpData = Content.Get<Container>("Com_LevelUpData");
        levelUpGradeDes = new UIUpGradeDes(levelUpData.Get<Container>("Com_LevelUp"));
        proUpGradeDes = new UIUpGradeDes(levelUpData.Get<Container>("Com_PropertityUp"));
    }

    void RefreshAdvancePreviewView()
    {
        RefreshAdvanceBtnStatus();
        levelUpData.Visible = Main is not null;
        foreach (var slot in consumeSelectedEquips.Append(result))
            slot.Clear();

        if (Main is not { } main)
            return;

        ShowGains(main, main.Preview(main.SaveData.Level, main.SaveData.EquipQuality + 1));
        result.SetResultEquipment(main);
        foreach (var (index, slot) in consumeSelectedEquips.Index())
        {
            // Index 0 is the main piece, so the test is <= and not <: with a ComposeNum of 1,
            // slots 0 and 1 show and slot 2 is hidden. Visible slots without a pick show what is
            // wanted.
            slot.View.Visible = index <= main.QualityConfig.ComposeNum;
            if (index < consumeEquips.Count)
                slot.SetData(consumeEquips[index]);
            else
                ShowWanted(slot, main);
        }
    }

    void ShowGains(Equip now, Equip next)
    {
        levelUpGradeDes.SetData(now.QualityLevelConfig.MaxLevel, next.QualityLevelConfig.MaxLevel);
        proUpGradeDes.SetData(now.PropertityValue.Value, next.PropertityValue.Value);
        levelUpData.Get<Label>("Com_PropertityUp/Text_Title").Text = Equipment.GetEquipAdditionName(now);

        // The count is one past the index of the newest perk: going from 2 to 3 shows
        // AdditionsDes[2]. With no change the label keeps its old text, and SkillState is off.
        var unlocksPerk = next.CurAdditionCount != now.CurAdditionCount;
        var perk = levelUpData.Get<Label>("Com_SkillUnLock/Text_SkillName");
        levelUpData.GetController("SkillState").IsOn = unlocksPerk;
        if (unlocksPerk)
            perk.TextId = next.Config.AdditionsDes[next.CurAdditionCount - 1];
    }

    /// <summary>A number as it is, and as it will be.</summary>
    sealed class UIUpGradeDes(Container view)
    {
        public void SetData(int cur, int next) =>
            (view.Get<Label>("Text_Cur").Text, view.Get<Label>("Text_Next").Text) = ($"{cur}", $"{next}");
    }
}
