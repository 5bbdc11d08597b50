namespace Caromancer.Game;

/// <summary>The battle tab: the road of chapters, in pages with the latest on top, and the strip of their chests.</summary>
public sealed class UIMapController : BaseUi
{
    const int MainChapters = 0;
    const int NewestChapterTarget = 1;

    static readonly Vector2 Overdrag = new(0.0625f, 0.0244140625f);

    readonly List<Com_MapItem> pageViews = [];
    List<int[]> pages = [];
    ListView list_Map = null!;
    ChapterBoxStrip boxes = null!;

    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs is [NewestChapterTarget, ..]
            ? list_Map
                .Items.SelectMany(item => PageOf(item).Btns)
                .FirstOrDefault(button => button.Chapter?.Id == LevelService.Instance.UnlockChapter)
                ?.Com
            : null;

    protected override void GetAllComponent()
    {
        boxes = new ChapterBoxStrip(this);
        list_Map = Content.Get<ListView>("List_Map");
        list_Map.Elasticity = Overdrag;
        list_Map.ItemRenderer = RenderList_Map;
    }

    protected override void OpenPanel_Derive()
    {
        boxes.InitBoxData();
        InitMapData();
    }

    protected override void DoClosePanel_Derive()
    {
        boxes.Clear();
        // A boss that stayed would stand unseen in the way of the next battle's balls.
        foreach (var button in pageViews.SelectMany(page => page.Btns))
            button.RemoveModel();
    }

    Com_MapItem PageOf(Container item) =>
        UIHelper.GetGListChild(
            item,
            view =>
            {
                pageViews.Add(new Com_MapItem(view));
                return pageViews[^1];
            }
        );

    void RenderList_Map(int index, Container item) => PageOf(item).SetData(pages[index]);

    void InitMapData()
    {
        pages = [.. BattleServices.Instance.GetChapterIndexs(MainChapters).Order().Chunk(Com_MapItem.Size).Reverse()];
        list_Map.Count = pages.Count;
        var newest = PlayerDataServices.Instance.UnlockMaxChapterIndex.Value;
        var page = pages.FindIndex(chapters => chapters.Contains(newest));
        if (page < 0)
        {
            LogHelper.LogWarning("无效滚动");
            list_Map.ScrollToItem(pages.Count - 1);
            return;
        }
        // All pages share one layout, so any of them tells where the button is.
        var anyPage = list_Map.Items[0];
        var button = PageOf(anyPage).Btns[Array.IndexOf(pages[page], newest)].Com;
        list_Map.CentreOnItem(page, point: button.ToWidget(anyPage, button.Size / 2));
    }
}
