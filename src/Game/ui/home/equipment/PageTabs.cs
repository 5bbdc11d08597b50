namespace Caromancer.Game;

/// <summary>Ties a screen's tabs "List_PageTitle" to its controller "WinPageType", and has each page filled when it is turned to.</summary>
sealed class PageTabs
{
    readonly Controller pages;
    readonly ListView tabs;
    readonly Action showPage;

    public PageTabs(Container screen, Action showPage)
    {
        (pages, tabs) = (screen.GetController("WinPageType"), screen.Get<ListView>("List_PageTitle"));
        this.showPage = showPage;
        tabs.ItemClicked.Add(e => TurnTo(e.Index));
    }

    public int Page => pages.Page;

    public void TurnTo(int page)
    {
        tabs.SelectedIndex = pages.Page = page;
        showPage();
    }
}
