using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Caromancer.Engine;

/// <summary>A vector drawing, or some groups of one, drawn from bitmaps made once at the size it is shown at.</summary>
public sealed class SvgPicture : Picture
{
    // The same file may be packed in several bundles; its bitmaps are made once all the same.
    static readonly Dictionary<string, SvgPicture> byPath = [];

    readonly ContentFile file;
    readonly Func<XElement> source;
    readonly Dictionary<string, SvgPicture> parts = [];

    SvgPicture(ContentFile file, Func<XElement> source)
    {
        this.file = file;
        this.source = source;
        Size = SizeOf(file.Xml);
    }

    public override Vector2 Size { get; }

    Rasters Rasters => field ??= new Rasters(Record(), Size);

    public static SvgPicture Of(ContentFile file)
    {
        if (!byPath.TryGetValue(file.Path, out var picture) || picture.file.Text != file.Text)
            byPath[file.Path] = picture = new SvgPicture(file, () => new XElement(file.Xml));
        return picture;
    }

    /// <summary>A drawing that is no part of the content, read at once; null when it is malformed or can't be drawn.</summary>
    internal static SvgPicture? TryParse(string text)
    {
        var file = new ContentFile("download.svg", text);
        try
        {
            var picture = new SvgPicture(file, () => new XElement(file.Xml));
            picture.Prepare();
            return picture;
        }
        catch (ContentException)
        {
            return null;
        }
    }

    public bool HasGroup(string id) => file.Xml.Descendants().Any(element => SvgGroups.IdOf(element) == id);

    /// <summary>The named groups (all, if none is named) less some others, in their place on a picture of the same size.</summary>
    public SvgPicture Part(string[] shown, string[] hidden)
    {
        var key = $"{string.Join(' ', shown)}!{string.Join(' ', hidden)}";
        if (!parts.TryGetValue(key, out var part))
            parts[key] = part = new SvgPicture(file, () => SvgGroups.Select(file.Xml, shown, hidden));
        return part;
    }

    /// <summary>Reads the drawing now, not when it is first shown.</summary>
    public void Prepare() => _ = Rasters;

    public override string ToString() => file.Path;

    internal override void Draw(in Pen pen, SKRect target)
    {
        var stretch = new Vector2(target.Width, target.Height) / Size;
        if (Rasters.At(pen.DeviceScale(stretch)) is not { } raster)
            return;
        var ink = raster.Bounds;
        var inkTarget = SKRect.Create(
            target.Left + ink.Left * stretch.X,
            target.Top + ink.Top * stretch.Y,
            ink.Width * stretch.X,
            ink.Height * stretch.Y
        );
        pen.Draw(raster, raster.Whole, inkTarget);
    }

    internal override void DrawSliced(in Pen pen, SKRect target, Insets corners, float unit = 1)
    {
        if (Rasters.At(pen.DeviceScale(new Vector2(unit))) is not { } raster)
            return;
        Span<float> fromX = [0, corners.Left, Size.X - corners.Right, Size.X];
        Span<float> fromY = [0, corners.Top, Size.Y - corners.Bottom, Size.Y];
        Span<float> toX = stackalloc float[4];
        Span<float> toY = stackalloc float[4];
        Divide(toX, target.Left, target.Right, corners.Left * unit, corners.Right * unit);
        Divide(toY, target.Top, target.Bottom, corners.Top * unit, corners.Bottom * unit);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            raster.Draw(
                pen,
                new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1])
            );
    }

    /// <summary>Draws one region, given in the picture's pixels, at about <paramref name="deviceScale"/>.</summary>
    internal void DrawRegion(in Pen pen, SKRect region, SKRect target, float deviceScale) =>
        Rasters.At(deviceScale)?.Draw(pen, region, target);

    // The ends shrink together when there is no room for both.
    static void Divide(Span<float> lines, float start, float end, float first, float last)
    {
        var fit = first + last > end - start ? (end - start) / (first + last) : 1;
        (lines[0], lines[1], lines[2], lines[3]) = (start, start + first * fit, end - last * fit, end);
    }

    // Its width and height are those of the view box: "0 0 120 80".
    static Vector2 SizeOf(XElement root)
    {
        var box = root.Read<string>("viewBox").Split([' ', ',', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var size =
            box is [_, _, var width, var height]
            && float.TryParse(width, out var x)
            && float.TryParse(height, out var y)
                ? new Vector2(x, y)
                : default;
        return size is { X: > 0 and < float.PositiveInfinity, Y: > 0 and < float.PositiveInfinity }
            ? size
            : throw root.Attribute("viewBox")!
                .Problem("The view box must be four numbers, with a width and a height above 0.");
    }

    SKSvg Record()
    {
        var root = source();
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        var drawing = new SKSvg();
        return drawing.FromSvg(root.ToString(SaveOptions.DisableFormatting)) != null
            ? drawing
            : throw new ContentException(file.Path, 0, "The picture can't be drawn.");
    }
}
