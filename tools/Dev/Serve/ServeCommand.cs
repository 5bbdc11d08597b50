using System.CommandLine;
using Microsoft.AspNetCore.Connections;

namespace Caromancer.Dev;

/// <summary><c>./dev serve</c>: the server alone, until it is interrupted.</summary>
public sealed class ServeCommand : IDevCommand
{
    readonly Option<int> port = new("--port") { Description = "By default a free one." };
    readonly Option<string> data = new("--data") { Description = "The database's folder; by default a temporary one." };
    readonly Option<string> salt = new("--salt") { Description = "Signs game requests; by default the game's." };
    readonly Option<string> key = new("--key") { Description = "Signs directory requests; by default the game's." };
    readonly Option<bool> testPaths = new("--test-paths") { Description = "Opens test/addItem and test/delItem." };

    public Command Build()
    {
        var command = new Command("serve", "Runs the directory and the game server without the game.")
        {
            port,
            data,
            salt,
            key,
            testPaths,
        };
        command.SetAction(Serve);
        return command;
    }

    async Task<int> Serve(ParseResult arguments, CancellationToken interrupted)
    {
        var temporary = arguments.GetValue(data) is null ? Directory.CreateTempSubdirectory("caromancer-") : null;
        var options = new ServerOptions(
            temporary?.FullName ?? arguments.GetValue(data)!,
            arguments.GetValue(salt) ?? Settings.Get("SignatureSalt"),
            arguments.GetValue(key) ?? Settings.Get("DirectoryKey")
        )
        {
            Port = arguments.GetValue(port),
            AllowsTestPaths = arguments.GetValue(testPaths),
        };
        try
        {
            using var server = new GameServer(options);
            Console.Error.WriteLine(server.DirectoryAddress);
            Console.WriteLine("listening");
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (DatabaseException unusable)
        {
            Console.Error.WriteLine(unusable.Message);
            return 1;
        }
        // The listener wraps the socket's refusal in an I/O error of its own.
        catch (IOException taken) when (taken.InnerException is AddressInUseException)
        {
            Console.Error.WriteLine(
                $"Port {options.Port} is in use by another program, so the server can't listen on it."
            );
            return 1;
        }
        finally
        {
            temporary?.Delete(recursive: true);
        }
        return 0;
    }
}
