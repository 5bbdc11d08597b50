namespace Caromancer.Engine;

// Times are seconds, lengths the object's units and angles degrees; each particle picks its own value from an interval.
public sealed partial class ParticleEmitter
{
    public Picture? Picture { get; set; }
    public bool Additive { get; set; }
    public float TimeScale { get; set; } = 1;

    public float Delay { get; set; }

    /// <summary>How long one round of throwing lasts.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    /// <summary>Particles thrown at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles stay where they were thrown when the object moves on.</summary>
    public bool InWorld { get; set; }

    /// <summary>The rectangle around the object in which they start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along their heading they start.</summary>
    public Interval Radius { get; set; }

    public Interval Life { get; set; } = 0.5f;
    public Interval Angle { get; set; } = new(0, 360);
    public Interval Speed { get; set; }
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The width at birth.</summary>
    public Interval Size { get; set; } = 0.2f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Grow { get; set; } = 1;

    public Ease GrowEase { get; set; } = Ease.OutQuad;

    public Interval Rotation { get; set; }
    public Interval Spin { get; set; }

    /// <summary>The picture's x axis follows the direction of flight.</summary>
    public bool Align { get; set; }

    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    /// <summary>The fraction of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The fraction of its life over which it vanishes.</summary>
    public float FadeOut { get; set; } = 0.5f;
}
