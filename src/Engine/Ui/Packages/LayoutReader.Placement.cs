/*
 * Works out a widget's size and place from layout text. SetUsualSize gives a size where the
 * element sets none, and TryPlace handles the placing attributes and returns false for other
 * names. Resize measures against the parent's size at that moment, while PlaceBeside goes on
 * following a sibling.
 */
using System.Xml.Linq;

namespace Caromancer.Engine.Ui;

// Sizes and places.
sealed partial class LayoutReader
{
    void SetUsualSize(Widget widget, XAttribute? picture)
    {
        if (widget is Image && picture is not null)
            widget.Size = Asset<PictureAsset>(picture, picture.Value)?.Picture.Size ?? default;
        else if (widget is not Label)
            Resize(widget, widget is Stack ? "auto" : "fill");
    }

    static bool TryPlace(Widget widget, XAttribute source, string name, string value)
    {
        switch (name)
        {
            case "size":
                Resize(widget, value);
                break;
            case "anchor":
                widget.Anchor = LayoutValue.Point(value);
                // Moves it to a zero offset from the new anchor, so "at" has to be applied later,
                // as PlacingOrder has it.
                widget.PlaceAt(default);
                break;
            case "at":
                widget.PlaceAt((Vector2)source.As(typeof(Vector2), value));
                break;
            case "below" or "above" or "rightOf" or "leftOf":
                PlaceBeside(widget, source, name);
                break;
            default:
                return false;
        }
        return true;
    }

    static void Resize(Widget widget, string text)
    {
        var (width, height) = LayoutValue.Words(text) switch
        {
            [var both] => (both, both),
            [var first, var second] => (first, second),
            _ => throw new FormatException($"'{text}' is not one or two lengths."),
        };
        var (x, y) = (LayoutValue.Length(width), LayoutValue.Length(height));
        widget.Grows = width == "grow" || height == "grow";
        widget.Stretch = new(x.Share, y.Share);
        if (widget is Label label)
            label.SetAutoSize(width == "auto", height == "auto");
        else
            (widget.AutoWidth, widget.AutoHeight) = (width == "auto", height == "auto");

        // A share of 0.5 with -10 units gives -10 + 0.5 * 200 = 90 in a parent 200 wide. Without a
        // parent the canvas counts, and an auto axis keeps its present size.
        var size = new Vector2(x.Units, y.Units) + widget.Stretch * (widget.Parent?.Size ?? Canvas.Size);
        widget.Size = new(widget.AutoWidth ? widget.Width : size.X, widget.AutoHeight ? widget.Height : size.Y);
        (widget as Container)?.OnChildChanged();
        widget.Parent?.OnChildChanged();
    }

    /// <summary>Keeps it beside an earlier sibling on one axis, where "at" then counts from that sibling's edge.</summary>
    static void PlaceBeside(Widget widget, XAttribute source, string side)
    {
        var element = source.Parent!;
        var sibling = ChildOf(widget.Parent ?? throw source.Problem("It has no siblings."), element, side);
        var axis = side is "below" or "above" ? Vector2.UnitY : Vector2.UnitX;
        var offset = element.Read("at", Vector2.Zero);
        // The anchor is cleared only on the axis that the sibling decides: "below" turns (0.5,
        // 0.5) into (0.5, 0).
        widget.Anchor *= Vector2.One - axis;
        sibling.Followers += Place;
        // For "above" and "leftOf" the place also depends on the widget's own size, so it follows
        // itself too.
        widget.Followers += Place;
        Place();

        void Place()
        {
            // With the sibling at Y 40 and 20 high, an offset of 5 and a widget 30 high, "below"
            // gives 65 and "above" gives 15.
            var corner = sibling.TopLeft + offset + (side is "below" or "rightOf" ? sibling.Size : -widget.Size);
            widget.TopLeft =
                axis == Vector2.UnitY ? widget.TopLeft with { Y = corner.Y } : widget.TopLeft with { X = corner.X };
        }
    }
}
