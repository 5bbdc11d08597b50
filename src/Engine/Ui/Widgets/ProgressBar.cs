namespace Caromancer.Engine.Ui;

public enum ProgressTitle
{
    /// <summary>The label is left to the owner.</summary>
    None,
    Ratio,
    Percent,
    Value,
}

/// <summary>Fills its image "bar" by value over maximum, and may write the numbers in its label "title".</summary>
public class ProgressBar : Container
{
    double value;
    Tween? tween;

    public ProgressTitle Format
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public double Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 100;

    /// <summary>Setting it ends a tween that is under way.</summary>
    public double Value
    {
        get => value;
        set
        {
            tween?.Kill();
            this.value = value;
            Show();
        }
    }

    public float Fraction => Max > 0 ? (float)Math.Clamp(value / Max, 0, 1) : 0;

    public Tween TweenTo(double target, float seconds)
    {
        tween?.Kill();
        var from = value;
        return tween = Tween.Between(0, 1, seconds, Advance).Eased(Ease.Linear).For(this);

        void Advance(float progress)
        {
            value = double.Lerp(from, target, progress);
            Show();
        }
    }

    protected internal override void OnBuilt() => Show();

    void Show()
    {
        Find<Image>("bar")?.Portion = Fraction;
        if (Format == ProgressTitle.None)
            return;
        TitleLabel?.Text = Format switch
        {
            ProgressTitle.Ratio => $"{Math.Round(value)}/{Math.Round(Max)}",
            ProgressTitle.Percent => $"{MathF.Floor(Fraction * 100)}%",
            _ => $"{Math.Round(value)}",
        };
    }
}
