namespace Caromancer.Engine.Ui;

/// <summary>One property of one widget, carried through evenly spaced values during part of a transition.</summary>
sealed class Track(Widget target, Action<Widget, float> set, float[] values, float start, float seconds, Ease ease)
{
    float shown = float.NaN;

    public float Start => start;

    public float End => start + seconds;

    /// <summary>Shows its first or last value, as it must look before the playhead reaches it.</summary>
    public void Reset(bool atEnd)
    {
        shown = float.NaN;
        Show(atEnd ? 1 : 0);
    }

    public void Seek(float time) =>
        Show(
            time >= End ? 1
            : time <= start ? 0
            : (time - start) / seconds
        );

    // Outside its own stretch of time it leaves the property to other tracks and to code.
    void Show(float progress)
    {
        if (progress == shown)
            return;
        shown = progress;
        var position = progress * (values.Length - 1);
        var index = Math.Min((int)position, values.Length - 2);
        var eased = progress == 1 ? 1 : ease.At(position - index);
        set(target, float.Lerp(values[index], values[index + 1], eased));
    }
}
