/*
 * UiRoot sends text, backspace and enter to the Type method of whichever input is its Focus. Type
 * edits Text rune by rune and raises the signals, while Step runs the blink clock that Draw reads
 * for the caret. Draw also sizes and paints Prompt itself.
 */
namespace Caromancer.Engine.Ui;

/// <summary>A label that the player types in, after clicking it.</summary>
public sealed class TextInput : Label
{
    const float BlinkSeconds = 1;
    const float CaretWidth = 3;
    const float PromptAlpha = 0.45f;

    float blink;

    public TextInput() => Opaque = true;

    /// <summary>Shown faintly while it is empty.</summary>
    public Label Prompt { get; } = new() { Alpha = PromptAlpha };

    public int MaxLength { get; set; } = 200;

    public Signal Changed { get; } = new();

    /// <summary>Raised by the enter key.</summary>
    public Signal Submitted { get; } = new();

    public bool HasFocus => UiRoot.Instance.Focus == this;

    /// <summary>Takes typed characters; '\b' rubs one out and '\n' submits.</summary>
    public void Type(string typed)
    {
        // Compared after the loop, so Changed is raised at most once a call, and not when the
        // edits cancel out.
        var before = Text;
        foreach (var rune in typed.EnumerateRunes())
        {
            // A rune may take two chars, so rubbing out removes a whole surrogate pair, and
            // MaxLength counts chars. On empty text '\b' reaches the last test and is dropped as a
            // control character.
            if (rune.Value == '\n')
                Submitted.Raise(new UiEvent { Sender = this, Target = this });
            else if (rune.Value == '\b' && Text != "")
                Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
            else if (rune.Value >= ' ' && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune;
        }
        // Restarting the blink keeps the caret visible while typing goes on.
        blink = 0;
        if (Text != before)
            Changed.Raise(new UiEvent { Sender = this, Target = this });
    }

    internal override void Step(float seconds) => blink = (blink + seconds) % BlinkSeconds;

    internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Text == "" && !HasFocus)
        {
            Prompt.SetAutoSize(false, false);
            (Prompt.Format, Prompt.Size) = (Format, Size);
            Prompt.RefreshText();
            painter.Draw(Prompt);
        }
        if (HasFocus && blink < BlinkSeconds / 2)
        {
            var corner = (Size - Block.Size) * Format.Align + Block.End;
            painter.DrawBox(new Rect(corner, new(CaretWidth, Block.FontSize)), 0, Color);
        }
    }
}
