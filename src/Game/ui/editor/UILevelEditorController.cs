/*
 * Ties together the board's map, its markers and the list of monsters on offer. SetValues makes
 * the monsters; opening loads the saved layout and gives each placed monster a marker. The map
 * holds what Save writes, while markers holds the views, including one in hand that the map lacks,
 * so both are emptied together. Hold(null) finishes each rebuild of the board, as it renews the
 * rows and the energy text.
 */
namespace Caromancer.Game;

/// <summary>A developers' tool that lays monsters out on a tall board and saves the layout.</summary>
public sealed partial class UILevelEditorController : BaseUi
{
    readonly List<DragMarker> markers = [];
    List<ChartData> monsters = [];
    LevelMap map = new();
    ListView rows = null!;
    Container elementRoot = null!;

    Controller IsUnsaved => Content.GetController("saveMode");

    /// <param name="values">The chart entries to offer; by default the player's.</param>
    public override void SetValues(object?[] values) =>
        monsters = [
            .. (
                values.FirstOrDefault() as LocalMonsterChartData[]
                ?? PlayerDataServices.Instance.GetAllMonsterChartData()
            ).Select(entry => new ChartData(entry)),
        ];

    protected override void GetAllComponent()
    {
        elementRoot = Content.Get<Container>("Map/ElementRoot");
        tools = Content.Get<Container>("Map/Com_Tools");
        rows = Content.Get<ListView>("Map/Rows");
        rows.ItemRenderer = RenderRow;
        Content.Get<ListView>("List_Monster").ItemClicked.Add(() => LogHelper.LogError("OnClickBtn_ListMonsterItem"));
        OnClick("Btn_Save", Save);
        OnClick("Btn_Home", GoHome);
        OnClick("Btn_Recyle", Recycle);
        OnClick(tools.Get("Btn_OK"), Confirm);
        OnClick(tools.Get("Btn_Del"), Delete);
    }

    protected override void OpenPanel_Derive()
    {
        var list = Content.Get<ListView>("List_Monster");
        list.ItemRenderer = (index, item) =>
        {
            (item.Title, item.Icon) = (
                monsters[index].MonsterConfig.Name,
                UIHelper.Public + monsters[index].ChartConfig.Icon
            );
            item.LongPressed.Set(e => TakeNew(monsters[index], e.Position));
        };
        list.Count = monsters.Count;
        map = LevelFile.Load(monsters);
        foreach (var (cell, monster) in map.Placed)
        {
            var marker = CreateMarker(monster, elementRoot);
            marker.ShowAt(cell);
            // PickUp relies on this: without it, a loaded monster would have no site to be taken
            // from.
            marker.CacheCell = cell;
        }
        IsUnsaved.IsOn = false;
        Hold(null);
        // Row 0 is the last in the list, so the board opens at its foot.
        Content.Get<ScrollPane>("Map").ScrollToEnd();
    }

    protected override void DoClosePanel_Derive()
    {
        markers.ForEach(marker => marker.Dispose());
        markers.Clear();
        map.Placed.Clear();
    }

    void RenderRow(int index, Container view)
    {
        // Rows are numbered from the bottom: index 0 is row 39 and index 39 is row 0.
        var row = LevelMap.Rows - 1 - index;
        view.Get<Label>("index").Text = $"{row}";
        var grids = view.Get<ListView>("List_Cell");
        grids.ItemRenderer = (column, item) =>
        {
            // The square's centre in half cells, as in LevelCell.Grids: column 2 of row 0 is (5,
            // 1).
            var grid = (2 * column + 1, 2 * row + 1);
            item.Title = $"{grid}";
            item.GetController("status").Page = (int)StatusOf(grid);
        };
        grids.Count = LevelMap.Columns;
    }

    void Save()
    {
        LevelFile.Save(map);
        IsUnsaved.IsOn = false;
    }

    void Recycle()
    {
        // Counted before the markers are cleared, so that recycling an empty board doesn't raise
        // the flag.
        IsUnsaved.IsOn |= markers.Count > 0;
        DoClosePanel_Derive();
        Hold(null);
    }

    void GoHome()
    {
        ClosePanel();
        GameController.Instance.ShowMainPanel(true, MainMenuType.Home);
    }
}
