namespace Caromancer.Server;

/// <summary>Runs each request exactly once: its reply is stored with its changes, and a resend gets that reply.</summary>
sealed class Dispatcher(Realm realm)
{
    public const string LoginPath = "login";

    // Read apart from the request's own record, whose defaults are the game's current login.
    sealed record Identity(long tokenId, long roleId);

    Database Database => realm.Database;

    public string Answer(string path, SignedRequest request) =>
        Database.InTransaction(() => path == LoginPath ? LogIn(request) : Run(path, request));

    static string Success(object? record) => Json.Write(new ServerData<object> { data = record ?? new() });

    string LogIn(SignedRequest request)
    {
        var credentials = request.As<Login_SendData>();
        var account = Database.FindOrCreate(credentials.accountId);
        if (account.Session.Greeting is { } earlier && earlier.Signature == request.Signature)
            return earlier.Reply;

        var snapshot = new Player(realm, account).Logins.LogIn(credentials);
        var reply = Success(snapshot);
        account.Session.Greeting = new(request.Signature, reply, snapshot.firstLogin, snapshot.dayFirstLogin);
        Database.ForgetReplies(account.RoleId);
        Database.Save(account);
        return reply;
    }

    string Run(string path, SignedRequest request)
    {
        Require(Route.All.TryGetValue(path, out var route), Code.UnknownPath);
        var (token, roleId) = request.As<Identity>();
        var account = Database.Find(roleId);
        Require(token != 0 && account?.Session.Token == token, Code.StaleToken);
        if (Database.StoredReply(roleId, request.Id) is { } stored)
            return stored;

        var reply = Success(route.Follow(new Player(realm, account, request.Id), request));
        account.Session.Greeting = null;
        Database.Save(account);
        Database.StoreReply(roleId, request.Id, reply);
        return reply;
    }
}
