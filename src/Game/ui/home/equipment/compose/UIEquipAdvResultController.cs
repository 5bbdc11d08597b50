namespace Caromancer.Game;

/// <summary>The show of one compose: its materials shake, fly together, and become the better piece.</summary>
public sealed class UIEquipAdvResultController : BaseUi
{
    const int ResultCells = 4;
    const int MaterialCells = 3;
    const float RowMargin = 100;
    const float RowY = 638;
    const float FlightSeconds = 0.25f;

    Equip result = null!;
    List<RenderObj> consumed = [];
    (int Before, int After) stat;
    (int Before, int After) quality;
    Btn_AdvEquip[] results = [];
    Btn_AdvEquip[] materials = [];

    public override void SetValues(object?[] values) =>
        (result, consumed, stat, quality) = (
            (Equip)values[0]!,
            (List<RenderObj>)values[1]!,
            ((int, int))values[2]!,
            ((int, int))values[3]!
        );

    protected override void GetAllComponent() =>
        (results, materials) = (Cells("Btn_Equip", ResultCells), Cells("Btn_Mat", MaterialCells));

    protected override void OpenPanel_Derive()
    {
        foreach (var cell in results)
            cell.SetData(result, showWorn: false);
        LayOutMaterials();
        Write("Txt_Level", MaxLevelOf(quality.Before), MaxLevelOf(quality.After));
        Write("Txt_Attr", stat.Before, stat.After);
        Content.Get<Label>("Txt_Attr").Text = EquipServices.Instance.GetEquipAdditionName(result);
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
        var step = (Canvas.Width - 2 * RowMargin) / consumed.Count;
        foreach (var (index, cell) in materials.Index())
        {
            cell.Com.Visible = index < consumed.Count;
            cell.Com.Position = new(RowMargin + step * index + (step - cell.Com.Width) / 2, RowY);
            consumed.ElementAtOrDefault(index)?.ShowIn(cell);
        }
    }

    void Merge()
    {
        var centre = results[^1].Com.TopLeft + results[^1].Com.Size / 2;
        foreach (var cell in materials)
            cell.Com.MoveTo(centre - cell.Com.Size / 2, FlightSeconds).Eased(Ease.OutQuad);
        Content.GetTransition("AdvEff").Play(() => Btn_Close!.Visible = true);
    }
}
