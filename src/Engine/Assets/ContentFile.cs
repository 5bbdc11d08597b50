using System.Xml;
using System.Xml.Linq;

namespace Caromancer.Engine;

/// <summary>One text file of the content, which can reach the files that it names.</summary>
public sealed class ContentFile(string path, string text, Func<string, ContentFile?>? findFile = null)
{
    /// <summary>Below the content folder, with forward slashes.</summary>
    public string Path => path;

    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);
    public string Text => text;

    /// <summary>The root element. Every node below it knows its file and line; see <see cref="ContentXml"/>.</summary>
    public XElement Xml => field ??= ParseXml();

    /// <summary>What the file describes: a <see cref="Picture"/>, a <see cref="SoundClip"/>, a template, or else itself.</summary>
    public object Asset =>
        field ??= System.IO.Path.GetExtension(path) switch
        {
            ".svg" => SvgPicture.Of(this),
            ".xml" when Xml.Name == SoundClip.Element => new SoundClip(Xml),
            ".xml" when Xml.Name == TemplateReader.ObjectElement => TemplateReader.Read(this),
            _ => this,
        };

    /// <summary>Reads straight from a content folder, without packing.</summary>
    public static ContentFile? Read(string folder, string path)
    {
        var fullPath = System.IO.Path.Combine(folder, path);
        return File.Exists(fullPath)
            ? new ContentFile(path, File.ReadAllText(fullPath), other => Read(folder, other))
            : null;
    }

    public ContentFile? FindFile(string otherPath) => findFile?.Invoke(otherPath);

    XElement ParseXml()
    {
        try
        {
            var root = XElement.Parse(text, LoadOptions.SetLineInfo);
            root.AddAnnotation(this);
            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.LineNumber, error.Message, error);
        }
    }
}
