/*
 * Gives equipment tests their game, a way to the screen and clicks that wait for their effects.
 * OpenEquipment comes first, as it boots the account; Click and ClickInBag then press widgets and
 * settle, and Owned reads the outcome from the services. xUnit calls Dispose after each test.
 */
namespace Caromancer.Play.Tests;

/// <summary>The whole program on an account that has every equipment feature; any logged problem fails the test.</summary>
public abstract class EquipmentGame : IDisposable
{
    protected const int ThornWand = 5001;
    protected const int CometStaff = 5003;
    protected const int ToadstoolCap = 5013;
    protected const int EpicCrystal = 2010;

    protected HeadlessGame Game { get; } = new();

    protected static PlayerDataServices Player => PlayerDataServices.Instance;

    /// <summary>The owned pieces of a design, best first.</summary>
    protected static (EquipQuality Quality, int Level)[] Owned(int design) =>
        [
            .. EquipServices
                .Instance.AllEquips.Where(piece => piece.Config.Id == design)
                .Select(piece => ((EquipQuality)piece.SaveData.EquipQuality, piece.SaveData.Level))
                .OrderDescending(),
        ];

    public void Dispose()
    {
        // Read into a list before the game is disposed, while the check comes last, so a failing
        // test still releases the game.
        var problems = Game.Problems.Select(problem => $"{problem}").Distinct().ToList();
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    protected void OpenEquipment(Action<AccountEditor> edit)
    {
        // The edit comes after ReachChapter, so it builds on what that sets.
        Game.BootToMain(account => edit(account.ReachChapter(2)));
        Click("Panel_Main/Btn_Equip");
    }

    protected void Click(params string[] paths)
    {
        foreach (var path in paths)
        {
            Game.Click(path);
            Game.Settle();
        }
    }

    protected Widget? GuideTarget(string screen, params int[] args) =>
        Game.WaitFor<BaseUi>(screen).GetGuideTarget([.. args]);

    protected void ClickGuideTarget(string screen, params int[] args)
    {
        Game.Click(GuideTarget(screen, args)!);
        Game.Settle();
    }

    /// <summary>Clicks the first cell of the topmost bag that shows a design or an item.</summary>
    protected void ClickInBag(int id, int skip = 0)
    {
        // Matches the design of a piece or, failing that, the id of an item. With skip 1 the
        // second match is clicked; too few matches throw.
        Game.Click(
            Game.WaitFor<ListView>("List_Equipment")
                .Items.Where(item =>
                    item.Data is Com_GameItemBase cell && (cell.EquipConfig?.Id ?? cell.ItemConfig?.Id) == id
                )
                .ElementAt(skip)
        );
        Game.Settle();
    }
}
