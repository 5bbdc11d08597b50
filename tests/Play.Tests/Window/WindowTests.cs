/*
 * Tests the start, the refusals and the end of the game from outside. Most tests run the real
 * executable through RealProgram, on a VirtualScreen where a window is needed, and judge it by its
 * log, standard error, exit code and windows; these are skipped outside Linux. The others call
 * Installation.Verify in the test's own process, on a small made-up installation. Both kinds keep
 * their files in one temporary folder, which is removed after the processes have ended.
 */
namespace Caromancer.Play.Tests;

public sealed class WindowTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public void A_new_player_clicks_through_the_lesson_to_the_first_volley_and_quits()
    {
        // The screen is declared before the game so that it is disposed after it, and the game
        // never loses its display while running.
        using var screen = new VirtualScreen();
        using var game = new RealProgram(data.Path, screen);

        game.Await("ui_open", "Panel_Operat");
        // Only a shot ends the lesson.
        game.Await("ui_close", "Panel_Operat", meanwhile: () => screen.Click(Canvas.Size / 2));
        // A blank or plainly filled window would show only a few colours, so the floor of 5000
        // stands for a drawn scene.
        Assert.InRange(screen.CountColours(), 5000, int.MaxValue);
        // The second copy has to start while the first still runs on the same folder.
        using (var secondCopy = new RealProgram(data.Path, screen))
            Assert.Contains("already running", secondCopy.AwaitEnd().Errors);
        game.Terminate();

        Assert.Equal(0, game.AwaitEnd().Code);
        Assert.DoesNotMatch("Error: |Exception: |Missing: ", game.Log);
    }

    [LinuxFact]
    public void Without_a_display_or_a_data_folder_it_says_why_and_ends()
    {
        using var blind = new RealProgram(data.Path, null);
        using var homeless = new RealProgram(Path.Combine(data.Write("file", ""), "folder"), null);

        Assert.Matches("found no display to open its window on.$", blind.AwaitEnd().Errors);
        Assert.Matches("^Caromancer can't use its data folder .*$", homeless.AwaitEnd().Errors);
        // AwaitEnd can be asked again, since the exit code stays readable and the errors come from
        // a finished task.
        Assert.Equal((1, 1), (blind.AwaitEnd().Code, homeless.AwaitEnd().Code));
    }

    // The log's page size read with its top bit set once ended the program with no word at all.
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_after_the_window_opened_waits_in_a_box_alone_and_holds_the_folder_no_longer(
        bool isTheLogDamaged
    )
    {
        if (isTheLogDamaged)
            LeaveAKilledLogWithItsPageSizesTopBitSet();
        else
            data.Write("server.db", "not a database");
        using var screen = new VirtualScreen();
        using var game = new RealProgram(data.Path, screen, showsRefusalBox: true);

        var (box, windows) = screen.AwaitBox();
        // With FileShare.None this throws if the game still holds the lock. It has to come before
        // the box is confirmed, because the end of the process would free the lock anyway.
        File.Open(Path.Combine(data.Path, "lock"), FileMode.Open, FileAccess.Write, FileShare.None).Dispose();
        screen.Confirm(box);

        Assert.Equal(1, windows);
        var (code, errors) = game.AwaitEnd();
        Assert.Equal(1, code);
        Assert.Matches("^The saved game .*server.db is damaged, .*$", errors);
    }

    // The box is as wide as its longest line, and this folder's name once made it twice as wide as the screen.
    [LinuxFact]
    public void A_refusal_box_that_names_a_folder_of_wide_letters_fits_the_screen()
    {
        // The box draws each of these letters as four marks, so the name takes 1 + 60 * 4 = 241
        // places against the 64 of a line. In UTF-8 it is also 241 bytes, within the 255 that
        // Linux file systems commonly allow.
        var folder = Path.Combine(data.Path, "x" + string.Concat(Enumerable.Repeat("\U00020000", 60)));
        data.Write(Path.Combine(folder, "server.db"), "not a database");
        using var screen = new VirtualScreen();
        using var game = new RealProgram(folder, screen, showsRefusalBox: true, locale: "C.UTF-8");

        var (box, _) = screen.AwaitBox();
        // The box is measured before it is confirmed, as a closed window has no geometry to read.
        var (left, width) = screen.Span(box);
        screen.Confirm(box);

        // Both edges are checked at once: a box 402 wide may start anywhere from 0 to 398.
        Assert.InRange(left, 0, VirtualScreen.Width - width);
        Assert.Equal(1, game.AwaitEnd().Code);
    }

    /// <summary>
    /// The list asks for ui_main with hash 12ab, so the file sought is ui_main_12ab. In the first
    /// case it is absent; in the second it exists but holds no bundle.
    /// </summary>
    [Theory]
    [InlineData("ui_main_other", "can't be read")]
    [InlineData("ui_main_12ab", "damaged")]
    public void A_missing_or_damaged_bundle_is_named_at_the_start(string fileOnDisk, string reason)
    {
        data.Write("Version.txt", """[{"AssetName":"ui_main","AssetHash":"12ab"}]""");
        data.Write(fileOnDisk, "not a bundle");

        var refusal = Assert.Throws<StartupException>(() => Installation.Verify(data.Path));

        Assert.Matches($"ui_main_12ab.*{reason}", refusal.Message);
    }

    [Theory]
    [InlineData(
        """{"AssetName":"ui_main","AssetHash":"12ab"}""",
        "Version.txt:1: The version file must be a JSON list."
    )]
    [InlineData("[\n{\"AssetName\":\"ui_main\"},\n7]", "Version.txt:2: Each entry needs")]
    [InlineData("[\n\n{\"AssetName\":", "Version.txt:3: This is not valid JSON.")]
    public void A_malformed_version_file_is_named_with_its_line(string text, string reason)
    {
        data.Write("Version.txt", text);

        var refusal = Assert.Throws<StartupException>(() => Installation.Verify(data.Path));

        Assert.Contains(reason, refusal.Message);
    }

    /// <summary>
    /// Builds a database elsewhere and copies its files while it is still open, because SQLite
    /// normally folds the write-ahead log into the database and deletes it on a clean close.
    /// </summary>
    void LeaveAKilledLogWithItsPageSizesTopBitSet()
    {
        using var running = new TempFolder();
        using (var database = new Database(running.Path))
        {
            database.InTransaction(() =>
            {
                database.Save(new Account { RoleId = 1 });
                return 0;
            });
            foreach (var file in Directory.GetFiles(running.Path))
                File.Copy(file, Path.Combine(data.Path, Path.GetFileName(file)));
        }
        var log = Path.Combine(data.Path, "server.db-wal");
        var bytes = File.ReadAllBytes(log);
        // The header of the write-ahead log keeps the page size big-endian in bytes 8 to 11, so
        // this sets its top bit: 4096, or 0x00001000, would become 0x80001000.
        bytes[8] |= 0x80;
        File.WriteAllBytes(log, bytes);
    }

    const string NoXServer = "It drives an X server.";

    /// <summary>Needs Xvfb, xdotool and xwd, which <c>./test</c> installs.</summary>
    sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets xUnit run the test; a text skips it and is shown as the reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : NoXServer;
    }

    sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : NoXServer;
    }
}
