/*
 * Checks the layer between the game and its rules: signatures, body formats, repeated requests,
 * logins, and the refusal of broken or hostile input. client.Body and client.Sign build a signed
 * request without sending it, so a test can alter it, post it twice or keep it for later.
 * client.Post returns the raw reply, and CodeOf its code, where 0 means accepted. Tests compare
 * client.Stored() before and after to prove that a refusal changed nothing.
 */
using System.Text.Json.Nodes;

namespace Caromancer.Server.Tests;

public class WireTests
{
    [Fact]
    public void A_body_is_read_as_it_was_signed_and_never_as_a_form()
    {
        using var client = new Client();
        // Holds characters that form decoding would change or split on, a letter outside ASCII,
        // and quotes that would end an SQL string. It must come back exactly the same.
        const string Awkward = "a+b%20c&id=7&time=1 灯 '); DROP TABLE roles; --";

        client.Do("saveMapData", new { key = "k", value = Awkward });

        Assert.Equal(Awkward, Json.Read<Dictionary<string, string>>(client.LogIn().mapData)!["k"]);
        // The value is replaced after signing, so the signature no longer fits. The quotes in the
        // search text keep the change to the value itself.
        Assert.Equal(
            Code.BadSignature,
            client.CodeOf("saveMapData", client.Body(new { key = "k", value = "x" }).Replace("\"x\"", "\"y\""))
        );
        Assert.Equal(
            Code.Malformed,
            client.CodeOf(
                "saveMapData",
                client.Body(
                    new
                    {
                        key = "k",
                        value = "x",
                        more = new string('x', 300_000),
                    }
                )
            )
        );
        // An unknown path and a known but forbidden one get different codes. Test paths are closed
        // unless the client is created with allowsTestPaths.
        client.IsRefused(Code.UnknownPath, "nothing");
        client.IsRefused(Code.NotAllowed, "test/addItem", new { items = new[] { new Item3(1001, 5, -1) } });
    }

    [Fact]
    public void The_custom_record_is_kept_only_while_it_is_a_json_object()
    {
        using var client = new Client();
        const string Record = """{"HomeSkin":2,"OpenFuns":[1]}""";

        client.Do("saveData", new { data = Record });
        // Not closed, not an object, or more than one value. None of them may replace the record
        // that was saved first.
        foreach (var broken in (string[])["{", "[]", "7", "\"text\"", "{} {}"])
            client.IsRefused(Code.Malformed, "saveData", new { data = broken });

        Assert.Equal(Record, client.LogIn().data);
    }

    [Fact]
    public void The_directory_names_the_server_only_to_a_signed_question()
    {
        using var client = new Client();
        DirectoryReply Ask(string sign) =>
            Json.Read<DirectoryReply>(client.Post("directory/login", $"accountId=a+b&var=1.0.0&sign={sign}"))!;

        // This path does read a form, so a+b arrives as "a b", and the digest covers the decoded
        // values. The second question leaves out the ending of the signed text and is refused.
        Assert.Equal(client.Server.Address, Ask(Client.Digest("a b1.0.0key")).data!.ip);
        Assert.Equal((int)Code.BadSignature, Ask(Client.Digest("a b1.0.0")).code);
    }

    [Fact]
    public void The_same_report_grants_once_whether_it_comes_at_once_again_or_after_a_restart()
    {
        using var client = new Client();
        client.Do("startFight", new { chapterId = 10001 });
        // Built once and reused, because a new Body would be a new request and not a repetition.
        var report = client.Body(new EndFight_Common { fightResult = 1, dropGold = 700 });

        var replies = Enumerable.Range(0, 5).AsParallel().Select(_ => client.Post("endFight", report)).ToList();
        replies.Add(client.Post("endFight", report));
        client.RestartServer();
        replies.Add(client.Post("endFight", report));

        // The seven replies must be the same text, so the stored answer is sent again even after a
        // restart.
        Assert.Contains("\"flag\":true", Assert.Single(replies.Distinct()));
        // The same contents in a new request find no battle, as the first report ended it. Once
        // newer requests have gone through, the old report is stale and no longer gets its stored
        // answer.
        client.IsRefused(Code.NoBattle, "endFight", new EndFight_Common { fightResult = 1, dropGold = 700 });
        Assert.Equal(500 + 700, client.Holds(GoodsId.Gold));
        Assert.Equal(Code.StaleToken, client.CodeOf("endFight", report));
    }

    [Fact]
    public void A_login_that_may_not_have_been_heard_keeps_its_news()
    {
        using var client = new Client();
        var login = client.Sign("""{"accountId":"newcomer"}""");
        var first = client.Post("login", login);

        Assert.Equal(first, client.Post("login", login));
        // A login alone doesn't prove that the reply arrived, so the news stays. The request after
        // it does, and the next login no longer reports a first one.
        Assert.True(client.LogIn("newcomer") is { firstLogin: true, dayFirstLogin: true, loginDays: 1 });
        client.Do("getWarInfo");
        Assert.True(client.LogIn("newcomer") is { firstLogin: false, dayFirstLogin: false, loginDays: 1 });
    }

    [Fact]
    public void An_account_is_linked_only_while_it_has_no_owner()
    {
        using var client = new Client();
        var mine = client.Me.roleId;
        var other = client.LogIn("other").roleId;
        // Back to the first account, because the link is made for the role that is logged in.
        client.LogIn();

        Assert.NotEqual(0, client.Ask<ThridAccountRecvData>("relevanceAccount", new { newAccount = "other" }).result);
        Assert.Equal(0, client.Ask<ThridAccountRecvData>("relevanceAccount", new { newAccount = "store" }).result);
        Assert.Equal((mine, other), (client.LogIn("store").roleId, client.LogIn("other").roleId));
    }

    [Fact]
    public void Every_path_that_the_game_lists_has_a_rule()
    {
        // Paths beyond the game's list are allowed in this direction. The count below fixes the
        // total, so it has to change with each path added or removed.
        Assert.Empty(RemoteMethods.RemoteMethodInfos.Keys.Except(GameServer.Paths));
        Assert.Equal(75, GameServer.Paths.Count());
    }

    [Fact]
    public void Broken_or_anonymous_bodies_are_refused_on_every_path()
    {
        using var client = new Client();
        var before = client.Stored();
        // These get a valid signature and fail by their contents alone: the seventh names a real
        // role but has no token, and the eighth holds a number that overflows. The three bodies
        // added in the loop are not signed.
        string[] records =
        [
            "",
            "null",
            "[]",
            "{",
            "7",
            "{}",
            $$"""{"roleId":{{client.Me.roleId}}}""",
            """{"tokenId":1e99,"accountId":null}""",
        ];

        foreach (var path in GameServer.Paths)
        foreach (var body in records.Select(client.Sign).Concat(["", "sign=&data=&id=&time=", "\0\uffff"]))
            Assert.NotEqual(default, client.CodeOf(path, body));

        Assert.Equal(before, client.Stored());
    }

    [Fact]
    public void Hostile_fields_never_break_a_rule_and_a_refusal_changes_nothing()
    {
        using var client = new Client(account => account.FitFor(14).Set(GoodsId.Gem, 100_000), allowsTestPaths: true);
        var random = new Random(1);
        long[] numbers = [0, 1, 2, 3, 4, 5, -1, 10, 101, 1001, 1025, 5000, 10001, 300001, int.MaxValue, int.MinValue];
        // Builds a value to fit a type, and null once in about 40. bool is asked before
        // IsPrimitive, which is true for it as well. Arrays and generic types give up to two items
        // of their element type, and other types an object with their public fields, filled the
        // same way.
        JsonNode? Hostile(Type type) =>
            random.Next(40) == 0 ? null
            : type == typeof(string)
                ? random.GetItems(["", "1", "../..", "{", """{"trialLevel":1,"trialChapter":30001}"""], 1)[0]
            : type == typeof(bool) ? random.Next(2) == 0
            : type.IsPrimitive ? random.GetItems(numbers, 1)[0]
            : (type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault()) is { } item
                ? new JsonArray([.. Enumerable.Range(0, random.Next(3)).Select(_ => Hostile(item))])
            : new JsonObject(
                type.GetFields().Select(field => KeyValuePair.Create(field.Name, Hostile(field.FieldType)))
            );

        var before = client.Stored();
        for (var round = 0; round < 40; round++)
            foreach (var (path, route) in Route.All)
            {
                var code = client.CodeOf(path, client.Body(route.Record is null ? null : Hostile(route.Record)));
                var after = client.Stored();
                Assert.True(code == 0 || before == after, $"{path} was refused with {code}, yet changed the account.");
                // An accepted request may change the account, so its result becomes the state that
                // the next refusal must keep.
                before = after;
            }

        Assert.All(client.LogIn().resources.Concat(client.Me.items), item => Assert.True(item.count >= 0));
    }

    [Fact]
    public void A_feature_that_is_not_earned_yet_is_locked()
    {
        using var client = new Client();

        // One record carries the fields of these paths together, so a missing field can't be the
        // cause of a refusal. The new account must be told Locked before anything else is found
        // wrong.
        foreach (
            var path in (string[])
                [
                    "wearEquip",
                    "gradeEquip",
                    "compoundEquip",
                    "oneKeyCompoundEquip",
                    "talentLevelUp",
                    "taskAward",
                    "getEarning",
                    "quickFight",
                    "buyShop",
                    "levelUpByDiamond",
                    "receivePayAward",
                    "receiveGradeChapterAward",
                    "receiveRechargeLogin",
                ]
        )
            client.IsRefused(
                Code.Locked,
                path,
                new
                {
                    equipId = 1,
                    taskConfigId = 300001,
                    shopItemId = 1024,
                    shopCount = 1,
                    awardConfigIds = new[] { 1 },
                    configId = 1,
                }
            );
    }
}
