/*
 * Plays a finished compose from the values passed to SetValues, which must arrive before the panel
 * opens. Opening fills the result cells, lays the materials out in a row, and writes the values
 * before and after. The Shake transition then calls Merge, which flies the materials to the centre
 * and plays AdvEff, and the end of that brings back the close button.
 */
namespace Caromancer.Game;

/// <summary>The show of one compose: its materials shake, fly together, and become the better piece.</summary>
public sealed class UIEquipAdvResultController : BaseUi
{
    const int ResultCells = 4;
    const int MaterialCells = 3;
    const float RowMargin = 100;
    const float RowY = 638;
    const float FlightSeconds = 0.25f;

    Equip resultEquip = null!;
    List<object> consumeObjs = [];
    (int Before, int After) changeProperty;
    (int Before, int After) changeQuality;
    Btn_AdvEquip[] resultEquips = [];
    Btn_AdvEquip[] consumeEquips = [];

    /// <summary>
    /// The values are read by position and cast, so a caller must keep this order and these exact
    /// types: piece, list of objects, then two pairs of int.
    /// </summary>
    public override void SetValues(object?[] values) =>
        (resultEquip, consumeObjs, changeProperty, changeQuality) = (
            (Equip)values[0]!,
            (List<object>)values[1]!,
            ((int, int))values[2]!,
            ((int, int))values[3]!
        );

    protected override void GetAllComponent() =>
        (resultEquips, consumeEquips) = (Cells("Btn_Equip", ResultCells), Cells("Btn_Mat", MaterialCells));

    protected override void OpenPanel_Derive()
    {
        foreach (var cell in resultEquips)
            cell.SetData(resultEquip.Copy(keepIdentify: false), showLevel: true);
        LayOutMaterials();
        // The pair holds qualities, so each is turned into its level cap before it is written.
        Write("Txt_Level", MaxLevelOf(changeQuality.Before), MaxLevelOf(changeQuality.After));
        Write("Txt_Attr", changeProperty.Before, changeProperty.After);
        Content.Get<Label>("Txt_Attr").Text = EquipServices.Instance.GetEquipAdditionName(resultEquip);
        // Hidden until the last transition ends, so this button cannot cut the show short.
        Btn_Close!.Visible = false;
        Content.GetTransition("AdvEff").Rewind();
        Content.GetTransition("Shake").Play(Merge);
    }

    static int MaxLevelOf(int quality) =>
        ConfigService.sharedInstance.Require<EquipQualityLevelConfig>(quality).MaxLevel;

    Btn_AdvEquip[] Cells(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Btn_AdvEquip.Of(Content.Get<Container>($"{prefix}{number}")))];

    void Write(string line, int before, int after) =>
        (Content.Get<Label>($"{line}_From").Text, Content.Get<Label>($"{line}_To").Text) = ($"{before}", $"{after}");

    void LayOutMaterials()
    {
        // Shares the width between the margins equally and centres a cell in each share: on a
        // canvas 800 wide, 3 materials get 200 each, and cells 100 wide stand at x 150, 350 and
        // 550.
        var step = (Canvas.Width - 2 * RowMargin) / consumeObjs.Count;
        foreach (var (index, cell) in consumeEquips.Index())
        {
            cell.Com.Visible = index < consumeObjs.Count;
            // Set at each opening, because Merge leaves the cells at the centre.
            cell.Com.Position = new(RowMargin + step * index + (step - cell.Com.Width) / 2, RowY);
            if (cell.Com.Visible)
                cell.SetPieceOrStone(consumeObjs[index]);
        }
    }

    void Merge()
    {
        // Positions are top left corners, so half a size is added to find the centre of the last
        // result cell, and half of each material's size is taken off to centre it there.
        var centre = resultEquips[^1].Com.TopLeft + resultEquips[^1].Com.Size / 2;
        foreach (var cell in consumeEquips)
            cell.Com.MoveTo(centre - cell.Com.Size / 2, FlightSeconds).Eased(Ease.OutQuad);
        Content.GetTransition("AdvEff").Play(() => Btn_Close!.Visible = true);
    }
}
