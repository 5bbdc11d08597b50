using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Engine.Ui;

/// <summary>Text, with "[color=#rrggbb]" markup. It wraps in a fixed width and shrinks to fit a fixed box.</summary>
public class Label : Widget
{
    string text = "";
    TextBlock? block;

    public Label() => AutoWidth = AutoHeight = true;

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            TextId = 0;
            Write(value ?? "");
        }
    }

    /// <summary>The id of the text it shows, when the layout gave one and code has not replaced it; else 0.</summary>
    public int TextId
    {
        get;
        set
        {
            field = value;
            RefreshText();
        }
    }

    public TextFormat Format
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    } = TextFormat.Default;

    public float FontSize
    {
        get => Format.Size;
        set => Format = Format with { Size = value };
    }

    public Color Color
    {
        get => Format.Color;
        set => Format = Format with { Color = value };
    }

    public Color OutlineColor
    {
        get => Format.Outline;
        set => Format = Format with { Outline = value };
    }

    /// <summary>The address of a display font, whose colours replace the label's own; empty for the usual one.</summary>
    [AllowNull]
    public string Font
    {
        get => Format.Font?.Address ?? "";
        set =>
            Format = Format with { Font = string.IsNullOrEmpty(value) ? null : UiPackage.Require(value) as FontAsset };
    }

    /// <summary>For a label as wide as its text: the width beyond which it wraps or shrinks instead.</summary>
    public float MaxWidth
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = float.PositiveInfinity;

    /// <summary>The room that the text takes, as laid out.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The share of its font size that the text has kept in order to fit.</summary>
    public float Shrink => Block.FontSize / Format.Size;

    /// <summary>Whether the text spills out of the box even at the smallest size.</summary>
    public bool Overflows => Block.Overflows;

    internal TextBlock Block =>
        block ??= TextBlock.Of(
            text,
            Format,
            new(AutoWidth ? MaxWidth : Width, AutoHeight ? float.PositiveInfinity : Height)
        );

    /// <summary>Chooses on which axes the label takes the size of its text.</summary>
    public void SetAutoSize(bool width, bool height)
    {
        if ((AutoWidth, AutoHeight) == (width, height))
            return;
        (AutoWidth, AutoHeight) = (width, height);
        Invalidate();
    }

    internal void RefreshText()
    {
        if (TextId != 0)
            Write(UiRoot.Translate(TextId));
    }

    internal override void OnResized(Vector2 change)
    {
        if ((change.X != 0 && !AutoWidth) || (change.Y != 0 && !AutoHeight))
            Invalidate();
    }

    internal override void Draw(Painter painter)
    {
        if (text != "")
            painter.DrawText(Block, (Size - Block.Size) * Format.Align);
    }

    void Invalidate()
    {
        block = null;
        if (AutoWidth || AutoHeight)
            Size = new(AutoWidth ? Block.Size.X : Width, AutoHeight ? Block.Size.Y : Height);
    }

    void Write(string value)
    {
        if (text == value)
            return;
        text = value;
        Invalidate();
    }
}
