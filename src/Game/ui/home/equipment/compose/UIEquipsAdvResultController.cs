/*
 * Plays the result of a compose-all in a fixed order: Shake, then Combine, then the cells one by
 * one, then ShowClose. SetValues must come before opening, which fills the grid, hides its cells
 * and starts Shake; when that ends, FlyIn runs as a routine. Touch on the grid and the close
 * button stay off until the flights have been started, and closing stops both Shake and the
 * routine.
 */
using System.Collections;

namespace Caromancer.Game;

/// <summary>The show of a compose-all: a heap of pieces melts together, and the results fly out into a grid.</summary>
public sealed class UIEquipsAdvResultController : BaseUi
{
    const float CombineSeconds = 0.83f;
    const float FlightSeconds = 0.25f;
    const float GapSeconds = 0.15f;

    static readonly Vector2 Source = new(288, 369);
    static readonly (int Id, int Quality)[] Heap = [(5013, 0), (5001, 2), (5017, 1), (5004, 0), (5008, 1), (5020, 2)];

    List<Equip> resultEquips = [];
    Container root = null!;
    ListView grid = null!;
    Routine? flyIn;

    public override void SetValues(object?[] values) => resultEquips = [.. (List<Equip>)values[0]!];

    protected override void GetAllComponent()
    {
        root = Content.Get<Container>("List_Root");
        grid = root.Get<ListView>("List_Equips");
        (grid.IsVirtual, grid.ItemRenderer) = (true, OnItemRenderer);
        foreach (var (index, (id, quality)) in Heap.Index())
            Btn_AdvEquip
                .Of(Content.Get<Container>($"Mat{index + 1}"))
                .SetData(new Equip(new EquipSaveData(id, quality)), showLevel: true);
    }

    protected override void OpenPanel_Derive()
    {
        (grid.Count, grid.Touchable) = (resultEquips.Count, false);
        // Must follow the setting of Count, as OnItemRenderer makes a cell visible.
        foreach (var cell in grid.Items)
            cell.Alpha = 0;
        Content.GetTransition("Combine").Rewind();
        Content.GetTransition("ShowClose").Rewind();
        Btn_Close!.Visible = false;
        Content.GetTransition("Shake").Play(() => flyIn = CoroutineMonoHelper.Instance.StartTask(FlyIn()));
    }

    protected override void DoClosePanel_Derive()
    {
        // Shake starts the routine at its end, so it is stopped first; flyIn is null if it never
        // got that far.
        Content.GetTransition("Shake").Stop(atEnd: true);
        flyIn?.Stop();
        grid.Count = 0;
    }

    void OnItemRenderer(int index, Container item)
    {
        Btn_AdvEquip.Of(item).SetData(resultEquips[index], showLevel: true);
        item.Alpha = 1;
    }

    IEnumerator FlyIn()
    {
        Content.GetTransition("Combine").Play();
        yield return Wait.RealSeconds(CombineSeconds);
        // The cells are copied to a list because the loop runs over many frames. The gap is
        // shorter than a flight, 0.15 against 0.25 seconds, so flights overlap.
        foreach (var cell in grid.Items.ToList())
        {
            FlyTo(cell);
            yield return Wait.RealSeconds(GapSeconds);
        }
        grid.Touchable = true;
        Content.GetTransition("ShowClose").Play(() => Btn_Close!.Visible = true);
    }

    // The grid places and clips its own cells, so a double makes the flight.
    void FlyTo(Container cell)
    {
        var flyer = root.Add(UiPackage.Create(cell.Address));
        OnItemRenderer(grid.IndexOf(cell), flyer);
        // The flyer is a child of root, as the grid is, so its target is the grid's corner plus
        // the cell's: (20, 10) and (100, 50) give (120, 60).
        flyer.Position = root.FromRoot(Source);
        flyer
            .MoveTo(grid.TopLeft + cell.TopLeft, FlightSeconds)
            .Eased(Ease.OutQuad)
            .OnComplete(() =>
            {
                cell.Alpha = 1;
                flyer.Dispose();
            });
    }
}
