/*
 * Checks the analytics records that the game writes, reading them back from the report file or
 * straight from ToJson. The first two tests play or idle through a battle and look at the order of
 * events and the seconds they count. The other two fix the exact JSON text of a record and the
 * limit on the space that report files take.
 */
using System.Text.Json.Nodes;
using QRVSDK;

namespace Caromancer.Play.Tests;

public sealed class ReportTests
{
    [IsolatedFact]
    public void A_battle_reports_its_start_its_play_time_and_its_end_in_order()
    {
        using var game = new HeadlessGame();
        game.BootToMain(account => account.FitFor(3));
        new MenuBot(game).Enter(BattleType.Main);
        new BattleBot(game).Play();

        var reports = Storage.ReadLines(ReportFile.Name).Select(line => JsonNode.Parse(line)!).ToList();
        // The part before the first underscore decides: a key such as "ui_x" is dropped, while
        // "mode_start" stays.
        var keys = reports.Select(Key).Where(key => key.Split('_')[0] is not ("ui" or "res" or "item" or "develop"));
        // The pattern is anchored at both ends, so an extra or missing event fails. The middle
        // group repeats for as long as the battle lasts, and the last two events belong to the
        // mode entered after it.
        Assert.Matches(
            "^playpeople_Caromancer mode_start starttimes starttimes_Caromancer game_start "
                + "(game_progress |mode_gaming playtime_Caromancer level_gaming )+"
                + "overtimes overtimes_Caromancer game_complete "
                + "mode_gaming playtime_Caromancer playpeople_Caromancer mode_start$",
            string.Join(' ', keys)
        );
        var steps = reports.FindAll(report => Key(report) == "level_gaming");
        var end = reports.Single(report => Key(report) == "game_complete")["properties"]!;
        Assert.NotEmpty(steps);
        // One level_gaming event falls due for each full 30 seconds, so a battle of 95 seconds has
        // 95 / 30 = 3 of them.
        Assert.Equal(steps.Count, (int)end["_duration"]! / 30);
        Assert.Equal(("Main", 1, "1"), ((string)end["mode_name"]!, (int)end["mode_level"]!, (string)end["game_name"]!));

        static string Key(JsonNode report) => (string)report["eventId"]!;
    }

    [IsolatedFact]
    public void Play_time_leaves_out_pauses_and_videos_and_is_reported_when_focus_is_lost()
    {
        using var game = new HeadlessGame();
        game.BootToMain();
        var reports = ReportManager.Instance;

        reports.NewReportGameStart(new(), 1);
        // Only 5.2 seconds here and 2.2 after the advertisement count, together 7.4, which is
        // reported as 7. The 40 paused seconds and the advertisement's length are left out.
        game.Run(5.2f);
        reports.NewReportGamePause(new());
        game.Run(40);
        reports.NewReportGameContinue(new());
        SDKHelper.Instance.ShowAd("Gold", null);
        game.Run(SimulatedPlugin.AdSeconds + 2.2f);
        // Losing focus writes the pending play time at once, which is why the last line of the
        // file is the one to read.
        World.SetFocused(false);

        var last = JsonNode.Parse(Storage.ReadLines(ReportFile.Name)[^1])!;
        Assert.Equal(("level_gaming", 7), ((string)last["eventId"]!, (int)last["properties"]!["_duration"]!));
    }

    [IsolatedFact]
    public void A_record_is_written_in_its_own_order_and_in_plain_ascii()
    {
        // GetNewReportJsonData fills in game_name and empty strings, whereas a record made with
        // new, as below, keeps null in the fields left unset.
        var use = ReportManager.Instance.GetNewReportJsonData<element_use>();
        (use.element_name, use._result) = ("<é\"\n>", true);

        Assert.Equal(
            """{"ui_name":"","element_type":"","element_name":"<\u00E9\"\n>","mode_name":"","mode_level":0,"_result":true,"game_name":"TestGame"}""",
            use.ToJson()
        );
        Assert.Equal(
            """{"game_name":null,"gameres_name":"ball"}""",
            new QRVSdkServices.res_downloadstart { gameres_name = "ball" }.ToJson()
        );
        Assert.StartsWith("""{"mode_name":null,"mode_level":0,"activity_name":""", new game_start().ToJson());
    }

    [IsolatedFact]
    public void The_report_file_makes_way_for_a_new_one_when_it_is_full()
    {
        using var folder = new TempFolder();
        Device.DataFolder = folder.Path;
        // Twenty reports of a quarter of the limit make five times the limit in all, so older text
        // has to go. What remains must lie between one and two limits, with 100 bytes to spare for
        // line ends.
        var report = new string('x', (int)ReportFile.LargestBytes / 4);

        for (var i = 0; i < 20; i++)
            ReportFile.Append(report);

        var files = new DirectoryInfo(folder.Path).GetFiles("*", SearchOption.AllDirectories);
        Assert.InRange(files.Sum(file => file.Length), ReportFile.LargestBytes, 2 * ReportFile.LargestBytes + 100);
    }
}
