/*
 * Binds one reusable row to a floor. SetPagoda first clears the monsters of the former floor and
 * then shows the new floor's state and guardians; the selected guardian decides which chapter
 * ChosenChapterId returns.
 */
namespace Caromancer.Game;

/// <summary>One floor on the tower screen, with the guardians among which the player chooses.</summary>
public sealed class UIPagoda
{
    const int FloorText = 302126;
    const int Backgrounds = 3;

    readonly Container view;
    readonly ListView monsters;

    public UIPagoda(Container view)
    {
        this.view = view;
        monsters = view.Get<ListView>("List_Monsters");
        // The boss is looked up when the item is drawn, so SetPagoda must set Pagoda before it
        // sets the count.
        monsters.ItemRenderer = (index, item) => item.Get<Graph>("Graph").ShowMonster(Pagoda.Config.BossID[index]);
        monsters.ItemClicked.Add(() => view.GetController("BtnStatus").IsOn = true);
        view.Get("Btn_Reward").Clicked.Add(ShowReward);
    }

    enum Status
    {
        Locked,
        Open,
        Passed,
    }

    public Pagoda Pagoda { get; private set; } = null!;

    /// <summary>
    /// BossID and ChapterId run in parallel: the guardian at index 1 leads to the chapter at index
    /// 1. Null means that none is selected.
    /// </summary>
    public int? ChosenChapterId => monsters.SelectedIndex < 0 ? null : Pagoda.Config.ChapterId[monsters.SelectedIndex];

    public void SetPagoda(Pagoda floor)
    {
        Clear();
        Pagoda = floor;
        view.Title = LanguageHelper.GetLanguageFormat(FloorText, floor.Config.Chapter);
        view.GetController("BgType").Page = floor.Config.Chapter % Backgrounds;
        // Passed is tested before open, so a floor that is both shows as passed. The enum's order
        // is the order of the controller's pages.
        view.GetController("Status").Page = (int)(
            floor.IsPass() ? Status.Passed
            : floor.IsOpen() ? Status.Open
            : Status.Locked
        );
        view.GetController("BtnStatus").IsOn = false;
        view.GetController("AwardStatus").IsOn = floor.FirstAwardStatus != 0;
        monsters.Count = floor.IsPass() ? 0 : floor.Config.BossID.Count;
    }

    public void Clear()
    {
        // The monsters are removed while the list still holds their items; once the count is 0
        // they can no longer be reached through it.
        foreach (var item in monsters.Items)
            item.Get<Graph>("Graph").RemoveMonster();
        monsters.Count = 0;
    }

    void ShowReward()
    {
        if (Pagoda.FirstAwardStatus == 0)
            UIServices.Instance.TipsUI.ShowTip(
                AwardServices.Instance.GetAwardMeg(Pagoda.Config.FirstAward),
                view.Get("Btn_Reward"),
                false
            );
    }
}
