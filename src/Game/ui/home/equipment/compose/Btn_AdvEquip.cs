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
    public const string URL = "ui://mt02cqvypd9huh0";

    readonly Controller isEquipped = view.GetController("IsEquipped");
    readonly Label level = view.Get<Label>("Text_Level");

    public Container Com => view;

    /// <summary>The cell kept with a list's item or a layout's child.</summary>
    public static Btn_AdvEquip Of(Container item) => UIHelper.GetGListChild(item, view => new Btn_AdvEquip(view));

    public void SetData(Equip piece, bool showLevel)
    {
        SetPlain(piece.Config.Id, piece.SaveData.EquipQuality);
        isEquipped.IsOn = EquipServices.Instance.IsEquipped(piece);
        level.Text = showLevel ? $"Lv.{piece.SaveData.Level}" : "";
    }

    /// <summary>Shows an <see cref="Equip"/> with its level, or the stone of an <see cref="ItemData"/> without its amount.</summary>
    public void SetPieceOrStone(object shown)
    {
        if (shown is ItemData stone)
            SetPlain(stone.Id, stone.Quality);
        else
            SetData((Equip)shown, showLevel: true);
    }

    /// <summary>Stands for any piece of that design and quality.</summary>
    public void SetOrginCopyEquip(Equip piece, bool showMask)
    {
        SetPlain(piece.Config.Id, piece.SaveData.EquipQuality);
        StepBadge.SetData("", 0);
        ShowMask(showMask);
    }

    /// <summary>Stands for any piece of that part and quality.</summary>
    public void SetDefaultIcon(Equip piece, bool showMask)
    {
        SetOrginCopyEquip(piece, showMask);
        Icon.Url = EquipServices.Instance.GetDefaultPartIcon(piece.Config.Part);
    }

    public void SetNextQualityEquip(Equip piece)
    {
        if (piece.QualityConfig.IsCompose == 0)
            LogHelper.LogError($"复制了一个错误的装备 装备等级已经达到上限 Identify:{piece.SaveData.Identify}");
        else
            SetData(piece.Preview(piece.SaveData.Level, piece.QualityConfig.EquipComposeQuality), showLevel: true);
    }

    public void SetCom_State(ComposeCellState state)
    {
        view.GetController("Com_State").Page = (int)state;
        view.Touchable = state != ComposeCellState.Locked;
        ShowMask(state != ComposeCellState.Normal);
    }

    public void SetHint(bool shown) => view.GetController("HaveHint").IsOn = shown;

    void SetPlain(int id, int quality)
    {
        SetData(id, quality, 0);
        (isEquipped.IsOn, level.Text) = (false, "");
        ShowMask(false);
    }
}
