/*
 * Lets one monster at a time be in hand, with held as the state that the other steps consult.
 * TakeNew and PickUp put a marker in hand through Hold, which works out where it may stand; Drop
 * shows it at a site and offers the tools; Confirm or Delete ends the hold. A held monster is
 * absent from map.Placed until Confirm writes it there, while its CacheCell remembers the last
 * confirmed site.
 */
namespace Caromancer.Game;

// Taking a monster in hand, moving it, and putting it down or away.
public sealed partial class UILevelEditorController
{
    DragMarker? held;
    HashSet<LevelCell> canLayoutCells = [];
    HashSet<(int, int)> acceptingGrids = [];
    Container tools = null!;

    enum GridStatus
    {
        Normal,
        Accepts,
        Refuses,
    }

    GridStatus StatusOf((int, int) grid) =>
        held is null ? GridStatus.Normal
        : acceptingGrids.Contains(grid) ? GridStatus.Accepts
        : GridStatus.Refuses;

    bool Accepts(LevelCell? cell) => cell is { } site && canLayoutCells.Contains(site);

    DragMarker CreateMarker(ChartData monster, Container parent)
    {
        var marker = new DragMarker(monster, parent);
        marker.View.Clicked.Add(() => PickUp(marker));
        marker.View.DragStarted.Add(() => tools.Visible = false);
        marker.View.DragMoved.Add(e => marker.View.Greyed = !Accepts(marker.CellAt(elementRoot.FromRoot(e.Position))));
        // A drop beside the board falls back to the site last shown; a new marker has none, so
        // Drop gets null and deletes it.
        marker.View.DragEnded.Add(e => Drop(marker, marker.CellAt(elementRoot.FromRoot(e.Position)) ?? marker.Cell));
        markers.Add(marker);
        return marker;
    }

    void Hold(DragMarker? marker)
    {
        held?.View.Draggable = false;
        held = marker;
        held?.View.Draggable = true;
        canLayoutCells = marker is null
            ? []
            : map.CellsFor(marker.ChartData.MonsterConfig.SizeX, (PlacementRule)RandomHelper.RandomNumber(0, 2));
        // It may always go back to where it stood, whichever rule was drawn this time.
        if (marker?.CacheCell is { } home)
            canLayoutCells.Add(home);
        acceptingGrids = [.. canLayoutCells.SelectMany(cell => cell.Grids)];
        // RenderRow reads held and acceptingGrids, so both are set before the rows are renewed.
        rows.Count = LevelMap.Rows;
        tools.Visible = false;
        Content.GetController("dragMode").IsOn = marker is not null;
        Content.Get<Label>("Txt_Energy").Text = $"{map.CurChartEnergy}/{LevelMap.MaxChartEnergy}";
    }

    void TakeNew(ChartData monster, Vector2 pointer)
    {
        if (held is not null)
            return;
        // At 10 each and 200 in all, the twentieth monster still fits and the twenty-first is
        // refused.
        if (!map.CanAffordAnother)
        {
            LogHelper.LogError("能量不足");
            return;
        }
        var marker = CreateMarker(monster, Content);
        marker.View.TopLeft = Content.FromRoot(pointer) - marker.View.Size / 2;
        Hold(marker);
        marker.View.StartDrag();
    }

    void PickUp(DragMarker marker)
    {
        if (held is not null)
            return;
        // Its own squares have to be free before Hold asks the map for sites. CacheCell is set
        // here, as a marker not yet confirmed is itself the one held.
        map.Placed.Remove(marker.CacheCell!.Value);
        Hold(marker);
        Drop(marker, marker.CacheCell);
    }

    void Drop(DragMarker marker, LevelCell? target)
    {
        if (target is not { } cell)
        {
            Delete();
            return;
        }
        var view = elementRoot.Add(marker.View);
        marker.ShowAt(cell);
        view.Greyed = !Accepts(cell);
        tools.GetController("okStatus").IsOn = Accepts(cell);
        var below = view.TopLeft + new Vector2((view.Width - tools.Width) / 2, view.Height);
        // The tools lie beside elementRoot, not inside it, so its offset is added after the clamp.
        tools.TopLeft =
            elementRoot.TopLeft + below with { X = Math.Clamp(below.X, 0, elementRoot.Width - tools.Width) };
        tools.Visible = true;
    }

    void Confirm()
    {
        if (held is not { Cell: { } cell } || !Accepts(cell))
            return;
        map.Placed[cell] = held.ChartData;
        IsUnsaved.IsOn |= cell != held.CacheCell;
        held.CacheCell = cell;
        Hold(null);
    }

    void Delete()
    {
        if (held is not { } marker)
            return;
        IsUnsaved.IsOn |= marker.CacheCell is not null;
        // Hold still touches the held marker's view, so it runs before Dispose.
        Hold(null);
        markers.Remove(marker);
        marker.Dispose();
    }
}
