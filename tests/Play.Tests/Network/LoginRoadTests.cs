/*
 * Follows a player from the directory's answer to a finished login, then checks how a name is
 * turned into text. Two tests put a ScriptedServer behind the address in NetworkServices and read
 * what the game makes of its replies; the others drive the login helpers inside a HeadlessGame.
 * Game time moves only through calls on the game, such as Run and RunUntil, so an assertion made
 * straight after a call proves that the result was there when the call returned. Settings, Device
 * and the service instances are static state that the steps of one test share.
 */
using Login;
using Microsoft.AspNetCore.Http;

namespace Caromancer.Play.Tests;

public class LoginRoadTests
{
    [IsolatedFact]
    public void Every_answer_of_the_directory_ends_in_a_state_and_silence_in_seven_questions()
    {
        const string Here = "http://here";
        var answer = "";
        // Reads the answer variable at the time of each request, so the loop below changes the
        // reply without building a new server.
        using var directory = new ScriptedServer(context =>
        {
            // Until the loop sets an answer the connection is cut, so the game starts up against a
            // directory that says nothing.
            if (answer == "")
                context.Abort();
            return context.Response.WriteAsync(answer);
        });
        using var game = new HeadlessGame();
        // NetworkServices holds the address of the scripted server at this point, and the
        // directory is asked there.
        Settings.Set("DirectoryUrl", NetworkServices.Instance.Server!);

        Assert.Contains("try again later", game.TextOf("Panel_PopWindow/Text_Content"));
        // The notice comes only after the seventh request, so the count pins the number of tries
        // before the player is told.
        Assert.Equal(7, directory.Bodies.Count);

        // Against the game's own version: a minimum that isn't numbers is no answer, one of another length no bar.
        Assert.Equal("1.0.0", Device.AppVersion);
        // Pairs a minimum with the state it must give. Numbers are compared place by place when
        // the lengths match: 1.0.1 is above 1.0.0 and bars the game, while 1.0 has two places
        // against three and lets it in.
        var minimums = new (string Version, int State)[]
        {
            ("1.0.0", LoginServerServices.Ready),
            ("1.0", LoginServerServices.Ready),
            ("1.0.1", LoginServerServices.AppTooOld),
            ("999.0.0", LoginServerServices.AppTooOld),
            ("", LoginServerServices.Unavailable),
            ("abc", LoginServerServices.Unavailable),
            ("1.x", LoginServerServices.Unavailable),
            ("1.x.0", LoginServerServices.Unavailable),
            ("1.2.3.x", LoginServerServices.Unavailable),
        };
        foreach (
            var (text, state, url) in minimums
                .Select(minimum =>
                    (
                        $$$"""{"code":0,"data":{"state":true,"ip":"http://here","ver":"{{{minimum.Version}}}"}}""",
                        minimum.State,
                        Here
                    )
                )
                .Concat([
                    (
                        """{"code":"0","data":{"state":true,"ip":"http://here","ver":"0.0.9"}}""",
                        LoginServerServices.Ready,
                        Here
                    ),
                    (
                        """{"code":0,"data":{"state":false,"ip":"http://elsewhere"}}""",
                        LoginServerServices.Unavailable,
                        Here
                    ),
                    (
                        """{"code":3,"data":{"state":true,"ip":"http://elsewhere"}}""",
                        LoginServerServices.Unavailable,
                        Here
                    ),
                    (
                        """{"data":{"state":true,"ip":"http://elsewhere","ver":"0.0.9"}}""",
                        LoginServerServices.Unavailable,
                        Here
                    ),
                    ("{}", LoginServerServices.Unavailable, Here),
                    ("<html>", LoginServerServices.Unavailable, Here),
                    // An open directory that names no server leaves the address empty.
                    ("""{"code":0,"data":{"state":true,"ver":"0.0.9"}}""", LoginServerServices.Ready, ""),
                ])
        )
        {
            answer = text;
            // Gathers calls and not just the latest value, so a callback that ran twice would fail
            // the comparison.
            List<(int, string)> heard = [];
            CoroutineMonoHelper.StartCoroutines(
                LoginServerServices.Instance.GetServerInfo("me", (state, url) => heard.Add((state, url)))
            );
            game.Run(0.2f);
            Assert.Equal([(state, url)], heard);
        }
    }

    [IsolatedFact]
    public void The_sender_answers_each_request_once_and_says_why_one_failed()
    {
        using var game = new HeadlessGame();
        game.BootToMain();
        using var echo = new ScriptedServer(context =>
        {
            // The body repeats the path and query, which lets the assertions see how the form was
            // written into the address.
            context.Response.StatusCode = context.Request.Path == "/missing" ? 404 : 200;
            return context.Response.WriteAsync($"{context.Request.Path}{context.Request.QueryString}");
        });
        var sender = new HttpSender(NetworkServices.Instance.Server + "/");
        Tellmar.HttpResponse? heard = null;
        // Clears the last response, sends, and runs the game until a new one is there. The null
        // check in between shows that a reply from the network doesn't arrive inside the call
        // itself.
        string? Get(string path, Dictionary<string, string>? form)
        {
            heard = null;
            sender.HttpGet(null, path, form, response => heard = response);
            Assert.Null(heard);
            game.RunUntil(() => heard is not null);
            return heard!.Text;
        }

        Assert.Equal("/echo?a=1&b=2", Get("echo", new() { ["a"] = "1", ["b"] = "2" }));
        // An empty form adds no question mark.
        Assert.Equal("/echo", Get("echo", []));
        // The server does write a body with its 404, yet the text of a failed response is null.
        Assert.Null(Get("missing", null));
        Assert.Equal(
            (true, true, "Http Error: 404, Message: HTTP 404 Not Found"),
            (heard!.IsHttpError, heard.IsAnyError, heard.ErrorMessage)
        );

        // With no network the callback runs before HttpPost returns. Otherwise heard would still
        // hold the 404 from above and the next assertion would fail.
        Device.IsNetworkReachable = false;
        sender.HttpPost(null, "echo", null, response => heard = response);
        Assert.Equal((-1, "Network Error: -1, Message: No Network"), (heard.ResponseCode, heard.ErrorMessage));
    }

    [IsolatedFact]
    public void Only_a_guest_can_log_in_on_a_desktop_and_the_log_never_learns_who()
    {
        List<string> log = [];
        // Subscribed before the game is made, so that the lines of its start are caught as well.
        Log.Written += entry => log.Add($"{entry}");
        using var game = new HeadlessGame();
        game.BootToMain();
        Assert.DoesNotContain(
            log,
            line => line.Contains(SdkTool.GetCusDeviceId()) || line.Contains($"{ServerHelper.cacheToken}")
        );

        // The guest login stands between two that fail. The last round thus shows that a failed
        // login also clears the remembered type, which the guest had just set.
        foreach (var type in (LoginType[])[LoginType.GoogleLogin, LoginType.GuestLogin, LoginType.ChannelLogin])
        {
            string? account = null;
            LoginHelper.Instance.StartLogin(type, LoginPlatform.GUEST, (_, found, _) => account = found);
            // This type opens a dialog that must be confirmed before the login answers; the other
            // two answer without one.
            if (type == LoginType.GoogleLogin)
                game.Click("Plugin_Unavailable/Btn_Confirm");
            // A failed login reports an empty account and not null, so null can stand for "no
            // answer yet".
            game.RunUntil(() => account is not null);

            Assert.Equal(
                type == LoginType.GuestLogin ? (SdkTool.GetCusDeviceId(), type) : ("", LoginType.Null),
                (account, (LoginType)PlayerDataServices.Instance.LastLoginType.Value)
            );
        }
    }

    [IsolatedFact]
    public void The_test_profile_is_applied_at_once()
    {
        using var game = new HeadlessGame();
        game.BootToMain();
        new SceneObject("Root").Add(new GameController { ConnectType = ConnectType.Test, Enabled = false });
        // Drops what the boot loaded, so the gold read below comes from the test profile.
        PlayerDataServices.ReCreateInstance();
        var gold = 0;

        // No frame is run after this call, so the callback must have run inside it, and no login
        // request may be left in the queue.
        ServerHelper.login("", () => gold = PlayerDataServices.Instance.GetItemNum(GoodsId.Gold), null);

        Assert.Equal(9999, gold);
        Assert.False(NetworkServices.Instance.ContainsSigle("login"));
    }

    /// <summary>
    /// The UTF-8 bytes are read as one big-endian number and written with the digits 0-9, A-Z, a-z.
    /// The letter a is 97 = 1 * 62 + 35, hence 1Z. The three bytes E7 81 AF make 15172015, hence
    /// 11evv.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "1Z")]
    [InlineData("灯", "11evv")]
    public void A_name_travels_as_one_number_in_base_62(string name, string encoded) =>
        Assert.Equal((encoded, name), (Base62.Encode(name), Base62.Decode(encoded)));
}
