/*
 * Reads the manifest, clears outdated files, writes the missing bundles in parallel and lists
 * names and hashes in the version file last. It returns 2 for wrong arguments and 1 for invalid
 * data.
 */
using System.Text.Json;
using Caromancer.Pack;

// The build runs this: it packs the content folder into bundles and writes their version file.
if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("usage: Caromancer.Pack CONTENT_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    var bundles = Manifest.Read(contentFolder);
    Directory.CreateDirectory(outputFolder);
    // Whatever is not a current bundle goes, including the old version file and any unfinished
    // .tmp, which would stop ZipFile from creating it anew.
    foreach (
        var stale in Directory.GetFiles(outputFolder).Except(bundles.Select(bundle => bundle.PathIn(outputFolder)))
    )
        File.Delete(stale);
    Parallel.ForEach(bundles, bundle => bundle.WriteTo(outputFolder));
    var versions = bundles.Select(bundle => new { AssetName = bundle.Name, AssetHash = bundle.Hash });
    File.WriteAllText(Path.Combine(outputFolder, "Version.txt"), JsonSerializer.Serialize(versions));
    return 0;
}
catch (InvalidDataException problem)
{
    Console.Error.WriteLine($"{Path.Combine(contentFolder, Manifest.FileName)}: error: {problem.Message}");
    return 1;
}
