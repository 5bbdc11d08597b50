/*
 * Runs a real HTTP listener inside the test process and points NetworkServices at it, so the
 * request queue talks to answers that a test supplies. Each request's body goes into Bodies before
 * the answer delegate runs. PumpUntil then steps the queue on the test's own thread until a
 * condition holds.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Caromancer.Play.Tests;

/// <summary>A listener on loopback that answers as a test says, and becomes the request queue's server.</summary>
sealed class ScriptedServer : IDisposable
{
    readonly WebApplication listener;

    public ScriptedServer(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so the real address is known only after the
        // start.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        listener = builder.Build();
        listener.Run(async context =>
        {
            // The body is read to its end first, so an answer delegate finds the stream already
            // consumed.
            Bodies.Enqueue(await new StreamReader(context.Request.Body, Encoding.UTF8).ReadToEndAsync());
            await answer(context);
        });
        // Starting on a pool thread keeps the blocking Wait clear of any synchronization context
        // the caller has. Init follows because Urls needs the bound port.
        Task.Run(() => listener.StartAsync()).Wait();
        NetworkServices.Instance.Init(listener.Urls.Single());
    }

    public ScriptedServer(string reply)
        : this(context => context.Response.WriteAsync(reply)) { }

    public ConcurrentQueue<string> Bodies { get; } = [];

    /// <summary>Steps the queue alone, so that the rest of the game sends nothing meanwhile.</summary>
    public static void PumpUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The update precedes the check, so the queue is stepped at least once even if
                    // the condition already holds.
                    NetworkServices.Instance.Update();
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            )
        );

    public static void Drain() => PumpUntil(() => NetworkServices.Instance.IsIdle);

    public void Dispose() => ((IDisposable)listener).Dispose();
}
