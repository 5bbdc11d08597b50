/*
 * Starts a DesktopGame on the chosen data folder, steps it by hand until the main panel is open,
 * then replaces the windows with the level editor and hands the loop over to the game. OpenEditor
 * reads the monster table and the UI services, so a game must already be running when it is
 * called.
 */
using System.CommandLine;

namespace Caromancer.Dev;

/// <summary><c>./dev editor</c>: the level editor in the window, with every monster of the chart.</summary>
public sealed class EditorCommand : IDevCommand
{
    const float FrameSeconds = 1 / 60f;

    readonly Option<string> data = new("--data")
    {
        Description = $"The folder of {LevelFile.Name}; by default a new temporary one.",
    };

    public static void OpenEditor()
    {
        LocalMonsterChartData[] chart =
        [
            .. ConfigService
                .sharedInstance.GetAllList<MonsterChartConfig>()
                .Select(row => new LocalMonsterChartData
                {
                    MonsterChartID = row.Id,
                    Level = 1,
                    Star = 1,
                }),
        ];
        UIServices.Instance.ClearWaitUI();
        UIServices.Instance.CloseAllWindow();
        // The brackets wrap the array, so the panel receives the whole chart as one argument.
        UIServices.Instance.Open(UiEnum.Panel_LevelEditor, UiLayer.Middle, UiPackageEnum.Main, [chart]);
    }

    public Command Build()
    {
        var command = new Command("editor", "Opens the level editor in the window.") { data };
        command.SetAction(Run);
        return command;
    }

    void Run(ParseResult given)
    {
        // A temporary folder is left in place afterwards, so its layout can be opened again with
        // --data.
        Device.DataFolder = given.GetValue(data) ?? Directory.CreateTempSubdirectory("caromancer-").FullName;
        Console.Error.WriteLine($"The layout is kept in {Storage.PathOf(LevelFile.Name)}");
        using var game = new DesktopGame();
        game.Server.Edit(SdkTool.GetCusDeviceId(), account => account.SkipIntroductions());
        // Each pass advances the game by one frame and sleeps as long. Quitting is tested too,
        // since the main panel might then never open.
        while (!World.QuitRequested && !UIServices.Instance.IsWindowOpen(UiEnum.Panel_Main))
        {
            game.RunFrame(FrameSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
        if (World.QuitRequested)
            return;
        OpenEditor();
        game.Run();
    }
}
