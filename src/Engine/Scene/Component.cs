using System.Collections;
using System.Reflection;

namespace Caromancer.Engine;

/// <summary>A behaviour of a scene object. An exception in one of its callbacks is logged and ends only that callback.</summary>
public abstract class Component
{
    static readonly Dictionary<Type, int> wantedByType = [];

    bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object of the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; private set; }
    internal int Wanted { get; private set; }
    internal int Listed { get; set; }

    /// <summary>Starts a task, whose first step runs inside this call. It ends when the object is hidden or destroyed.</summary>
    public Routine StartTask(IEnumerator steps) => Scheduler.Start(this, steps);

    /// <summary>Takes this component off its object, at once.</summary>
    public void Destroy()
    {
        End();
        Owner.Remove(this);
    }

    /// <summary>Once, when it joins the scene, whether or not its object is active. Never for a template.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step and after every pending <see cref="OnCreate"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after all frame steps and tasks.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>On a fresh field-by-field copy, before <see cref="OnCreate"/>: replace what must not be shared.</summary>
    protected virtual void OnCopied() { }

    internal Component CopyFor(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = owner;
        copy.IsCreated = copy.HasStarted = copy.IsRunning = false;
        copy.Listed = 0;
        copy.OnCopied();
        return copy;
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Wanted = WantedBy(GetType());
        Call(Callback.Create);
        Refresh();
    }

    internal void Refresh()
    {
        var running = IsCreated && !IsDestroyed && enabled && Owner.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            if (!HasStarted)
                World.AwaitStart(this);
            World.FixedSteppers.Add(this);
            World.FrameSteppers.Add(this);
            World.Animators.Add(this);
        }
        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(Callback.Start);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (IsCreated)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedStep:
                    OnFixedStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.Animate:
                    OnAnimate();
                    break;
                case Callback.Simulate:
                    ((Body)this).Simulate();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.Pause or Callback.Resume:
                    OnPause(callback == Callback.Pause);
                    break;
                case Callback.GainFocus or Callback.LoseFocus:
                    OnFocus(callback == Callback.GainFocus);
                    break;
                case Callback.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Most components have no recurring step; only those that override one are listed for it.
    static int WantedBy(Type type)
    {
        if (!wantedByType.TryGetValue(type, out var wanted))
            wantedByType[type] = wanted =
                BitIfOverridden(type, nameof(OnFixedStep), Callback.FixedStep)
                | BitIfOverridden(type, nameof(OnFrame), Callback.Frame)
                | BitIfOverridden(type, nameof(OnAnimate), Callback.Animate)
                | 1 << (int)Callback.Simulate;
        return wanted;
    }

    static int BitIfOverridden(Type type, string method, Callback callback) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
            ? 0
            : 1 << (int)callback;
}
