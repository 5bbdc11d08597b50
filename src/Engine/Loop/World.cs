using System.Collections.Concurrent;
using Caromancer.Engine.Ui;

namespace Caromancer.Engine;

/// <summary>Runs the frame, with or without a window, and passes the application's notices on to the components.</summary>
public static class World
{
    static readonly ConcurrentQueue<Action> inbox = new();
    static readonly Queue<Component> unstarted = new();

    internal static readonly CallbackList FixedSteppers = new(Callback.FixedStep);
    internal static readonly CallbackList FrameSteppers = new(Callback.Frame);
    internal static readonly CallbackList Animators = new(Callback.Animate);

    public static bool IsPaused { get; private set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Runs an action on the main thread before the next frame's steps. Any thread may call this.</summary>
    public static void Post(Action action) => inbox.Enqueue(action);

    /// <summary>Runs one frame that covers <paramref name="seconds"/> of real time.</summary>
    public static void RunFrame(float seconds, Action? draw = null)
    {
        Time.BeginFrame(seconds);
        EmptyInbox();
        Input.BeginFrame();
        UiRoot.Instance.TakeInput();

        while (Time.NextFixedStep())
        {
            StartNewComponents();
            FixedSteppers.Run();
            Physics.Step();
            Scheduler.Resume(Phase.FixedStep);
        }

        StartNewComponents();
        FrameSteppers.Run();
        Scheduler.Resume(Phase.Frame);
        StartNewComponents();
        Animators.Run();
        UiRoot.Instance.Advance(seconds);

        draw?.Invoke();
        Scheduler.Resume(Phase.EndOfFrame);
        Scene.FinishDestruction();
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Notify(paused ? Callback.Pause : Callback.Resume);
    }

    public static void SetFocused(bool focused) => Notify(focused ? Callback.GainFocus : Callback.LoseFocus);

    /// <summary>Asks whoever runs the loop to <see cref="Quit"/> after this frame.</summary>
    public static void RequestQuit() => QuitRequested = true;

    public static void Quit() => Notify(Callback.Quit);

    internal static void AwaitStart(Component component) => unstarted.Enqueue(component);

    static void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    // What an action posts in turn waits for the next frame.
    static void EmptyInbox()
    {
        for (var left = inbox.Count; left > 0 && inbox.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    static void Notify(Callback notice)
    {
        foreach (var component in Scene.Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
            if (component.IsRunning)
                component.Call(notice);
    }
}
