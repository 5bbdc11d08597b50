using System.Xml.Linq;
using SkiaSharp;

namespace Caromancer.Engine.Ui;

/// <summary>Something that an address names.</summary>
public abstract class UiAsset(string address)
{
    /// <summary>"ui://Package/Name".</summary>
    public string Address => address;
}

/// <summary>A drawing. Its root's attribute "data-slice", if any, gives the edges that keep their shape.</summary>
public sealed class PictureAsset(string address, ContentFile file) : UiAsset(address)
{
    public Picture Picture => field ??= SvgPicture.Of(file);

    public Vector4 Slice => LayoutValue.Edges(file.Xml.Read("data-slice", "0"));
}

/// <summary>A display font: the usual letters, fading from one colour at their top to another.</summary>
public sealed class FontAsset(string address, Color top, Color bottom) : UiAsset(address)
{
    internal SKShader Fade(float fromY, float toY) =>
        SKShader.CreateLinearGradient(
            new(0, fromY),
            new(0, toY),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
}

/// <summary>A layout, from which any number of widgets is built.</summary>
public sealed class ComponentAsset(string address, UiPackage package, XElement definition) : UiAsset(address)
{
    Vector2? size;

    public XElement Definition => definition;

    public Vector2 Size => size ??= Measure();

    internal UiPackage Package => package;

    /// <exception cref="ContentException">The layout is malformed.</exception>
    public Widget Create() => LayoutReader.Build(this);

    Vector2 Measure()
    {
        var sample = Create();
        sample.Dispose();
        return sample.Size;
    }
}
