/*
 * Turns one template element into a component on a scene object. Add looks up the type by the
 * element's name, creates it, sets its members through Set, and then passes child elements to the
 * component if it implements ITemplateContent. The types found are kept in a static dictionary
 * shared by all templates. An unknown component, an unknown attribute or unexpected child elements
 * end in an exception.
 */
using System.Reflection;
using System.Runtime.Loader;
using System.Xml.Linq;

namespace Caromancer.Engine;

/// <summary>Makes the component that an element names and sets its public members from the attributes.</summary>
internal static class ComponentReader
{
    const BindingFlags Settable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    static readonly Dictionary<string, Type> types = new(StringComparer.OrdinalIgnoreCase);

    public static void Add(SceneObject owner, XElement element, TemplateReader reader)
    {
        var type =
            FindType(element.Name.LocalName) ?? throw element.Problem($"There is no component <{element.Name}>.");
        var component = owner.Add((Component)Activator.CreateInstance(type)!);
        // Members are set before the content is read, so a component's Read can rely on them. An
        // attribute whose filled-in text is empty is skipped, which leaves the component's own
        // default.
        foreach (var attribute in element.Attributes())
            if (reader.TextOf(attribute) is { Length: > 0 } text)
                Set(component, attribute, text);

        if (component is ITemplateContent content)
            content.Read(element, reader);
        else if (element.HasElements)
            throw element.Problem($"<{element.Name}> takes no elements.");
    }

    static void Set(Component component, XAttribute attribute, string text)
    {
        var name = attribute.Name.LocalName;
        // Takes a layer's name, where the general path below would convert the text straight to
        // the property's type.
        if (component is Renderer renderer && name == "sortingLayer")
            renderer.SortingLayer = SortingLayers.Named(text);
        else if (component.GetType().GetProperty(name, Settable) is { CanWrite: true } property)
            property.SetValue(component, attribute.As(property.PropertyType, text));
        else if (component.GetType().GetField(name, Settable) is { } field)
            field.SetValue(component, attribute.As(field.FieldType, text));
        else
            throw attribute.Problem($"<{attribute.Parent!.Name}> has no attribute '{name}'.");
    }

    // Templates may name the game's components as well, which are in whichever assemblies build on this one.
    static Type? FindType(string name)
    {
        if (types.TryGetValue(name, out var known))
            return known;
        // A failed lookup is not remembered, so asking again repeats the scan and can find
        // assemblies loaded since.
        var engine = typeof(Component).Assembly;
        var users = AssemblyLoadContext
            .GetLoadContext(engine)!
            .Assemblies.Where(assembly =>
                assembly.GetReferencedAssemblies().Any(used => used.Name == engine.GetName().Name)
            );
        // The engine's types come first and TryAdd keeps the first entry, so an engine component
        // wins over a game component of the same name.
        foreach (var type in users.Prepend(engine).SelectMany(assembly => assembly.GetExportedTypes()))
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                types.TryAdd(type.Name, type);
        return types.GetValueOrDefault(name);
    }
}

/// <summary>A component whose element holds further elements.</summary>
internal interface ITemplateContent
{
    void Read(XElement element, TemplateReader reader);
}
