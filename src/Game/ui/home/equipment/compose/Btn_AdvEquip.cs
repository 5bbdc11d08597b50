namespace Caromancer.Game;

/// <summary>How a cell of the compose screen's list stands.</summary>
public enum ComposeCellState
{
    Normal,
    Picked,
    Locked,
}

/// <summary>The cell of the compose screens: a piece, a stone, or the outline of a material that is wanted.</summary>
public sealed class Btn_AdvEquip(Container view) : Com_GameItemBase(view.Get<Loader>("Container").Content!)
{
    readonly Controller isEquipped = view.GetController("IsEquipped");
    readonly Label level = view.Get<Label>("Text_Level");

    public Container Com => view;

    /// <summary>The cell kept with a list's item or a layout's child.</summary>
    public static Btn_AdvEquip Of(Container item) => UIHelper.GetGListChild(item, view => new Btn_AdvEquip(view));

    /// <param name="showWorn">Whether a worn piece says so.</param>
    public void SetData(Equip piece, bool showWorn = true)
    {
        SetData(piece.Config.Id, piece.SaveData.EquipQuality);
        isEquipped.IsOn = showWorn && EquipServices.Instance.IsEquipped(piece);
        level.Text = $"LV.{piece.SaveData.Level}";
    }

    /// <summary>Shows a stone or a design, with no amount or level.</summary>
    public void SetData(int id, int quality)
    {
        SetData(id, quality, 0);
        (isEquipped.IsOn, level.Text) = (false, "");
        ShowMask(false);
    }

    /// <summary>Shows a material by its kind: that very design, or any piece of the design's part.</summary>
    public void SetWanted(int equipId, int quality, int composeType)
    {
        SetData(equipId, quality);
        StepBadge.SetData("", 0);
        if (composeType != EquipServices.SameDesign)
            Icon.Url = EquipServices.Instance.GetDefaultPartIcon(EquipConfig!.Part);
    }

    public void SetNextQualityEquip(Equip piece)
    {
        if (piece.QualityConfig.IsCompose == 0)
            LogHelper.LogError($"复制了一个错误的装备 装备等级已经达到上限 Identify:{piece.SaveData.Identify}");
        else
            SetData(piece.Preview(piece.SaveData.Level, piece.QualityConfig.EquipComposeQuality));
    }

    public void SetCom_State(ComposeCellState state)
    {
        view.GetController("Com_State").Page = (int)state;
        view.Touchable = state != ComposeCellState.Locked;
        ShowMask(state != ComposeCellState.Normal);
    }

    public void SetHint(bool shown) => view.GetController("HaveHint").IsOn = shown;
}
