/*
 * Screen changes raise a flag through CheckResBar, and the next Update places the bar once,
 * however many changes there were.
 */
namespace Caromancer.Game;

/// <summary>Keeps the resource bar directly above the topmost screen that asks for it.</summary>
public sealed class ResBarService : Singleton<ResBarService>
{
    bool needCheckRes;

    /// <summary>
    /// The bar's own opening must not ask for another pass.
    /// </summary>
    public void CheckResBar(UiEnum uiEnum) => needCheckRes |= uiEnum != UiEnum.Panel_ResBar;

    public void Update()
    {
        if (!needCheckRes)
            return;
        needCheckRes = false;
        var (screens, root) = (UIServices.Instance, UiRoot.Instance);
        var asking = screens.OpenScreens.Where(screen => screen is { IsShowing: true, ShowTopRes.Count: > 0 }).ToList();
        if (asking.Count == 0)
            screens.CloseWindow(UiEnum.Panel_ResBar);
        if (asking.Where(screen => !screen.IsClose).MaxBy(root.IndexOfChild) is not { } top)
            return;
        if (screens.Open(UiEnum.Panel_ResBar, UiLayer.Lowest, UiPackageEnum.Public) is not UIResBarController bar)
            return;
        bar.SortOrder = top.SortOrder;
        // With the bar at 2 and the screen at 5, moving the bar last drops the screen to 4, so the
        // bar goes in at 5.
        root.Insert(root.Children.Count, bar);
        root.Insert(root.IndexOfChild(top) + 1, bar);
        bar.SetShowRes(top.ShowTopRes!);
    }
}
