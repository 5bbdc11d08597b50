/*
 * Turns a component's definition into a tree of widgets. Build follows an element through the
 * components it derives from down to a built-in kind, makes one widget and applies the levels to
 * it, the plainest first. Apply declares controllers, sets early attributes, adds children by way
 * of Build, and then sets the late attributes and reads transitions. Each level keeps a reader for
 * its own package, so names resolve where they were written.
 */
using System.Xml.Linq;

namespace Caromancer.Engine.Ui;

/// <summary>Builds widgets from the layouts of one package; docs/content/layouts.md describes the format.</summary>
sealed partial class LayoutReader(UiPackage package)
{
    const int DeepestNesting = 60;

    static readonly Dictionary<string, Func<Widget>> kinds = new()
    {
        ["component"] = () => new Container(),
        ["group"] = () => new Group(),
        ["row"] = () => new Stack(),
        ["column"] = () => new Stack { IsVertical = true },
        ["image"] = () => new Image(),
        ["loader"] = () => new Loader(),
        ["graph"] = () => new Graph(),
        ["scene"] = () => new Graph { Opaque = false },
        ["text"] = () => new Label(),
        ["input"] = () => new TextInput(),
        ["button"] = () => new Button(),
        ["progress"] = () => new ProgressBar(),
        ["scroll"] = () => new ScrollPane(),
        ["list"] = () => new ListView(),
        ["spotlight"] = () => new Spotlight(),
    };

    /// <summary>
    /// Static because a nested component gets a new reader, whose own count would start at zero.
    /// Derivation levels are added to it when it is checked against the limit.
    /// </summary>
    static int depth;

    public static Widget Build(ComponentAsset component) =>
        new LayoutReader(component.Package).Build(component.Definition, component, parent: null);

    Widget Build(XElement element, ComponentAsset? defined, Container? parent)
    {
        try
        {
            // From the element itself down to the plain widget that it is derived from.
            List<(LayoutReader Reader, XElement Element, ComponentAsset? Asset)> levels = [(this, element, defined)];
            for (
                depth++;
                depth + levels.Count < DeepestNesting && levels[^1].Reader.BaseOf(levels[^1].Element) is { } used;

            )
                levels.Add((new LayoutReader(used.Package), used.Definition, used));
            // The loop also stops at the limit, so this tells a chain that was cut short from one
            // that ended.
            if (depth + levels.Count >= DeepestNesting)
                throw element.Problem("A component can't contain itself.");

            var assets = levels.Select(level => level.Asset).OfType<ComponentAsset>();
            // The bound class of the nearest component wins; without one, the last level's element
            // name picks the plain widget.
            var widget =
                assets.Select(UiPackage.NewBound).FirstOrDefault(bound => bound is not null)
                ?? kinds[levels[^1].Element.Name.LocalName]();
            widget.Address = assets.FirstOrDefault()?.Address ?? "";
            // It joins its parent before Apply, which needs Parent for relative sizes, siblings
            // and controllers.
            parent?.Add(widget);
            // The base goes first, so what a nearer level sets overrides it. Only the base may get
            // the usual size, or a nearer level would undo a size already set.
            for (var i = levels.Count - 1; i >= 0; i--)
                levels[i].Reader.Apply(widget, levels[i].Element, isFirst: i == levels.Count - 1);
            (widget as Container)?.OnBuilt();
            return widget;
        }
        finally
        {
            // Runs after a failure too, or later builds would start with less room.
            depth--;
        }
    }

    /// <summary>
    /// Null ends the chain. Built-in kinds are checked first, so a component of the same name can't
    /// replace one.
    /// </summary>
    ComponentAsset? BaseOf(XElement element) =>
        kinds.ContainsKey(element.Name.LocalName)
            ? null
            : package.Resolve(element.Name.LocalName) as ComponentAsset
                ?? throw element.Problem($"There is no widget or component '{element.Name}'.");

    void Apply(Widget widget, XElement element, bool isFirst)
    {
        foreach (var controller in element.Elements("controller"))
        {
            AllowOnly(controller, "name", "pages", "page");
            var declared = new Controller(controller.Read<string>("name"), controller.Read("pages", 2));
            declared.SetSilently(controller.Read("page", 0));
            ContainerOf(widget, controller).Declare(declared);
        }

        var attributes = WithStyles(element);
        if (isFirst && !attributes.ContainsKey("size"))
            SetUsualSize(widget, attributes.GetValueOrDefault("picture"));
        foreach (var attribute in attributes.Values.Where(IsEarly).OrderBy(OrderOf))
            Set(widget, attribute);
        foreach (
            var child in element.Elements().Where(child => child.Name != "controller" && child.Name != "transition")
        )
            AddChild(ContainerOf(widget, child), child);
        // "title" and "icon" need the children to exist, and "page" can then act on children that
        // follow the controller.
        foreach (var attribute in attributes.Values.Where(attribute => !IsEarly(attribute)))
            Set(widget, attribute);
        // Last, because the steps look up their targets among the children.
        foreach (var transition in element.Elements("transition"))
            ReadTransition(ContainerOf(widget, transition), transition);
    }

    void AddChild(Container parent, XElement element)
    {
        // A "set" element makes no widget: it changes a child that exists already, such as one
        // built by a base level.
        if (element.Name == "set")
            Apply(ChildOf(parent, element, "name"), element, isFirst: false);
        else if (parent is ListView list)
            list.Adopt(ContainerOf(Build(element, null, list), element));
        else
            Build(element, null, parent);
    }

    /// <summary>The element's own attributes over those of its styles, a later style over an earlier one.</summary>
    OrderedDictionary<string, XAttribute> WithStyles(XElement element)
    {
        // A key that is set again keeps its first position. Keys hold the full name, so "color"
        // and "color.State" don't replace each other.
        OrderedDictionary<string, XAttribute> attributes = [];
        foreach (var name in LayoutValue.Words(element.Read("style", "")))
        foreach (
            var (key, attribute) in WithStyles(
                package.Style(name) ?? throw element.Problem($"There is no style '{name}'.")
            )
        )
            attributes[key] = attribute;

        // On these two, "name" tells which style or child is meant and must not be applied to the
        // widget.
        var namesAnother = element.Name == "style" || element.Name == "set";
        foreach (var attribute in element.Attributes())
            if (attribute.Name.LocalName is not ("style" or "id") && !(namesAnother && attribute.Name == "name"))
                attributes[attribute.Name.LocalName] = attribute;
        return attributes;
    }

    static void AllowOnly(XElement element, params string[] names)
    {
        if (element.Attributes().FirstOrDefault(attribute => !names.Contains(attribute.Name.LocalName)) is { } unknown)
            throw unknown.Problem($"A {element.Name} has no attribute '{unknown.Name}'.");
    }

    static Container ContainerOf(Widget widget, XElement element) =>
        widget as Container ?? throw element.Problem($"This needs a container, and a {widget.GetType().Name} is none.");

    static Widget ChildOf(Container owner, XElement element, string attribute) =>
        owner.Find(element.Read<string>(attribute))
        ?? throw element.Problem($"There is no child '{element.Read<string>(attribute)}'.");
}
