/*
 * Exercises the helpers that touch the machine: files, downloads, network addresses and the detail
 * level. The static Device stands between the helpers and the real system, so a test first puts
 * its own folder, interfaces or hardware figures there and then calls the helper. Relative paths
 * are resolved against Device.DataFolder, which points to a temporary folder that is removed after
 * the test.
 */
using System.Net;
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class DeviceTests : IDisposable
{
    // Two samples, stereo, 16 bits, at half the mixer's rate: (0.5, 0) and (-0.5, -0.5).
    static readonly byte[] Wav = Convert.FromHexString(
        "524946462C00000057415645"
            + "666D742010000000010002002256000088580100"
            + "04001000"
            + "64617461080000000040000000C000C0"
    );

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void A_folder_is_copied_listed_and_emptied_but_never_copied_into_itself()
    {
        Device.DataFolder = folder.Path;
        folder.Write("from/a/deep.txt", "deep");
        folder.Write("from/top.txt", "new");
        folder.Write("to/top.txt", "old");
        List<string> files = [];

        FileHelper.CopyDirectory("from", "to");
        FileHelper.GetAllFiles(files, "to");
        // Cleaning empties the folder but keeps it: listing "from" afterwards adds nothing and
        // does not throw, while "from/a" is gone.
        FileHelper.CleanDirectory("from");
        FileHelper.GetAllFiles(files, "from");

        // The copy replaces the old top.txt, and a folder's own files are listed before those of
        // its subfolders.
        Assert.Equal(["new", "deep"], files.Select(Storage.ReadText));
        // Assert.Throws wants the exact type, so a DirectoryNotFoundException, though derived from
        // IOException, would not pass as the refusal.
        Assert.Throws<IOException>(() => FileHelper.CopyDirectory("to", "to/a"));
        Assert.Throws<DirectoryNotFoundException>(() => FileHelper.GetAllFiles(files, "from/a"));
    }

    [IsolatedFact]
    public void A_download_is_fetched_once_and_stays_in_the_cache_whatever_its_id()
    {
        (Device.DataFolder, Http.Lockstep) = (folder.Path, true);
        // Any name but horn.wav gets only the first 30 bytes, a sound cut off too early to be
        // read.
        using var server = new LoopbackServer(name => name == "horn.wav" ? Wav : Wav[..30]);
        List<SoundClip?> clips = [];
        List<string> files = [];

        foreach (var name in new[] { "broken.wav", "horn.wav", "horn.wav" })
        {
            // The id climbs two folders up and is the same for all three calls, yet the file has
            // to end up within the cache folder.
            ResourcesHelper.DownLoad(CoroutineMonoHelper.Instance, server.Url + name, "../../horn", clips.Add);
            World.RunFrame(0.02f);
        }

        // The second horn.wav is missing from the requests because it came from the cache. The
        // broken answer did not stop horn.wav from being fetched under the same id.
        Assert.Equal(["broken.wav", "horn.wav"], server.Requests.Select(request => request.Name));
        Assert.Null(clips[0]);
        // Both channels are averaged, (0.5 + 0) / 2 = 0.25, and each sample appears twice because
        // the clip runs at half the mixer's rate.
        Assert.Equal([0.25f, 0.25f, -0.5f, -0.5f], clips[2]!.Samples.Result);
        FileHelper.GetAllFiles(files, Path.Combine(PathHelper.cachePath, "wav"));
        Assert.Single(files);
    }

    [IsolatedFact]
    public void The_local_address_is_the_first_of_the_last_interface_that_has_one()
    {
        string[][] interfaces =
        [
            ["127.0.0.1"],
            ["fe80::1", "10.0.0.2", "10.0.0.3"],
            ["::1"],
        ];
        Device.NetworkInterfaces = () =>
            interfaces.Select(addresses => addresses.Select(text => IPAddress.Parse(text)));

        Assert.Equal("10.0.0.2", IpHelper.GetIP(ADDRESSFAM.IPv4));
    }

    /// <summary>
    /// On Android, level 3 needs more than 4000 MB, and a slow processor keeps the level at 1
    /// however much memory there is. Elsewhere the same slow processor still gets 3.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, 2600, 4000, 2)]
    [InlineData(true, 2600, 4001, 3)]
    [InlineData(true, 2200, 8000, 1)]
    [InlineData(false, 2200, 3000, 3)]
    public void The_detail_of_effects_follows_the_machine(bool isAndroid, int megahertz, int megabytes, int level)
    {
        (Device.IsAndroid, Device.ProcessorMhz, Device.MemoryMb) = (isAndroid, megahertz, megabytes);

        Assert.Equal(level, Define.performance());
    }
}
