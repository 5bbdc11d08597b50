/*
 * Redraws the head of the compose screen from the current picks on each call of Show. Without a
 * main piece it shows empty slots and hides the gains; with one, it compares the piece with a
 * preview of higher quality, then fills each slot with a pick or with the outline of what is still
 * wanted.
 */
namespace Caromancer.Game;

/// <summary>The head of the compose screen: the slots of the picks, the result, and what the result gains.</summary>
sealed class ComposePreview(Container screen)
{
    /// <summary>
    /// The order matters: the main piece comes first, then the materials, matching the order of the
    /// picks by index.
    /// </summary>
    static readonly string[] SlotNames = ["Btn_SelectEquip", "Btn_NeedEquip0", "Btn_NeedEquip1"];

    readonly Container result = screen.Get<Container>("Btn_Result");
    readonly Container gains = screen.Get<Container>("Com_LevelUpData");

    /// <summary>One for each of <see cref="ComposePicks.Picked"/>.</summary>
    public Container[] Slots { get; } = [.. SlotNames.Select(screen.Get<Container>)];

    public void Show(ComposePicks picks)
    {
        var main = picks.Main;
        gains.Visible = main is not null;
        // Makes all slots visible again, since an earlier main piece may have hidden some.
        foreach (var slot in Slots.Append(result))
            (slot.Visible, slot.GetController("HaveEquip").IsOn) = (true, main is not null);
        if (main is null)
            return;

        ShowGains(main, main.Preview(main.SaveData.Level, main.SaveData.EquipQuality + 1));
        CellOf(result).SetNextQualityEquip(main);
        foreach (var (index, slot) in Slots.Index())
        {
            // Slot 0 is the main piece, hence the <=: a ComposeNum of 1 shows slots 0 and 1 and
            // hides slot 2.
            slot.Visible = index <= main.QualityConfig.ComposeNum;
            if (index < picks.Picked.Count)
                picks.Picked[index].ShowIn(CellOf(slot));
            else
                ShowWanted(CellOf(slot), main);
        }
    }

    static Btn_AdvEquip CellOf(Container slot) => Btn_AdvEquip.Of(slot.Get<Container>("Btn_Equip"));

    static void ShowWanted(Btn_AdvEquip cell, Equip main)
    {
        var rule = main.QualityConfig;
        // A rule for the same design asks for the main piece's own design; other rules name the
        // one to show.
        var design = rule.ComposeType == EquipServices.SameDesign ? main.Config.Id : rule.ShowEquip;
        cell.SetWanted(design, rule.ComposeUseQuality, rule.ComposeType);
        cell.ShowMask(true);
    }

    void ShowGains(Equip now, Equip next)
    {
        ShowChange("Com_LevelUp", now.QualityLevelConfig.MaxLevel, next.QualityLevelConfig.MaxLevel);
        ShowChange("Com_PropertityUp", now.PropertityValue.Value, next.PropertityValue.Value);
        gains.Get<Label>("Com_PropertityUp/Text_Title").Text = EquipServices.Instance.GetEquipAdditionName(now);
        // The assignment both switches the controller and keeps the answer. When the count goes
        // from 2 to 3, the text shown is AdditionsDes[2], the last one gained.
        var unlocksPerk = gains.GetController("SkillState").IsOn = next.CurAdditionCount != now.CurAdditionCount;
        if (unlocksPerk)
            gains.Get<Label>("Com_SkillUnLock/Text_SkillName").TextId = next.Config.AdditionsDes[
                next.CurAdditionCount - 1
            ];
    }

    void ShowChange(string line, int now, int next) =>
        (gains.Get<Label>($"{line}/Text_Cur").Text, gains.Get<Label>($"{line}/Text_Next").Text) = ($"{now}", $"{next}");
}
