/*
 * Shows the entries of the chosen tab, with those the player lacks marked as locked. A tab click
 * goes through ChangeMenu, which replaces showMonsterChart and refills the list; rendering and
 * clicks then turn a list index into an entry of that same list. Opening starts on the boss tab by
 * the same path.
 */
namespace Caromancer.Game;

/// <summary>The bestiary: bosses on one tab, other monsters on the second. An owned entry opens its preview.</summary>
public sealed class UIMonsterChartController : BaseUi
{
    const int LockedText = 130109;

    ListView listMenus = null!;
    ListView listContent = null!;
    /// <summary>
    /// Must be replaced before listContent.Count is set, since RenderContent indexes into it.
    /// </summary>
    List<MonsterChartConfig> showMonsterChart = [];

    /// <summary>
    /// Also used by the preview screen, so both layouts need a TextName label and an Icon loader.
    /// </summary>
    internal static void ShowMonster(Container view, MonsterChartConfig entry)
    {
        view.Get<Label>("TextName").TextId = entry.NameID;
        view.Get<Loader>("Icon").Url = UIHelper.GetMosnterIcon(entry.Icon);
    }

    protected override void GetAllComponent()
    {
        listMenus = Content.Get<ListView>("ListMenus");
        listMenus.ItemClicked.Add(OnClickMenu);
        listContent = Content.Get<ListView>("ListContent");
        listContent.ItemRenderer = RenderContent;
        listContent.ItemClicked.Add(e => Preview(showMonsterChart[e.Index]));
    }

    protected override void OpenPanel_Derive() => ChangeMenu(MonsterCharType.Boss);

    static void Preview(MonsterChartConfig entry)
    {
        if (!PlayerDataServices.Instance.HaveMonsterChart(entry.Id))
        {
            UIServices.Instance.ShowToast(LockedText);
            return;
        }
        // It hides the tabs, so it must not stay beneath the shop that the resource bar leads to.
        if (
            UIServices.Instance.Open(UiEnum.Panel_MonsterPreview, UiLayer.Low, UiPackageEnum.MonsterChart, entry) is
            { } preview
        )
            UIMainController.AddOnOpenUI(preview);
    }

    /// <summary>
    /// The tabs must stand in the order of the enum's values, as the index is cast both ways.
    /// </summary>
    void OnClickMenu(UiEvent e) => ChangeMenu((MonsterCharType)e.Index);

    void ChangeMenu(MonsterCharType tab)
    {
        listMenus.SelectedIndex = (int)tab;
        UpdateContent(tab);
    }

    void UpdateContent(MonsterCharType tab)
    {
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
