using Caromancer.App;

try
{
    Device.DataFolder = DataFolder.Usual();
    using var game = new DesktopGame();
    game.Run();
    return 0;
}
catch (StartupException reason)
{
    Console.Error.WriteLine(reason.Message);
    RefusalBox.Show(reason.Message);
    return 1;
}
