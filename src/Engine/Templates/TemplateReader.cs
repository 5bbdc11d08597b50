/*
 * Builds a tree of scene objects from template XML by recursion: Fill sets up one object, and
 * AddChild sends each child element to Fill, to an existing object or to ComponentReader. Each
 * reader holds one set of arguments, which TextOf puts in place of the placeholders. A "use"
 * attribute runs a second reader with its own arguments over the used template, on the same
 * target, before the element's own attributes and children are applied.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Caromancer.Engine;

/// <summary>Builds a template object from its XML; the format is in docs/content/templates.md.</summary>
internal sealed class TemplateReader(Dictionary<string, string> arguments, int nesting = 0)
{
    public const string ObjectElement = "object";

    const int DeepestUse = 16;

    static readonly string[] objectAttributes =
    [
        "name",
        "tag",
        "layer",
        "position",
        "rotation",
        "scale",
        "opacity",
        "active",
        "use",
    ];
    static readonly Regex placeholder = new(@"\{(\w+)\}");

    public static SceneObject Read(ContentFile file)
    {
        var template = SceneObject.NewTemplate(file.Name);
        new TemplateReader([]).Fill(template, file.Xml);
        return template;
    }

    /// <summary>An attribute's value with the arguments filled in; an empty one counts as absent.</summary>
    public T Read<T>(XElement element, string name, T fallback) =>
        element.Attribute(name) is { } attribute && TextOf(attribute) is { Length: > 0 } text
            ? (T)attribute.As(typeof(T), text)
            : fallback;

    /// <summary>
    /// Replaces each {name} by its argument: with kind = red, "gem_{kind}" gives "gem_red". An
    /// argument that is empty is accepted, but one that is missing throws.
    /// </summary>
    public string TextOf(XAttribute attribute) =>
        placeholder.Replace(
            attribute.Value,
            match =>
                arguments.GetValueOrDefault(match.Groups[1].Value)
                ?? throw attribute.Problem($"No value is given for {match.Value}.")
        );

    /// <summary>Adds a child object or a component, as the element says.</summary>
    public void AddChild(SceneObject parent, XElement element)
    {
        // A new child starts on its parent's layer, which Fill has settled by then. An "in"
        // element makes no object: it adds its children to one that exists already, such as one
        // from a used template. A "param" is passed over because Fill has read it.
        if (element.Name == ObjectElement)
            Fill(new SceneObject(parent: parent) { Layer = parent.Layer }, element);
        else if (element.Name == "in")
            AddChildren(FindPath(parent, element), element);
        else if (element.Name != "param")
            ComponentReader.Add(parent, element, this);
    }

    void AddChildren(SceneObject parent, XElement element)
    {
        foreach (var child in element.Elements())
            AddChild(parent, child);
    }

    void Fill(SceneObject target, XElement element)
    {
        // TryAdd leaves a given argument alone, even an empty one, so the default counts only
        // where none was given. This must precede every read that may hold a placeholder.
        foreach (var parameter in element.Elements("param"))
            arguments.TryAdd(parameter.Read<string>("name"), parameter.Read("default", ""));
        var others = element
            .Attributes()
            .Where(attribute => !objectAttributes.Contains(attribute.Name.LocalName))
            .ToList();
        if (Read<ContentFile?>(element, "use", null) is { } used)
            Use(target, used.Xml, others);
        else if (others is [var unknown, ..])
            throw unknown.Problem($"An object has no attribute '{unknown.Name}'.");

        // Each fallback is the target's present value, so an absent attribute keeps what the used
        // template set.
        target.Name = Read(element, "name", target.Name);
        target.Tag = Read(element, "tag", target.Tag);
        if (Read<string?>(element, "layer", null) is { } layer)
            Relayer(target, target.Layer, Layers.Named(layer));
        target.LocalPosition = Read(element, "position", target.LocalPosition);
        target.LocalRotation = Read(element, "rotation", target.LocalRotation);
        target.LocalScale = Read(element, "scale", target.LocalScale);
        target.Opacity = Read(element, "opacity", target.Opacity);
        target.SetActive(Read(element, "active", target.IsActiveSelf));
        AddChildren(target, element);
    }

    void Use(SceneObject target, XElement used, List<XAttribute> given)
    {
        // Reading starts at nesting 0 and each use adds 1, so 17 uses may lie inside each other
        // and the next one throws instead of recursing without end.
        if (nesting > DeepestUse)
            throw used.Problem("The template uses itself.");
        var declared = used.Elements("param").Select(parameter => parameter.Read<string>("name")).ToList();
        if (given.Find(attribute => !declared.Contains(attribute.Name.LocalName)) is { } unknown)
            throw unknown.Problem($"{used.SourceFile().Path} has no parameter '{unknown.Name}'.");
        // The values are filled in here with this reader's arguments, since the new reader knows
        // only the ones it is given.
        new TemplateReader(given.ToDictionary(attribute => attribute.Name.LocalName, TextOf), nesting + 1).Fill(
            target,
            used
        );
    }

    /// <summary>
    /// Moves only the nodes that share the old layer. If the target goes from 0 to 3, a descendant
    /// on 0 follows, while one that was put on 5 stays there.
    /// </summary>
    static void Relayer(SceneObject target, int from, int to)
    {
        foreach (var node in target.SelfAndDescendants().Where(node => node.Layer == from))
            node.Layer = to;
    }

    static SceneObject FindPath(SceneObject parent, XElement element) =>
        parent.Find(element.Read<string>("path")) ?? throw element.Problem("No object lies at that path.");
}
