/*
 * Applies a layout element's attributes to a widget. Set first splits off a controller suffix,
 * then offers the plain name to TryPlace, to TrySetContent and at last to SetProperty, which looks
 * for a property by reflection. IsEarly and OrderOf decide which attributes go before the children
 * and in what order. Values that depend on a controller's page pass through Follow, which applies
 * them at once and again when the controller drives them.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Caromancer.Engine.Ui;

// What an attribute does. Those not named here set the widget's public property of the same name.
sealed partial class LayoutReader
{
    /// <summary>
    /// Keyed by the widget's runtime type and the name as written. A failed lookup is kept as null,
    /// so it isn't repeated.
    /// </summary>
    static readonly Dictionary<(Type, string), PropertyInfo?> properties = [];

    // These come first and in this order, since each builds on those before it.
    static readonly string[] PlacingOrder = ["name", "pivot", "pivotIsAnchor", "padding", "size", "anchor", "at"];

    // The rest wait for the children.
    static bool IsEarly(XAttribute attribute) =>
        attribute.Name.LocalName.Split('.')[0] is not ("title" or "icon" or "page" or "selected");

    /// <summary>
    /// The full name is compared, so "at" gives 6, "color" gives 7 and "size.State" gives
    /// int.MaxValue. Page-dependent values thus come after plain ones and override them. Equal
    /// places keep their written order, because OrderBy is stable.
    /// </summary>
    static int OrderOf(XAttribute attribute) =>
        Array.IndexOf(PlacingOrder, attribute.Name.LocalName) is >= 0 and var place ? place
        : attribute.Name.LocalName.Contains('.') ? int.MaxValue
        : PlacingOrder.Length;

    /// <summary>An attribute such as <c>color.State="#FFF | #F00"</c> has a value for each page; the last serves the rest.</summary>
    void Set(Widget widget, XAttribute attribute)
    {
        // Only a name with exactly one dot has a controller; one with two dots goes on whole and
        // ends as an unknown attribute in SetProperty.
        if (attribute.Name.LocalName.Split('.') is not [var name, var controller])
        {
            Set(widget, attribute, attribute.Name.LocalName, attribute.Value);
            return;
        }
        // Two values serve pages 0 and 1, and page 5 is clamped to index 1. Empty entries are
        // kept, so that values stay in step with pages. Each value is parsed only when its page is
        // applied.
        var values = attribute.Value.Split('|', StringSplitOptions.TrimEntries);
        Follow(
            ControllerFor(widget, controller, attribute),
            page => Set(widget, attribute, name, values[Math.Clamp(page, 0, values.Length - 1)])
        );
    }

    void Set(Widget widget, XAttribute source, string name, string value)
    {
        try
        {
            // The order matters: TryPlace must catch "size" and "anchor" before reflection could,
            // since it does more than assign a property.
            if (!TryPlace(widget, source, name, value) && !TrySetContent(widget, source, name, value))
                SetProperty(widget, source, name, value);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw source.Problem($"{source.Name}: {error.Message}");
        }
    }

    /// <summary>
    /// Cases match on name and widget type together: "align" changes the format of a Label, but on
    /// another widget this returns false and leaves it to SetProperty.
    /// </summary>
    bool TrySetContent(Widget widget, XAttribute source, string name, string value)
    {
        switch (name, widget)
        {
            case ("on", _):
                ShowOnPages(widget, source, value);
                break;
            case ("page", Container owner):
                foreach (var (controller, pages) in LayoutValue.Words(value).Select(LayoutValue.Pages))
                    (owner.FindController(controller) ?? throw NoController(source, controller)).Page = pages[0];
                break;
            case ("text", Label label):
                LayoutValue.Write(label, value);
                break;
            case ("prompt", TextInput input):
                LayoutValue.Write(input.Prompt, value);
                break;
            case ("title", Container owner):
                LayoutValue.Write(owner.TitleLabel ?? throw source.Problem("There is no text 'title' in it."), value);
                break;
            case ("icon", Container owner):
                (owner.Find<Loader>("icon") ?? throw source.Problem("There is no loader 'icon' in it.")).Show(
                    Asset<UiAsset>(source, value)
                );
                break;
            case ("picture", Image image):
                image.Show(Asset<PictureAsset>(source, value));
                break;
            case ("url", Loader loader):
                loader.Show(Asset<UiAsset>(source, value));
                break;
            case ("item", ListView list):
                list.DefaultItem = Asset<ComponentAsset>(source, value)?.Address ?? "";
                break;
            case ("font" or "align" or "outline" or "shadow" or "wrap", Label label):
                label.Format = Changed(label.Format, source, name, value);
                break;
            default:
                return false;
        }
        return true;
    }

    TextFormat Changed(TextFormat format, XAttribute source, string name, string value) =>
        name switch
        {
            "font" => format with { Font = Asset<FontAsset>(source, value) },
            "align" => format with { Align = LayoutValue.Point(value) },
            "outline" => format with { Outline = value == "none" ? Color.Clear : Color.Parse(value) },
            "shadow" => format with { Shadow = bool.Parse(value) },
            _ => format with { Wraps = bool.Parse(value) },
        };

    static void SetProperty(Widget widget, XAttribute source, string name, string value)
    {
        const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        if (!properties.TryGetValue((widget.GetType(), name), out var property))
            properties[(widget.GetType(), name)] = property = widget.GetType().GetProperty(name, AnyCase);
        // Fails for a missing property as well as for one without a public setter.
        if (property is not { SetMethod.IsPublic: true })
            throw source.Problem($"A {widget.GetType().Name} has no attribute '{name}'.");
        property.SetValue(
            widget,
            name is "anchor" or "pivot" or "align" or "origin" ? LayoutValue.Point(value)
                : property.PropertyType == typeof(Vector4) ? LayoutValue.Edges(value)
                : source.As(property.PropertyType, value)
        );
    }

    /// <summary>A file's path, a name or an address; an empty text is nothing.</summary>
    T? Asset<T>(XAttribute source, string value)
        where T : UiAsset =>
        value == ""
            ? null
            : (
                value.EndsWith(".svg")
                    ? new PictureAsset(value, (ContentFile)source.As(typeof(ContentFile), value))
                    : package.Resolve(value)
            ) as T
                ?? throw source.Problem($"'{value}' names nothing that '{source.Name}' can use.");

    static void ShowOnPages(Widget widget, XAttribute source, string value)
    {
        // ToArray finds the controllers once, while loading, so that a missing one is reported
        // here and page changes repeat no search.
        var conditions = LayoutValue
            .Words(value)
            .Select(LayoutValue.Pages)
            .Select(condition => (Controller: ControllerFor(widget, condition.Controller, source), condition.Pages))
            .ToArray();
        // Each controller drives the same check of all conditions, so a change in any of them can
        // hide or show the widget. The effect reads Page, which must already hold the new page
        // when it runs.
        foreach (var (controller, _) in conditions)
            Follow(
                controller,
                _ => widget.HiddenByPage = !conditions.All(each => each.Pages.Contains(each.Controller.Page))
            );
    }

    /// <summary>The nearest controller of that name. A child looks at its parents first, a definition at itself.</summary>
    static Controller ControllerFor(Widget widget, string name, XObject source)
    {
        var own = (widget as Container)?.FindController(name);
        // The widget's own controller wins if the element that holds the attribute stands directly
        // under "package" or is a transition. Otherwise the parents are searched first, and its
        // own is the fallback.
        if (own is not null && (source.Parent?.Parent?.Name == "package" || source.Parent?.Name == "transition"))
            return own;
        for (var owner = widget.Parent; owner is not null; owner = owner.Parent)
            if (owner.FindController(name) is { } controller)
                return controller;
        return own ?? throw NoController(source, name);
    }

    static ContentException NoController(XObject source, string name) =>
        source.Problem($"There is no controller '{name}'.");

    static void Follow(Controller controller, Action<int> effect)
    {
        // The first call brings the widget in line with the current page; if it throws, nothing is
        // registered.
        effect(controller.Page);
        controller.Drive(effect);
    }
}
