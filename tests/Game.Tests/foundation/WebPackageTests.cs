/*
 * Loads bundles over real HTTP from a small server on this machine that refuses every other
 * request. The test hides the local assets, points ContentUrl to the server and lets a
 * ResourcesService of type WebPackage fetch what it needs, first to initialize itself and then for
 * one bundle. Success therefore depends on the loader asking again after a refusal.
 */
using System.Net;
using System.Net.Sockets;
using Caromancer.Engine;

namespace Caromancer.Game.Tests;

public sealed class WebPackageTests : MetaGame
{
    [IsolatedFact]
    public void Bundles_come_from_the_content_server_and_a_failed_download_is_retried()
    {
        Start();
        // Without the handler, requests go out to the listener.
        Http.Handler = null;
        using var listener = new HttpListener();
        var url = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(url);
        listener.Start();
        // The real folder is remembered for the server before Device.AssetFolder is pointed at one
        // that does not exist, so the loader cannot find the files locally.
        var assets = Device.AssetFolder;
        _ = Task.Run(() => ServeEverySecondRequest(listener, assets));
        Settings.Set("ContentUrl", url);
        Device.AssetFolder = Path.Combine(Device.DataFolder, "absent");

        var loader = new SceneObject("Loader").Add(new ResourcesService { ResourceType = ResourceType.WebPackage });
        Run(0.5f);
        Assert.True(loader.IsInit);
        var completions = 0;
        loader.LoadBundleAsync("GameConfig", () => completions++);
        Run(0.5f);

        // The refused attempt must not call back, nor may the retry do so twice.
        Assert.Equal(1, completions);
        Assert.True(loader.IsABLoaded("gameconfig"));
    }

    static async Task ServeEverySecondRequest(HttpListener listener, string folder)
    {
        // The first answer is a refusal and the answers alternate from there, so a request
        // repeated right away gets through. Only the last part of the address is used, as the name
        // of the file.
        for (var fails = true; listener.IsListening; fails = !fails)
        {
            var call = await listener.GetContextAsync();
            var file = Path.Combine(folder, call.Request.Url!.Segments[^1]);
            call.Response.StatusCode = (int)(fails ? HttpStatusCode.ServiceUnavailable : HttpStatusCode.OK);
            call.Response.Close(fails ? [] : await File.ReadAllBytesAsync(file), willBlock: true);
        }
    }

    static int FreePort()
    {
        // Port 0 lets the system choose a free port. The probe gives it up on return, because the
        // listener needs a fixed number in its prefix.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
