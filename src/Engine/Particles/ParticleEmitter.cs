/*
 * Ages, moves and draws short-lived pictures kept in a growing array whose first count slots are
 * the living ones. Each frame OnAnimate moves them, closes the gaps left by the dead and then lets
 * Emit add new ones; Draw only reads the result. Emission is timed by clock and owed, which
 * Restart resets without touching what is in the air. The public controls and State walk the
 * owner's whole subtree.
 */
using SkiaSharp;

namespace Caromancer.Engine;

public enum ParticleState
{
    Stopped,
    Playing,
    Paused,
}

/// <summary>Throws small pictures. It starts afresh whenever it is switched on; its controls act on the emitters below it too.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    const int MostParticles = 256;

    // Shared by all the copies of one template.
    readonly BurstCrowd crowd = new();

    Particle[] particles = [];
    int count;
    float clock;
    float owed;
    bool hasBurst;
    bool isInCrowd;
    bool isEmitting;
    bool isPaused;

    /// <summary>Stopped once neither it nor an emitter below it has anything left to throw or show.</summary>
    public ParticleState State =>
        !IsAnyAlive(Owner) ? ParticleState.Stopped
        : isPaused ? ParticleState.Paused
        : ParticleState.Playing;

    internal bool IsAlive => IsRunning && (isEmitting || count > 0);

    /// <summary>Goes on after a pause, or else starts from the beginning if it isn't throwing.</summary>
    public void Play() =>
        ForEach(
            Owner,
            static emitter =>
            {
                if (emitter.isPaused)
                    emitter.isPaused = false;
                else if (!emitter.isEmitting)
                    emitter.Restart();
            }
        );

    public void Pause() => ForEach(Owner, static emitter => emitter.isPaused = true);

    /// <summary>Throws no more; what is in the air lives out its time.</summary>
    public void Stop() => ForEach(Owner, static emitter => emitter.isEmitting = emitter.isPaused = false);

    /// <summary>Removes what is in the air.</summary>
    public void Clear() => ForEach(Owner, static emitter => emitter.count = 0);

    /// <summary>
    /// Gives the copy an array of its own; with a shared one, two emitters would overwrite each
    /// other's slots.
    /// </summary>
    protected override void OnCopied() => (particles, count) = ([], 0);

    protected override void OnEnable()
    {
        count = 0;
        Restart();
    }

    protected override void OnAnimate()
    {
        if (isPaused || !IsAlive)
            return;
        var seconds = Time.Delta * TimeScale;
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds / particle.Life;
            // Dividing by the drag term slows a particle without reversing it: Drag 2 over 0.5
            // seconds halves the velocity.
            particle.Velocity = (particle.Velocity - Vector2.UnitY * (Gravity * seconds)) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Survivors slide down in order. kept can't pass the slot being read, so nothing
            // unread is overwritten.
            if (particle.Age < 1)
                particles[kept++] = particle;
        }
        count = kept;
        // New particles come after the move, so they are first drawn unmoved at age 0.
        if (isEmitting)
            Emit(seconds);
    }

    internal override void Draw(in Stroke stroke)
    {
        if (Picture == null || (isInCrowd && !crowd.Shows(this)))
            return;
        var aspect = Picture.Size.Y / Picture.Size.X;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var right = Align ? particle.Velocity.Normalized : Vector2.AtAngle(particle.Rotation);
            var place = new Matrix3x2(right.X, right.Y, -right.Y, right.X, particle.Position.X, particle.Position.Y);
            var width = particle.Size * float.Lerp(1, Grow, GrowEase.At(particle.Age));
            var color = Color.Lerp(Color, EndColor ?? Color, particle.Age).Faded(OpacityAt(particle.Age));
            // A particle in the world was transformed at birth, so applying the owner's matrix
            // here would move it twice.
            Picture.Draw(
                stroke.PenAt(InWorld ? place : place * stroke.ToWorld, color, Additive),
                SKRect.Create(-width / 2, -width * aspect / 2, width, width * aspect)
            );
        }
    }

    /// <summary>
    /// Strict comparisons keep a fade of 0 from dividing by zero. With FadeIn 0.2 and FadeOut 0.5,
    /// age 0.1 and age 0.75 both give 0.5.
    /// </summary>
    float OpacityAt(float age) =>
        Math.Min(age < FadeIn ? age / FadeIn : 1, 1 - age < FadeOut ? (1 - age) / FadeOut : 1);

    /// <summary>
    /// A negative clock is the delay still to run.
    /// </summary>
    void Restart() => (clock, owed, hasBurst, isEmitting, isPaused) = (-Delay, 0, false, true, false);

    void Emit(float seconds)
    {
        clock += seconds;
        if (clock < 0)
            return;
        // Decided as a round begins, before hasBurst is set below; the single equals sign stores
        // the answer that Draw reads.
        if (!hasBurst && (isInCrowd = !Loop && !IsInInterface(Owner)))
            crowd.Join(this);
        // At Rate 30 and 60 frames a second, each frame adds 0.5, so one particle leaves every
        // second frame.
        owed += Rate * seconds + (hasBurst ? 0 : Burst);
        hasBurst = true;
        // The debt is paid even at the limit, so no backlog bursts out once room appears.
        for (; owed >= 1; owed--)
            if (count < MostParticles)
                Throw(Chance.Cosmetic);
        // A Duration of 0 ends the round at once: without Loop, only the burst and one frame's
        // share of Rate are thrown.
        if (clock < Duration)
            return;
        isEmitting = Loop;
        // With no duration there are no rounds, so a looping emitter bursts only once.
        if (Duration > 0)
            (clock, hasBurst) = (0, false);
    }

    void Throw(Random random)
    {
        var heading = Vector2.AtAngle(Angle.Pick(random));
        var inArea = (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Area;
        var particle = new Particle
        {
            Position = inArea + heading * Radius.Pick(random),
            Velocity = heading * Speed.Pick(random),
            Size = Size.Pick(random),
            Rotation = Rotation.Pick(random),
            Spin = Spin.Pick(random),
            Life = Life.Pick(random),
        };
        if (InWorld)
        {
            // Velocity is a direction, so it skips the matrix's translation. Size grows by the
            // length of the transformed x axis: M11 3 and M12 4 make it 5 times as large.
            var toWorld = Owner.DrawnToWorld;
            particle.Position = Vector2.Transform(particle.Position, toWorld);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, toWorld);
            particle.Size *= new Vector2(toWorld.M11, toWorld.M12).Length();
        }
        // Capacity goes 0, 8, 16 and so on. Resizing swaps the array, so this mustn't run while a
        // span over the old one is being walked.
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(8, count * 2));
        particles[count++] = particle;
    }

    // Widgets host their copies at one and the same place of the world.
    static bool IsInInterface(SceneObject? node) => node is not null && (node.IsHosted || IsInInterface(node.Parent));

    static void ForEach(SceneObject node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter emitter)
                action(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            ForEach(node.Children[i], action);
    }

    static bool IsAnyAlive(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter { IsAlive: true })
                return true;
        for (var i = 0; i < node.Children.Count; i++)
            if (IsAnyAlive(node.Children[i]))
                return true;
        return false;
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Life;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
    }
}
