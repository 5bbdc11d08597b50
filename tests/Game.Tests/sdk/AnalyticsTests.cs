/*
 * Tests the queue of analytics lines and its upload. SendDataSaveTool hands out lines in batches,
 * and a batch stays until SendDataSuccess confirms it. TellmarAnalysis adds events and sends them
 * while Run lets time pass, with a loopback server giving the replies.
 */
using System.Text;
using System.Web;
using Caromancer.Engine;

namespace Caromancer.Game.Tests;

public sealed class AnalyticsTests : MetaGame
{
    [IsolatedFact]
    public void Batches_hold_fifty_lines_and_stay_until_confirmed()
    {
        Start();
        // Writes 51 lines, 0 to 50: one more than a batch holds, so the last has to wait for the
        // confirmation.
        for (var line = 0; line <= 50; line++)
            SendDataSaveTool.AddSendData($"{line}");
        Run(55);

        Assert.Equal(50, SendDataSaveTool.GetSendData().Length);
        Assert.Equal("0", SendDataSaveTool.GetSendData()[0]);
        SendDataSaveTool.SendDataSuccess();
        Assert.Equal(["50"], SendDataSaveTool.GetSendData());
    }

    [IsolatedFact]
    public void Registers_then_uploads_and_retries_a_refused_batch()
    {
        Start();
        // One reply for each request, in order: the registration gives the id u7, "busy" refuses
        // the batch and the third accepts it. A fourth request would find the queue empty and
        // throw.
        Queue<string> replies = new(["""{"resultCode":0,"data":{"uId":"u7"}}""", "busy", """{"resultCode":0}"""]);
        using var server = new LoopbackServer(_ => Encoding.UTF8.GetBytes(replies.Dequeue()));
        Http.Handler = null;
        Settings.Set("AnalyticsUrl", server.Url);
        TellmarAnalysis.Instance.SendCustomEventOnce("first_win");
        TellmarAnalysis.Instance.SendCustomEventOnce("first_win");
        TellmarAnalysis.Instance.AddAfData("""{"af_ad":"null","adgroup":"spring"}""");
        Run(130);

        var forms = server.Requests.Select(request => HttpUtility.ParseQueryString(request.Body)).ToList();
        Assert.Equal(
            ["register.json", "all_interface.json", "all_interface.json"],
            server.Requests.Select(request => request.Name)
        );
        Assert.Equal("spring", forms[0]["Ad"]);
        Assert.Equal("u7", forms[2]["uId"]);
        // The event was sent twice through the once-only call, yet the batch holds one entry.
        Assert.Single(System.Text.Json.Nodes.JsonNode.Parse(forms[2]["JsonData"]!)!.AsArray());
        Assert.Empty(SendDataSaveTool.GetSendData());
    }
}
