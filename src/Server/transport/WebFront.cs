using System.Net;
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Caromancer.Server;

/// <summary>Speaks HTTP: every answer but a portrait is JSON with status 200, refusals included.</summary>
sealed class WebFront(Realm realm) : IHttpApplication<HttpContext>
{
    public const string DirectoryBase = "/directory";
    public const string PortraitBase = "/portraits/";
    const int LargestBody = 256 << 10;
    const string OldestVersion = "1.0.0";

    readonly Dispatcher dispatcher = new(realm);
    readonly Dictionary<string, string> portraits = Rivals.Portraits.ToDictionary(name => name, realm.Tables.Picture);

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        if (context.Request.Path.Value is { } path && path.StartsWith(PortraitBase))
        {
            await SendPortrait(context, path[PortraitBase.Length..]);
            return;
        }
        var body = await ReadBody(context.Request.Body);
        try
        {
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.WriteAsync(Answer(context, body));
        }
        catch (DatabaseException fault)
        {
            // A refusal would be final. With no answer the game sends a battle's report again until there is room for it.
            realm.Options.OnFault(fault);
            context.Abort();
        }
    }

    /// <summary>Null when it is too large.</summary>
    static async Task<byte[]?> ReadBody(Stream stream)
    {
        using var body = new MemoryStream();
        var chunk = new byte[4096];
        while (body.Length <= LargestBody && await stream.ReadAsync(chunk) is > 0 and var count)
            body.Write(chunk, 0, count);
        return body.Length <= LargestBody ? body.ToArray() : null;
    }

    static string Refuse(Code code) => Json.Write(new ServerData { code = (int)code, message = $"{code}" });

    string Answer(HttpContext context, byte[]? body)
    {
        try
        {
            Require(body is not null, Code.Malformed);
            return context.Request.Path.Value switch
            {
                "/gettime" => TellTime(),
                DirectoryBase + "/login" => LookUp(body, context.Connection.LocalPort),
                var path => dispatcher.Answer(path?.TrimStart('/') ?? "", SignedRequest.Read(body, realm.Options.Salt)),
            };
        }
        catch (Refusal refusal)
        {
            return Refuse(refusal.Code);
        }
        catch (OverflowException)
        {
            return Refuse(Code.Malformed);
        }
        catch (Exception fault) when (fault is not DatabaseException)
        {
            realm.Options.OnFault(fault);
            return Refuse(Code.ServerFault);
        }
    }

    Task SendPortrait(HttpContext context, string name)
    {
        var (response, drawing) = (context.Response, portraits.GetValueOrDefault(name));
        response.StatusCode = drawing is null ? StatusCodes.Status404NotFound : StatusCodes.Status200OK;
        response.ContentType = "image/svg+xml";
        return response.WriteAsync(drawing ?? "");
    }

    string TellTime()
    {
        var now = realm.Now;
        return Json.Write(new TimeHelper.TimeInfo { currentSeconds = (int)now.Seconds, timeZone = now.ZoneHours });
    }

    string LookUp(byte[] body, int port)
    {
        var form = QueryHelpers.ParseQuery(Encoding.UTF8.GetString(body));
        string Field(string name) => $"{form.GetValueOrDefault(name)}";

        var signed = Encoding.UTF8.GetBytes(Field("accountId") + Field("var") + realm.Options.DirectoryKey);
        SignedRequest.Verify(Field("sign"), signed);
        return Json.Write(
            new DirectoryReply
            {
                data = new()
                {
                    state = true,
                    ip = $"http://{IPAddress.Loopback}:{port}",
                    ver = OldestVersion,
                },
            }
        );
    }
}
