/*
 * Wraps a slot's view and the equipment cell inside it; the slot itself takes the click, and opens
 * the data window only while the cell holds a piece.
 */
namespace Caromancer.Game;

/// <summary>One of the six slots around the hero.</summary>
sealed class UIEquipped(Container view, UIEquipController screen)
    : PanelChild<Container, UIEquipController>(view, screen)
{
    /// <summary>
    /// Null until GetComponents has run, so SetData and Equip must not be used before Init.
    /// </summary>
    Btn_Equip cell = null!;

    public Equip? Equip => cell.Equip;

    public void SetData(Equip? piece)
    {
        View.GetController("IsEquipped").IsOn = piece is not null;
        if (piece is null)
            cell.ClearData();
        else
            cell.SetData(piece);
    }

    public override void RemoveEvent() => View.Clicked.Remove(ShowDataWindow);

    protected override void GetComponents() => cell = new(View.Get<Container>("Btn_Equip")) { NoClick = true };

    protected override void AddEvent() => View.Clicked.Set(ShowDataWindow);

    void ShowDataWindow()
    {
        if (Equip is { } piece)
            UIServices.Instance.OpenEquipData(piece);
    }
}
