namespace Caromancer.Dev;

/// <summary>The way from the home tab to a chapter, as a player sees it after the first battle.</summary>
public sealed class HomeShots : ShotScene
{
    protected override void Start() => new BattleBot(Game).Play();

    protected override void Play()
    {
        var menus = new MenuBot(Game);
        menus.OpenTab(MainMenuType.Home);
        menus.ReturnToMain();
        Shot("Panel_Home");
        Game.Click("Panel_Main/Energy");
        Shot("Panel_BuyEnergy");

        menus.OpenTab(MainMenuType.MainBattle);
        Shot("Panel_Main");
        Game.Click("Panel_Map/List_BOX/3/Btn_AwardBox");
        Shot("Panel_Map");
        Game.Tap(Canvas.Size / 2 * new Vector2(0.1f, 1));
        Game.Click("Panel_Map/Btn_0");
        Shot("Panel_Chapter");
    }
}
