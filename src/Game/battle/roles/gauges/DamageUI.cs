namespace Caromancer.Game;

/// <summary>One floating number or word, which returns to its pool when its animation ends.</summary>
public sealed class DamageUI
{
    public static readonly Color HarmColor = new(1, 0, 0, 1);
    public static readonly Color HealColor = new(0, 1, 0, 1);

    // The template holds several animations of each kind, whose names begin alike.
    const string NormalBallPrefix = "普通球";
    const string SpecialBallPrefix = "特殊球";
    const string NoElementPrefix = "受击";
    const string HealPrefix = "恢复";
    const float WordScale = 1.25f;

    /// <summary>A heal's number goes at the latest this long after it appeared, whatever its animation.</summary>
    const float HealSeconds = 1;

    readonly Rig rig;
    readonly Caption caption;
    readonly float numberSize;
    readonly Action recycle;
    readonly Dictionary<string, string[]> animations;
    Clock? clockRecycle;

    public DamageUI(SceneObject model)
    {
        Model = model;
        rig = model.Get<Rig>()!;
        caption = model.GetInChildren<Caption>()!;
        numberSize = caption.Size;
        recycle = () => DgeUiService.Instance.Recycle(this);
        animations = new[] { NormalBallPrefix, SpecialBallPrefix, NoElementPrefix, HealPrefix }.ToDictionary(
            prefix => prefix,
            prefix => rig.Animations.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToArray()
        );
    }

    public SceneObject Model { get; }

    /// <summary>How many texts its bar has shown before it, which chooses the animation.</summary>
    public int Turn { get; set; }

    /// <summary>Damage shows with a minus; anything else is a heal, and shows with a plus.</summary>
    public void ShowDamage(float damage, Color color, ElementType element)
    {
        var prefix = element switch
        {
            ElementType.None => NoElementPrefix,
            ElementType.Normal => NormalBallPrefix,
            _ => SpecialBallPrefix,
        };
        Span<char> text = stackalloc char[Caption.Longest];
        text[0] = damage > 0 ? '-' : '+';
        var digits = StringHelper.SetNumToKMB((long)MathF.Abs(damage), text[1..]);
        Show(text[..(digits.Length + 1)], color, numberSize, prefix);
    }

    public void ShowText(string text, Color color) => Show(text, color, numberSize * WordScale, NoElementPrefix);

    public void RoleRestore(float amount)
    {
        Show($"{(int)amount}", HealColor, numberSize * WordScale, HealPrefix);
        clockRecycle = TimerService.Instance.Decrease(HealSeconds, recycle);
    }

    void Show(ReadOnlySpan<char> text, Color color, float size, string prefix)
    {
        // The clock of the text's last heal must not take away what it shows now.
        clockRecycle?.isTerminate = true;
        clockRecycle = null;
        caption.Write(text);
        (caption.Color, caption.Size) = (color, size);
        var choices = animations[prefix];
        // Without an animation of its kind the text stays where it appeared.
        if (choices.Length > 0)
            rig.Play(choices[Turn % choices.Length]).OnComplete = recycle;
    }
}
