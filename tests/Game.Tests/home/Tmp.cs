/*
 * Walks through the home, energy purchase and map screens with fixed goods and chests, and saves a
 * numbered picture of each. It asserts nothing itself, so the pictures and the log are its result.
 */
using Caromancer.Engine;

namespace Caromancer.Game.Tests;

public sealed class TmpScreenTests : HomeGame
{
    [IsolatedFact]
    public void Look()
    {
        var log = new List<string>();
        // Subscribed before StartAt so that errors during start-up are logged too.
        Log.Written += e =>
        {
            if (e.Level >= LogLevel.Error)
                log.Add(e.ToString());
        };
        try
        {
            StartAt(5, 1, 2, 3, 5, 18, 22, 27, 30);
            Hold(GoodsId.Gold, 48200);
            Hold(GoodsId.Gem, 1280);
            Hold(GoodsId.Energy, 12);
            Player.ChapterBoxData[1] = 1;
            Player.ChapterBoxData[2] = 1;
            Player.ChapterBoxData[3] = 0;
            ShopServices.Instance.SyncWeb_BuyEnergy(false, 3);
            var d = Display.InMemory();
            void S(string n)
            {
                // A frame is drawn first so that the picture shows the state after the last click.
                d.DrawFrame();
                d.SavePng($"/tmp/roles-art/{n}.png");
            }
            OpenMain(MainMenuType.Home);
            Run(2);
            S("1");
            Click("Panel_Main/Energy");
            S("2");
            Click("Panel_BuyEnergy/Btn_Close");
            Click("Panel_Main/Btn_Map");
            Run(1);
            S("3");
        }
        finally
        {
            // Runs even when a step above throws, which keeps the errors that led to it. Repeated
            // lines are written once.
            File.WriteAllLines("/tmp/roles-art/log", log.Distinct());
        }
    }
}
