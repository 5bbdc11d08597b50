namespace Caromancer.Game;

/// <summary>The bestiary: bosses on one tab, other monsters on the second. An owned entry opens its preview.</summary>
public sealed class UIMonsterChartController : BaseUi
{
    ListView listMenus = null!;
    ListView listContent = null!;
    List<MonsterChartConfig> showMonsterChart = [];

    internal static void ShowMonster(Container view, MonsterChartConfig entry)
    {
        view.Get<Label>("TextName").TextId = entry.NameID;
        view.Get<Loader>("Icon").Url = UIHelper.GetMosnterIcon(entry.Icon);
    }

    protected override void GetAllComponent()
    {
        listMenus = Content.Get<ListView>("ListMenus");
        listMenus.ItemClicked.Add(e => ChangeMenu((MonsterCharType)e.Index));
        listContent = Content.Get<ListView>("ListContent");
        listContent.ItemRenderer = RenderContent;
        listContent.ItemClicked.Add(e => Preview(showMonsterChart[e.Index]));
    }

    protected override void OpenPanel_Derive() => ChangeMenu(MonsterCharType.Boss);

    static void Preview(MonsterChartConfig entry)
    {
        if (PlayerDataServices.Instance.HaveMonsterChart(entry.Id))
            UIServices.Instance.Open(UiEnum.Panel_MonsterPreview, UiLayer.Low, UiPackageEnum.MonsterChart, entry);
    }

    void ChangeMenu(MonsterCharType tab)
    {
        listMenus.SelectedIndex = (int)tab;
        showMonsterChart = MonsterChartServices.Instance.GetMonsterChart(tab);
        listContent.Count = showMonsterChart.Count;
        listContent.ScrollToStart();
    }

    void RenderContent(int index, Container item)
    {
        var entry = showMonsterChart[index];
        ShowMonster(item, entry);
        item.GetController("IsLock").IsOn = !PlayerDataServices.Instance.HaveMonsterChart(entry.Id);
    }
}
