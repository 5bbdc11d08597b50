namespace Caromancer.Dev;

/// <summary>The home tab with every feature open, and the road and a board of each later theme.</summary>
public sealed class ThemeShots : ShotScene
{
    static readonly int[] Chapters = [8, 13, 18, 23];

    protected override void Start() => Game.BootToMain(account => account.FitFor(24));

    protected override void Play()
    {
        Shot("Panel_Home-late");
        new MenuBot(Game).OpenTab(MainMenuType.MainBattle);
        foreach (var chapter in Chapters)
        {
            var stop = $"Panel_Map/Btn_{chapter - 1}";
            var road = (ListView)Game.WaitFor("Panel_Map/List_Map");
            road.ScrollTo(new Vector2(0, Game.WaitFor(stop).Y - road.Height / 3));
            Shot($"Panel_Map-{chapter}");
            Game.Click(stop);
            Shot($"Panel_Chapter-{chapter}");
            Game.Click("Panel_Chapter/Btn_Close");
            Game.Run(1);
        }
    }
}
