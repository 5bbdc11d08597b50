/*
 * Checks how web requests, JSON and bundle files report their outcome, with a failure kept in the
 * finished request until it is read rather than thrown by the call that starts the work.
 */
namespace Caromancer.Engine.Tests;

public class WireTests
{
    [IsolatedFact]
    public void An_answer_an_error_status_and_a_dead_server_are_told_apart()
    {
        // In lockstep a call is finished when Get returns, so its outcome can be read without
        // waiting.
        Http.Lockstep = true;
        var server = new LoopbackServer(name => name == "hello" ? "hi"u8.ToArray() : null);

        var (answered, refused) = (Http.Get(server.Url + "hello"), Http.Get(server.Url + "other"));
        // Closed only after two answers, so the third call finds nobody listening and gets no
        // status at all.
        server.Dispose();
        var lost = Http.Get(server.Url + "hello");

        Assert.True(answered is { Succeeded: true, Text: "hi" });
        Assert.True(refused is { IsStatusError: true, IsTransportError: false, Status: 503 });
        Assert.True(lost is { IsStatusError: false, IsTransportError: true });
    }

    [IsolatedFact]
    public void A_server_that_never_answers_ends_in_a_time_out()
    {
        Http.Handler = new Silence();

        var call = Http.Get("http://127.0.0.1/", timeoutSeconds: 0.01f);
        // The minute only bounds a hang; the call should end after 0.01 seconds.
        SpinWait.SpinUntil(() => call.IsDone, TimeSpan.FromMinutes(1));

        Assert.True(call is { IsTransportError: true, Error: "Request timeout" });
    }

    [Fact]
    public void Records_are_written_by_their_runtime_type_with_the_base_fields_first()
    {
        // The array's element type is Request, so the price is written only if the writer looks at
        // the object itself.
        Request[] requests = [new Purchase { id = 7, price = 1.5f }];

        var text = Json.Write(requests);

        Assert.Equal("""[{"id":7,"price":1.5}]""", text);
        Assert.True(Json.Read<Purchase[]>(text) is [{ id: 7, price: 1.5f }]);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_damaged_bundle_is_done_polling_with_an_error_that_names_it(bool exists)
    {
        using var folder = new TempFolder();
        var path = exists ? folder.Write("sound_1a", "no archive") : Path.Combine(folder.Path, "sound_1a");

        var request = Bundle.OpenAsync(path);
        World.RunFrame(0.01f);

        // A failed request must count as done too, or a caller that polls it would wait for ever.
        Assert.True(request.IsDone);
        Assert.EndsWith("sound_1a", Assert.Throws<ContentException>(() => request.Result).File);
    }

    class Request
    {
        public int id;
    }

    sealed class Purchase : Request
    {
        public float price;
    }

    sealed class Silence : HttpMessageHandler
    {
        /// <summary>
        /// The inner task is never completed, so cancelling the token is the only way out.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
            new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(stop);
    }
}
