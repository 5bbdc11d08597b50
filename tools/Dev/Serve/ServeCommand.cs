/*
 * Runs a GameServer until it is interrupted. Serve first checks the options, then settles the
 * database's folder, and only then starts the server and waits. Failures that it can name become a
 * sentence on standard error and exit code 1, while an interruption ends with 0. "listening" goes
 * to standard output once the server has been constructed, so a calling program can wait for that
 * line.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Caromancer.Dev;

/// <summary><c>./dev serve</c>: the server alone, until it is interrupted.</summary>
public sealed class ServeCommand : IDevCommand
{
    /// <summary>
    /// Left out, the option's value is 0, which takes a free port.
    /// </summary>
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

    /// <summary>The one sentence that says why the server can't listen on the port, or null for a fault of another kind.</summary>
    public static string? WhyNotListening(Exception fault, int port) =>
        fault switch
        {
            // The listener wraps the socket's refusal in an I/O error of its own.
            IOException { InnerException: AddressInUseException } =>
                $"Port {port} is in use by another program, so the server can't listen on it.",
            SocketException { SocketErrorCode: SocketError.AccessDenied } =>
                $"Port {port} may not be taken by this user, so the server can't listen on it.",
            SocketException or IOException { InnerException: SocketException } =>
                $"The server can't listen on port {port}: {OneLine((fault as SocketException ?? fault.InnerException)!.Message)}.",
            _ => null,
        };

    // Whatever the options say, it speaks once, before anything is made.
    static string? WhyNotServing(int port, string? data) =>
        port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort
            ? $"There is no port {port}: ports run from 1 to {IPEndPoint.MaxPort}, and 0 takes a free one."
        : data == "" ? "The option --data names no folder: give it one, or leave it out for a temporary one."
        : null;

    /// <summary>
    /// Joins the lines of a system message and drops its final full stop, since the sentence around
    /// it adds one: "Access\n denied." becomes "Access denied".
    /// </summary>
    static string OneLine(string message) =>
        string.Join(' ', message.Split('\n', StringSplitOptions.TrimEntries)).TrimEnd('.');

    async Task<int> Serve(ParseResult arguments, CancellationToken interrupted)
    {
        var (chosenPort, chosenData) = (arguments.GetValue(port), arguments.GetValue(data));
        // Checked before the temporary folder is made, so a refusal leaves nothing to tidy up.
        if (WhyNotServing(chosenPort, chosenData) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }
        // Stays null when --data gives a folder. The finally block deletes only what this holds,
        // so a folder chosen by the user is kept.
        DirectoryInfo? temporary;
        try
        {
            temporary = chosenData is null ? Directory.CreateTempSubdirectory("caromancer-") : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(
                $"The server can't make a temporary folder for its database in {Path.GetTempPath()}: give it one with --data."
            );
            return 1;
        }
        // One of the two folders is always there: temporary is null only if chosenData is not. The
        // salt and the key are read from Settings only when their options are left out.
        var options = new ServerOptions(
            temporary?.FullName ?? chosenData!,
            arguments.GetValue(salt) ?? Settings.Get("SignatureSalt"),
            arguments.GetValue(key) ?? Settings.Get("DirectoryKey")
        )
        {
            Port = chosenPort,
            AllowsTestPaths = arguments.GetValue(testPaths),
        };
        try
        {
            // Declared inside the try block, so the server is disposed of before the finally block
            // deletes the folder that its database lies in.
            using var server = new GameServer(options);
            Console.Error.WriteLine(server.DirectoryAddress);
            Console.WriteLine("listening");
            // The wait ends only when the token is cancelled. Suppressing the exception lets an
            // interruption run on to the normal return; otherwise it would leave Serve as a
            // cancellation that no catch here takes.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (DatabaseException unusable)
        {
            Console.Error.WriteLine(unusable.Message);
            return 1;
        }
        catch (Exception fault) when (WhyNotListening(fault, options.Port) is { } sentence)
        {
            Console.Error.WriteLine(sentence);
            return 1;
        }
        finally
        {
            // Runs after an interruption and after a failed start alike, so the temporary database
            // doesn't outlast the command in either case.
            temporary?.Delete(recursive: true);
        }
        return 0;
    }
}
