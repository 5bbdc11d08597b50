/*
 * Runs the game and settles the exit code: 1 after a refused start or a fault, otherwise 0.
 */
using Caromancer.App;

FaultEnding.Watch();
try
{
    Device.DataFolder = DataFolder.Usual();
    using (var game = new DesktopGame())
        game.Run();
}
catch (StartupException reason)
{
    Console.Error.WriteLine(reason.Message);
    RefusalBox.Show(reason.Message);
    return 1;
}
catch (Exception fault)
{
    FaultEnding.End(fault);
}
FaultEnding.AwaitAnyEnding();
return 0;
