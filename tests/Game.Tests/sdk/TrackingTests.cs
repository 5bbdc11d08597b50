/*
 * Tests which reports the game writes for tracking. TrackCustom and ReportManager add reports to a
 * file with one JSON object on each line, and the helpers read that file anew to list the event
 * ids in order or to pick a property of the newest report of a kind. One test also covers the
 * cache file, which carries counts and the last game's name into the next start.
 */
using System.Text.Json.Nodes;
using Caromancer.App;
using Caromancer.Engine;
using QRVSDK;

namespace Caromancer.Game.Tests;

public sealed class TrackingTests : MetaGame
{
    const string CacheFile = "LocalFile/UserData/TestGameCashData.txt";

    static ReportManager Reports => ReportManager.Instance;

    static IEnumerable<JsonNode> Sent => Storage.ReadLines(ReportFile.Name).Select(line => JsonNode.Parse(line)!);

    [IsolatedFact]
    public void A_milestone_is_reported_again_under_its_own_key_and_a_loss_as_a_cost()
    {
        StartBridge();

        // Task 300004 gives one report, while 300005 gives a second one with its number in the
        // key, so two calls make three lines. The item change of -5 becomes a cost of 5, and
        // opening the shop page adds nothing.
        TrackCustom.TrackTask(1, 300004);
        TrackCustom.TrackTask(1, 300005);
        TrackCustom.TarckItem(1000, -5);
        TrackCustom.StartPage(UiEnum.Panel_Shop);

        Assert.Equal(["task_complete", "task_complete", "task_complete_300005", "item_cost"], Sent.Select(Key));
        Assert.Equal(
            ("1000", "5", "1"),
            (Last("item_cost", "item_id"), Last("item_cost", "item_number"), Last("item_cost", "game_name"))
        );
    }

    /// <summary>
    /// In the first row the cache knows one other game and one skip of guide 7, so both counts rise
    /// to 2. Damaged text counts as an empty cache: the counts begin at 1 and the last game has no
    /// name.
    /// </summary>
    [IsolatedTheory]
    [InlineData(
        """{"GameIsplayed":["Other"],"lastGameName":"Other","CompleteguideCount":[{"guideId":7,"count":1}]}""",
        "2",
        "Other"
    )]
    [InlineData("{damaged", "1", "")]
    public void The_start_of_the_game_goes_on_from_the_cache_file(string cache, string count, string lastGame)
    {
        StartBridge();
        Storage.WriteText(CacheFile, cache);

        Reports.StartMineGame();
        Reports.NewReportGuideSkip(7, "Main", 1);
        Run(31);

        Assert.Equal(["playpeople", "start_first", "start", "guide_skip", "playtime", "gaming"], Sent.Select(Key));
        Assert.Equal((count, lastGame), (Last("start_first", "game_total"), Last("start", "game_name_last")));
        Assert.Equal(count, Last("guide_skip", "guide_count"));
        // The start also puts this game's name into the cache, where the next start will find the
        // last game.
        Assert.Contains("\"lastGameName\":\"TestGame\"", Storage.ReadText(CacheFile));
    }

    [IsolatedFact]
    public void Without_a_running_level_only_the_plain_counts_and_a_quit_are_sent()
    {
        StartBridge();

        // No StartGameModel comes first, so no level is running, and three calls leave just two
        // reports.
        Reports.NewReportGameProgress(new());
        Reports.NewReportGameComplete(new(), 1);
        Reports.NewReportGameQuit(new());

        Assert.Equal(["overtimes", "game_quit"], Sent.Select(Key));
    }

    /// <summary>
    /// The record's mode_level of 2 wins over the number 4, which counts only when the record is
    /// null. Start and completion make four level reports either way, but game_start and
    /// game_complete need the record.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, "4 4 4 4", "")]
    [InlineData(true, "2 2 2 2", "game_start game_complete")]
    public void A_level_is_counted_by_its_record_or_else_by_the_number_given(
        bool withRecord,
        string counted,
        string records
    )
    {
        StartBridge();
        Reports.StartGameModel("ChapterLevelModel");

        Reports.NewReportGameStart(withRecord ? new() { mode_level = 2 } : null, 4);
        Reports.NewReportGameComplete(withRecord ? new() { mode_level = 2 } : null, 4);

        Assert.Equal(counted, string.Join(' ', Sent.Where(IsLevelCount).Select(report => $"{report["label"]}")));
        Assert.Equal(records, string.Join(' ', Sent.Select(Key).Where(key => key.StartsWith("game_"))));

        static bool IsLevelCount(JsonNode report) => Key(report).StartsWith("level");
    }

    static string Key(JsonNode report) => (string)report["eventId"]!;

    /// <summary>
    /// Throws if no report has the key; a property that is not there reads as an empty text.
    /// </summary>
    static string Last(string key, string member) =>
        $"{Sent.Last(report => Key(report) == key)["properties"]![member]}";

    void StartBridge()
    {
        Start();
        Plugin.Current = new SimulatedPlugin(new SimulatedStore());
        QRVSDKManager.InitSDK();
    }
}
