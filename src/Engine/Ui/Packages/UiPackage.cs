using System.Xml.Linq;

namespace Caromancer.Engine.Ui;

/// <summary>A named set of layouts, pictures, fonts and styles. A package is loaded when an address first needs it.</summary>
public sealed class UiPackage
{
    /// <summary>The package whose components and styles all others may use by their bare names.</summary>
    public const string Shared = "Public";

    const string Scheme = "ui://";

    static readonly Dictionary<string, UiPackage?> loaded = [];
    static readonly Dictionary<string, Func<Container>> classes = [];

    // By address, and by any further address that an asset declares as its "id".
    readonly Dictionary<string, UiAsset> assets = [];
    readonly Dictionary<string, XElement> styles = [];

    UiPackage(string name, IEnumerable<ContentFile> files)
    {
        Name = name;
        foreach (var file in files)
            if (file.Path.EndsWith(".svg"))
                assets[AddressOf(file.Name)] = new PictureAsset(AddressOf(file.Name), file);
            else if (file.Xml.Name == "package")
                foreach (var element in file.Xml.Elements())
                    Declare(element);
    }

    /// <summary>Gives the files of the package of that name, or null when there is none.</summary>
    public static Func<string, IEnumerable<ContentFile>?> Source { get; set; } = PackedFiles;

    public string Name { get; }

    public IEnumerable<UiAsset> Assets => assets.Values.Distinct();

    /// <exception cref="ContentException">One of its files is malformed.</exception>
    public static UiPackage? Load(string name) =>
        loaded.TryGetValue(name, out var package)
            ? package
            : loaded[name] = Source(name) is { } files ? new UiPackage(name, files) : null;

    /// <summary>Forgets a package's files. Widgets already built stay as they are.</summary>
    public static void Unload(string name) => loaded.Remove(name);

    /// <summary>Makes widgets of a layout instances of a class, whose <c>OnBuilt</c> then runs.</summary>
    public static void Bind<T>(string address)
        where T : Container, new() => Bind(address, typeof(T));

    public static void Bind(string address, Type type) =>
        classes[address] = () => (Container)Activator.CreateInstance(type)!;

    public static UiAsset? Find(string address)
    {
        if (!address.StartsWith(Scheme))
            return null;
        if (address.IndexOf('/', Scheme.Length) is > 0 and var slash)
            return Load(address[Scheme.Length..slash])?.assets.GetValueOrDefault(address);
        Load(Shared);
        return loaded
            .Values.Select(package => package?.assets.GetValueOrDefault(address))
            .OfType<UiAsset>()
            .FirstOrDefault();
    }

    /// <summary>Like <see cref="Find"/>, but an address that names nothing is logged as missing.</summary>
    public static UiAsset? Require(string address)
    {
        var asset = Find(address);
        if (asset is null)
            Log.Missing($"Nothing has the address {address}.");
        return asset;
    }

    public static Picture? PictureAt(string address) => (Require(address) as PictureAsset)?.Picture;

    /// <summary>Builds a component; an empty one stands in for a missing layout.</summary>
    public static Container Create(string address) =>
        (Require(address) as ComponentAsset)?.Create() as Container ?? new();

    public static Container Create(string package, string name) => Create($"{Scheme}{package}/{name}");

    internal static Container? NewBound(ComponentAsset component) =>
        (
            classes.GetValueOrDefault(component.Address)
            ?? classes.GetValueOrDefault(component.Definition.Read("id", ""))
        )?.Invoke();

    /// <summary>What a layout of this package means by an address, by "Package.Name" or by a bare name.</summary>
    internal UiAsset? Resolve(string name) =>
        name.StartsWith(Scheme) ? assets.GetValueOrDefault(name) ?? Find(name)
        : name.Contains('.') ? Find(Scheme + name.Replace('.', '/'))
        : assets.GetValueOrDefault(AddressOf(name)) ?? Find($"{Scheme}{Shared}/{name}");

    internal XElement? Style(string name) =>
        styles.GetValueOrDefault(name) ?? Load(Shared)?.styles.GetValueOrDefault(name);

    static IEnumerable<ContentFile>? PackedFiles(string name) =>
        Bundle.TryOpen(Device.AssetFolder, $"ui_{name.ToLowerInvariant()}")?.Assets;

    string AddressOf(string name) => $"{Scheme}{Name}/{name}";

    void Declare(XElement element)
    {
        var name = element.Read<string>("name");
        if (element.Name == "style")
        {
            if (!styles.TryAdd(name, element))
                throw element.Problem($"The package already has a style '{name}'.");
            return;
        }
        UiAsset asset = element.Name.LocalName switch
        {
            "picture" => new PictureAsset(AddressOf(name), element.Read<ContentFile>("file")),
            "font" => new FontAsset(AddressOf(name), element.Read<Color>("top"), element.Read<Color>("bottom")),
            _ => new ComponentAsset(AddressOf(name), this, element),
        };
        if (!assets.TryAdd(asset.Address, asset))
            throw element.Problem($"The package already has a '{name}'.");
        if (element.Attribute("id") is { } id)
            assets[id.Value] = asset;
    }
}
