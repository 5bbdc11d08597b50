namespace Caromancer.Engine.Ui;

/// <summary>A value that changes over real time: neither the battle's speed nor its pause touches it.</summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly float seconds;
    readonly Action<float>? apply;
    Ease ease = Ease.OutQuad;
    Func<float, float>? curve;
    Action? started;
    Action? updated;
    Action? completed;
    object? target;
    float elapsed;

    Tween(float seconds, Action<float>? apply)
    {
        this.seconds = seconds;
        this.apply = apply;
        running.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    /// <summary>The share of its time that has passed, before easing; exactly 1 at the last update.</summary>
    public float Progress { get; private set; }

    /// <summary>Starts a tween, eased out unless told otherwise. Its first update comes with the next step.</summary>
    public static Tween Between(float from, float to, float seconds, Action<float> apply) =>
        new(seconds, t => apply(t == 1 ? to : from + (to - from) * t));

    public static Tween Between(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(seconds, t => apply(t == 1 ? to : from + (to - from) * t));

    public static Tween After(float seconds, Action action) => new Tween(seconds, null).OnComplete(action);

    /// <summary>Kills every tween that was started on a widget, or tied to an object with <see cref="For"/>.</summary>
    public static void KillAll(object target)
    {
        foreach (var tween in running)
            if (tween.target == target)
                tween.Kill();
    }

    public static bool IsRunningOn(object target) => running.Exists(tween => tween.IsActive && tween.target == target);

    public Tween For(object owner) => With(ref target, owner);

    public Tween Eased(Ease value) => With(ref ease, value);

    /// <summary>Eases by any function of the progress.</summary>
    public Tween Eased(Func<float, float> value) => With(ref curve, value);

    public Tween Delayed(float delay) => With(ref elapsed, -delay);

    public Tween OnStart(Action action) => With(ref started, action);

    public Tween OnUpdate(Action action) => With(ref updated, action);

    public Tween OnComplete(Action? action) => With(ref completed, action);

    /// <summary>Stops it where it is; it never completes.</summary>
    public void Kill() => IsActive = false;

    internal static void StepAll(float delta)
    {
        // Those started by a callback wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Step(delta);
            }
            catch (Exception exception)
            {
                running[i].Kill();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsActive);
    }

    void Step(float delta)
    {
        elapsed += delta;
        if (!IsActive || elapsed < 0)
            return;
        var starting = started;
        started = null;
        starting?.Invoke();
        if (!IsActive)
            return;

        Progress = elapsed >= seconds - UiRoot.TimeSlack ? 1 : elapsed / seconds;
        apply?.Invoke(curve?.Invoke(Progress) ?? (Progress == 1 ? 1 : ease.At(Progress)));
        updated?.Invoke();
        if (Progress < 1 || !IsActive)
            return;
        IsActive = false;
        completed?.Invoke();
    }

    Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
