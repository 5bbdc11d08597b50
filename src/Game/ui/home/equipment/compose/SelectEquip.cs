namespace Caromancer.Game;

/// <summary>A slot above the compose screen's list: for the result, the main piece or a material.</summary>
sealed class SelectEquip(Container view)
{
    readonly Btn_AdvEquip cell = new(view.Get<Container>("Btn_Equip"));
    readonly Controller haveEquip = view.GetController("HaveEquip");

    public Container View => view;

    /// <summary>The picked row that it shows.</summary>
    public RenderObj? UserData { get; private set; }

    public void SetResultEquipment(Equip main) => Fill(null).SetNextQualityEquip(main);

    public void SetData(RenderObj row) => Fill(row).SetPieceOrStone(row.RefRenderObj!);

    /// <summary>Asks for a piece of that very design.</summary>
    public void SetOrginEquip(Equip wanted) => Fill(null).SetOrginCopyEquip(wanted, showMask: true);

    /// <summary>Asks for any piece of its part.</summary>
    public void SetDefaultIcon(Equip wanted) => Fill(null).SetDefaultIcon(wanted, showMask: true);

    public void Clear() => (view.Visible, haveEquip.IsOn, UserData) = (true, false, null);

    Btn_AdvEquip Fill(RenderObj? row)
    {
        (haveEquip.IsOn, UserData) = (true, row);
        return cell;
    }
}
