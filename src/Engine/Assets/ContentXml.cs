using System.Xml;
using System.Xml.Linq;

namespace Caromancer.Engine;

/// <summary>Reads the nodes of a <see cref="ContentFile"/>, so that every complaint names the file and line.</summary>
public static class ContentXml
{
    public static ContentFile SourceFile(this XObject node) =>
        node.Annotation<ContentFile>() ?? node.Parent!.SourceFile();

    public static ContentException Problem(this XObject node, string problem) =>
        new(node.SourceFile().Path, ((IXmlLineInfo)node).LineNumber, problem);

    /// <summary>An attribute that must be there, as any type that <see cref="ContentValue"/> knows.</summary>
    public static T Read<T>(this XElement element, string name) =>
        element.Attribute(name) is { } attribute
            ? (T)attribute.As(typeof(T), attribute.Value)
            : throw element.Problem($"<{element.Name}> needs the attribute '{name}'.");

    public static T Read<T>(this XElement element, string name, T fallback) =>
        element.Attribute(name) == null ? fallback : element.Read<T>(name);

    /// <summary>Converts a text that stands in an attribute, or stands for its value.</summary>
    public static object As(this XAttribute attribute, Type type, string text)
    {
        try
        {
            return ContentValue.Parse(type, text, attribute.SourceFile());
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw attribute.Problem($"{attribute.Name}: {error.Message}");
        }
    }
}
