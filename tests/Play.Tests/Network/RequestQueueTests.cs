/*
 * Exercises the queue in NetworkServices: how a request is signed, sent, resent, completed and
 * given up. A typical test boots to the main screen, then creates a ScriptedServer that takes the
 * place of the server used for booting, queues requests and pumps with Drain until they are done.
 * The order matters, since a server with canned replies couldn't carry the boot itself. Callbacks
 * write into local lists, so both the order and the number of calls are checked.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Caromancer.Play.Tests;

public class RequestQueueTests
{
    /// <summary>
    /// The smallest reply that counts as a success; it carries no data.
    /// </summary>
    const string Success = """{"code":0}""";

    static NetworkServices Queue => NetworkServices.Instance;

    [IsolatedFact]
    public void A_request_is_signed_unescaped_and_carries_the_local_clock()
    {
        using var game = AtMain();
        using var server = new ScriptedServer(Success);
        // The clock stands at midnight UTC in a zone eight hours ahead. The request carries local
        // time as if it were UTC: 1704067200 + 8 * 3600 = 1704096000.
        Device.Clock = new VirtualClock(
            new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero),
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "", "")
        );
        (ServerHelper.cacheToken, ServerHelper.cacheRoleId) = (7, 9);

        ServerHelper.saveMapData("k", "a+b &灯");
        ScriptedServer.Drain();

        // Cut at the first ampersand only, because the signed part holds more of them, one even
        // inside the value.
        var body = Assert.Single(server.Bodies).Split('&', 2);
        var salt = Settings.Get("SignatureSalt");
        // The plus sign, space, ampersand and Chinese character stand in the body as they are,
        // without percent escapes.
        Assert.Matches(
            """^data=\{"tokenId":7,"roleId":9,"key":"k","value":"a\+b &灯"}&id=\d+&time=1704096000$""",
            body[1]
        );
        // The signature covers everything after its own field, with the salt on both sides, as
        // lowercase hex of the MD5 of the UTF-8 bytes. Escaping or reordering a field after
        // signing would break it.
        Assert.Equal(
            "sign=" + Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(salt + body[1] + salt))),
            body[0]
        );
    }

    [IsolatedFact]
    public void Five_are_in_flight_and_complete_in_order_however_their_replies_come()
    {
        using var game = AtMain();
        // Holds back the reply to path0 until the test releases it, while the other paths are
        // answered at once.
        var headMayAnswer = new TaskCompletionSource();
        using var server = new ScriptedServer(async context =>
        {
            if (context.Request.Path == "/path0")
                await headMayAnswer.Task;
            await context.Response.WriteAsync(Success);
        });
        Http.Lockstep = false;
        List<int> completed = [];

        foreach (var number in Enumerable.Range(0, 7))
            Queue.Request($"path{number}", new(), () => completed.Add(number), null);
        // A body is counted on arrival, so path0 counts although its reply is held.
        ScriptedServer.PumpUntil(() => server.Bodies.Count >= 5);
        // Seven are queued but only five sent, and none is complete: paths 1 to 4 must wait for
        // the head even when their replies are in.
        Assert.Equal((5, 0), (server.Bodies.Count, completed.Count));
        headMayAnswer.SetResult();
        ScriptedServer.Drain();

        Assert.Equal(Enumerable.Range(0, 7), completed);
    }

    [IsolatedFact]
    public void Resends_are_identical_and_follow_the_policy_of_their_path()
    {
        using var game = AtMain();
        // Gives the number of sends expected for a path and how it ends. The server cuts the first
        // nine connections and answers the tenth, so endFight gets through, while the others give
        // up after 1, 2 or 4.
        foreach (
            var (path, sends, outcome) in new[]
            {
                ("updateTask", 1, "failed"),
                ("fightRecord", 2, "failed"),
                ("startFight", 4, "failed"),
                ("endFight", 10, "done"),
            }
        )
        {
            var received = 0;
            using var server = new ScriptedServer(context =>
            {
                if (++received < 10)
                    context.Abort();
                return context.Response.WriteAsync(Success);
            });
            // Appended to and not overwritten, so a request that both failed and completed, or
            // ended twice, would show.
            var heard = "";

            Queue.Request(path, new(), () => heard += "done", (_, _) => heard += "failed");
            ScriptedServer.Drain();

            // One distinct body means that the id, time and signature are reused on a resend and
            // not made afresh.
            Assert.Equal((sends, 1, outcome), (server.Bodies.Count, server.Bodies.Distinct().Count(), heard));
        }
    }

    [IsolatedFact]
    public void Only_a_slow_head_whose_path_masks_shows_the_wait_mask_and_only_while_it_lasts()
    {
        using var game = AtMain();
        // Both requests start together, but getPayInfo reaches the head only when getWarInfo is
        // done after 2 seconds.
        Http.Latency = url =>
            url.EndsWith("/getWarInfo") ? 2
            : url.EndsWith("/getPayInfo") ? 4
            : 0;
        List<bool> masked = [];
        void Look() => masked.Add(UIServices.Instance.IsWindowOpen(UiEnum.Panel_WaitWebBack));

        ServerHelper.getWarInfo();
        ServerHelper.getPayInfo();
        // At 1.5 seconds getWarInfo is the slow head and shows no mask, and getPayInfo behind it
        // doesn't cause one either.
        game.Run(1.5f);
        Look();
        // At 2.5 seconds getPayInfo is the head and still has 1.5 seconds to wait, so the mask is
        // up.
        game.Run(1);
        Look();
        game.RunUntil(() => Queue.IsIdle);
        Look();

        Assert.Equal([false, true, false], masked);
    }

    [IsolatedFact]
    public void A_second_request_is_dropped_only_on_a_single_flight_path()
    {
        using var game = AtMain();
        using var server = new ScriptedServer(Success);
        List<string> completed = [];

        // Both pairs are queued before any reply can come. The second taskAward vanishes without
        // its callback running, while both triggerTimeGift requests complete.
        foreach (var path in (string[])["taskAward", "taskAward", "triggerTimeGift", "triggerTimeGift"])
            Queue.Request(path, new(), () => completed.Add(path), null);
        ScriptedServer.Drain();

        Assert.Equal(["taskAward", "triggerTimeGift", "triggerTimeGift"], completed);
    }

    [IsolatedFact]
    public void A_zipped_reply_is_read_and_a_broken_one_fails_without_being_logged()
    {
        using var game = AtMain();
        var zipped = new MemoryStream();
        // The inner block closes the stream, which writes the end of the gzip data; ToArray still
        // works on the closed MemoryStream.
        using (var zip = new GZipStream(zipped, CompressionMode.Compress))
            zip.Write("""{"code":0,"data":{"tokenId":5}}"""u8);
        // Valid JSON whose level is a word. It fails once because it is declared zipped and isn't,
        // and once because the word doesn't fit the reply type.
        var secret = """{"code":0,"data":{"tokenId":987654321,"level":"high"}}"""u8.ToArray();

        // The shared event is raised before the request's own error callback, both with -1, and no
        // completion follows.
        string[] broken = ["network -1", "error -1"];

        foreach (
            var (body, isZipped, outcome) in new (byte[], bool, string[])[]
            {
                (zipped.ToArray(), true, ["token 5", "completed"]),
                (secret, true, broken),
                (secret, false, broken),
                ([], false, broken),
            }
        )
        {
            using var server = new ScriptedServer(context =>
            {
                // This header, and not the look of the body, tells the client whether to unzip.
                context.Response.Headers["zip"] = $"{isZipped}";
                return context.Response.Body.WriteAsync(body).AsTask();
            });
            // A new list for each round: handlers added in earlier rounds stay subscribed, but
            // they write to their own lists.
            List<string> heard = [];
            Queue.onRemoteCallback += _ => heard.Add("completed");
            Queue.onNetworkError += (code, _) => heard.Add($"network {code}");

            Queue.Request<ServerHelper.Login_RecvData>(
                "login",
                new(),
                reply => heard.Add($"token {reply.tokenId}"),
                (code, _) => heard.Add($"error {code}")
            );
            ScriptedServer.Drain();

            Assert.Equal(outcome, heard);
            // A reply that can't be read is not asked for again.
            Assert.Single(server.Bodies);
        }
        Assert.DoesNotContain(game.Problems, problem => $"{problem}".Contains("987654321"));
    }

    [IsolatedFact]
    public void A_callback_may_throw_or_reset_the_queue_and_the_requests_after_it_still_work()
    {
        using var game = AtMain();
        using var server = new ScriptedServer(Success);
        List<string> heard = [];
        Queue.onRemoteCallback += path => heard.Add($"completed {path}");

        // The exception is caught and logged with the path, and the completion event for this
        // request still follows.
        Queue.Request("taskAward", new(), () => throw new InvalidOperationException("caller"), null);
        // Resetting from inside a callback must drop what is queued behind it, yet accept a
        // request made right after Init. No completion event is expected from then on, not even
        // for the request that did the reset.
        Queue.Request(
            "getWarInfo",
            new(),
            () =>
            {
                heard.Add("reset");
                Queue.Init(Queue.Server!);
                Queue.Request("getWarInfo", new(), () => heard.Add("after the reset"), null);
            },
            null
        );
        Queue.Request("getPayInfo", new(), () => heard.Add("dropped by the reset"), null);
        ScriptedServer.Drain();

        Assert.Equal(["completed taskAward", "reset", "after the reset"], heard);
        Assert.Contains("taskAward: caller", Assert.Single(game.Problems).Text);
    }

    [IsolatedTheory]
    [InlineData(108)]
    [InlineData(132)]
    public void A_stale_token_or_a_ban_leads_back_to_a_login_that_works(int code)
    {
        using var game = AtMain();
        // The message is itself JSON, written as an escaped string inside the reply.
        using var server = new ScriptedServer($$"""{"code":{{code}},"message":"{\"id\":4}"}""");
        var token = ServerHelper.cacheToken;

        ServerHelper.getWarInfo();
        ScriptedServer.Drain();
        game.Click("Panel_PopWindow/Btn_OK");

        // The main screen may be showing already, so a changed token is what proves a new login.
        // It can't come from the scripted server, whose replies hold no token.
        game.RunUntil(() => ServerHelper.cacheToken != token && game.Shows("Panel_Main"));
        // Only exceptions are ruled out, because a refusal is itself logged as an error.
        Assert.DoesNotContain(game.Problems, problem => problem.Level == LogLevel.Exception);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. Create a ScriptedServer only after this
    /// returns, so that the boot gets real answers.
    /// </summary>
    static HeadlessGame AtMain()
    {
        var game = new HeadlessGame();
        game.BootToMain();
        return game;
    }
}
