/*
 * Runs the developer tool as a process of its own and judges it by exit code, output and error
 * text. Dev is for commands that must succeed and hands back the last line, which carries the
 * summary; Run returns all three parts and suits refusals. The screen, mode and abuse tests go
 * through Dev, the refusals of serve through Run. The wording for sockets is also checked by
 * calling ServeCommand directly.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Connections;

namespace Caromancer.Play.Tests;

/// <summary>The short forms of the long runs. Each command fails on a stall, an exception or a failed look-up.</summary>
public abstract class DevCommandTests
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>Requires success, and returns the last line of output.</summary>
    protected static string Dev(string arguments)
    {
        var (code, output, errors) = Run(arguments);
        Assert.True(code == 0, $"{errors}\n{output}");
        // Without the trim, output that ends in a line break would give an empty last line.
        return output.TrimEnd().Split('\n')[^1];
    }

    /// <summary>A command that outlasts its patience is killed, and fails.</summary>
    protected static (int Code, string Output, string Errors) Run(string arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Caromancer.Dev.dll");
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", $"\"{tool}\" {arguments}")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both streams are read while the process runs. If one were left unread, its pipe could
        // fill, block the tool and make it look stalled.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        var hasEnded = process.WaitForExit(Patience);
        // Child processes must go too, as they may hold the pipes open and keep the two reads from
        // ending.
        if (!hasEnded)
            process.Kill(entireProcessTree: true);
        // Kill only asks for the end, and ExitCode can't be read before the process has exited.
        process.WaitForExit();
        Assert.True(hasEnded, $"Still running after {Patience}: {arguments}\n{errors.Result}");
        return (process.ExitCode, output.Result, errors.Result);
    }
}

public class EveryScreenTests : DevCommandTests
{
    [Fact]
    public void Every_screen_is_drawn_whole()
    {
        using var folder = new TempFolder();

        Assert.EndsWith(" pictures", Dev($"shots \"{folder.Path}\""));
    }
}

public class EveryModeTests : DevCommandTests
{
    [Theory]
    [InlineData("Main")]
    [InlineData("Activity_Reel")]
    [InlineData("Activity_Cavern")]
    [InlineData("ChallengeDay")]
    [InlineData("Rank")]
    [InlineData("Activity_Gagoda")]
    public void Is_played_from_its_screen_to_its_result(string mode) =>
        Assert.StartsWith("""{"battles":1,""", Dev($"bot --mode {mode} --chapter 12 --battles 1 --gear fit"));
}

public class AbuseTests : DevCommandTests
{
    [Fact]
    public void Random_presses_break_nothing() => Assert.StartsWith("""{"events":1500,""", Dev("monkey --events 1500"));

    /// <summary>
    /// The whole line must match: three rounds make three kills, no start fails and nothing the
    /// server answered is lost.
    /// </summary>
    [Fact]
    public void A_killed_game_starts_again_with_all_that_the_server_answered() =>
        Assert.Equal("""{"kills":3,"failedStarts":0,"lost":0}""", Dev("kills --rounds 3"));
}

public class ServeTests : DevCommandTests
{
    [Theory]
    [InlineData("server.db", "", "The saved game {0}/server.db is damaged, ")]
    [InlineData("file", "file/folder", "The saved game can't be kept in {0}/file/folder: ")]
    public void Refuses_a_data_folder_that_it_cannot_use_in_one_sentence(string scribble, string data, string sentence)
    {
        using var folder = new TempFolder();
        // In the first case the scribble is the database itself and data is empty, so the folder
        // is used as it is. In the second it is a plain file where a parent folder would be
        // needed.
        folder.Write(scribble, "scribble");

        var (code, output, errors) = Run($"serve --data \"{Path.Combine(folder.Path, data)}\"");

        Assert.Equal((1, ""), (code, output));
        // The path is escaped because it may hold characters special to a pattern. The rest allows
        // no line break and demands a closing full stop.
        Assert.Matches($"^{Regex.Escape(string.Format(sentence, folder.Path))}[^\n]*\\.$", errors.TrimEnd());
    }

    [Fact]
    public void Refuses_a_port_in_use_in_one_sentence()
    {
        // Port 0 lets the system pick a free port, which this listener then holds until the test
        // ends.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;

        var (code, output, errors) = Run($"serve --port {port}");

        Assert.Equal((1, ""), (code, output));
        Assert.Matches($"^Port {port} is in use[^\n]*\\.$", errors.TrimEnd());
    }

    // A word that can't be parsed is also told in one line, with the command's help on the standard output.
    [Theory]
    [InlineData("--port 99999", "There is no port 99999: ")]
    [InlineData("--port 65536", "There is no port 65536: ")]
    [InlineData("--port -1", "There is no port -1: ")]
    [InlineData("--data \"\"", "The option --data names no folder")]
    [InlineData("--port 99999 --data \"\"", "There is no port 99999: ")]
    [InlineData("--port abc", "Cannot parse argument 'abc' for option '--port'")]
    public void Refuses_a_bad_option_in_one_sentence(string options, string sentence)
    {
        // With both options wrong the sentence about the port is expected, so the port is reported
        // first.
        var (code, output, errors) = Run($"serve {options}");

        Assert.Equal(1, code);
        Assert.DoesNotContain("listening", output);
        Assert.Matches($"^{Regex.Escape(sentence)}[^\n]*\\.$", errors.TrimEnd());
    }

    // As root the test may take any port, so the refusals that other users meet are made here.
    [Theory]
    [InlineData(
        SocketError.AccessDenied,
        "^Port 80 may not be taken by this user, so the server can't listen on it\\.$"
    )]
    [InlineData(SocketError.AddressNotAvailable, "^The server can't listen on port 80: [^\n.]+\\.$")]
    [InlineData(SocketError.TooManyOpenSockets, "^The server can't listen on port 80: [^\n.]+\\.$")]
    public void Names_a_socket_that_refuses_to_listen_in_one_sentence(SocketError refusal, string sentence) =>
        Assert.Matches(sentence, ServeCommand.WhyNotListening(new SocketException((int)refusal), 80));

    [Fact]
    public void Names_a_port_in_use_as_the_listener_reports_it_and_leaves_other_faults_alone()
    {
        var taken = new IOException("Failed to bind.", new AddressInUseException("Address already in use"));

        Assert.Equal(
            "Port 80 is in use by another program, so the server can't listen on it.",
            ServeCommand.WhyNotListening(taken, 80)
        );
        // Null means that the fault has nothing to do with listening, even when it is an
        // IOException like the one above.
        Assert.Null(ServeCommand.WhyNotListening(new InvalidOperationException("a fault of its own"), 80));
        Assert.Null(ServeCommand.WhyNotListening(new IOException("disk full"), 80));
    }
}
