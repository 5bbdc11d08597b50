using System.Collections;

namespace Caromancer.Engine.Tests;

public class LoopTests
{
    readonly List<string> story = [];

    [IsolatedFact]
    public void A_frame_runs_in_order_and_all_are_created_before_any_starts()
    {
        var first = Witnessed("a");
        Witnessed("b");
        first.StartTask(NoteAfter(Wait.FixedStep, "fixed task"));
        first.StartTask(NoteAfter(Wait.EndOfFrame, "end task"));
        first.StartTask(NoteAfter(Wait.NextFrame, "frame task"));
        first.Owner.Destroy();

        World.RunFrame(0.03f, () => story.Add("draw"));

        Assert.Equal(
            "a create, b create, a start, b start, a fixed, b fixed, fixed task, a frame, b frame, frame task, draw, end task, a destroy",
            string.Join(", ", story)
        );
    }

    [IsolatedFact]
    public void An_exception_is_counted_and_ends_only_its_callback()
    {
        Witnessed("a").Throws = true;
        Witnessed("b");

        World.RunFrame(0.01f);
        World.RunFrame(0.01f);

        Assert.Equal(2, Log.Count(LogLevel.Exception));
        Assert.Equal(2, story.Count(line => line == "b frame"));
    }

    [IsolatedFact]
    public void Tasks_wait_on_their_own_clock_and_die_with_their_host()
    {
        var (host, doomed) = (Witnessed("a"), Witnessed("b"));
        Time.Scale = 0;
        var real = host.StartTask(NoteAfter(Wait.RealSeconds(0.5f), "task real"));
        host.StartTask(NoteAfter(real, "task follower"));
        host.StartTask(NoteAfter(Wait.Seconds(0.1f), "task frozen"));
        host.StartTask(NoteAfter(Wait.NextFrame, "task stopped")).Stop();
        doomed.StartTask(NoteAfter(Wait.NextFrame, "task orphan"));
        doomed.Owner.SetActive(false);
        doomed.Owner.SetActive(true);

        for (var frame = 0; frame < 10; frame++)
            World.RunFrame(0.1f);

        Assert.Equal(["task real", "task follower"], story.Where(line => line.StartsWith("task")));
    }

    [IsolatedFact]
    public void A_task_takes_its_first_step_at_once_and_tests_its_condition_from_the_next_frame_on()
    {
        var ready = false;
        Witnessed("a").StartTask(Steps());
        story.Add("started");
        World.RunFrame(0.005f);
        story.Add("not yet");
        ready = true;
        World.RunFrame(0.005f);

        Assert.Equal(["a create", "first step", "started", "a start", "not yet", "ready"], story.Where(IsNoFrame));

        IEnumerator Steps()
        {
            story.Add("first step");
            yield return Wait.Until(() => ready);
            story.Add("ready");
        }

        static bool IsNoFrame(string line) => !line.EndsWith(" frame");
    }

    [IsolatedFact]
    public void Reparenting_keeps_the_world_position_and_takes_on_the_parents_activity()
    {
        var parent = new SceneObject("Parent")
        {
            Position = new(1, 2),
            Rotation = 90,
            LocalScale = new(2),
        };
        var child = new SceneObject("Child") { Position = new(1, 4) };
        parent.SetActive(false);

        child.SetParent(parent, keepWorld: true);

        Assert.True(Vector2.Distance(new(1, 0), child.LocalPosition) < 1e-5f);
        Assert.True(child is { IsActiveSelf: true, IsActive: false });
    }

    [IsolatedFact]
    public void A_new_scene_keeps_only_the_persistent_objects()
    {
        var (kept, gone) = (Witnessed("a").Owner.KeepAcrossScenes(), Witnessed("b").Owner);
        var child = new SceneObject("Child", gone);

        var load = Scene.Load("Next");
        World.RunFrame(0.01f);

        Assert.True(load.IsDone && child.IsDestroyed);
        Assert.Equal([kept], Scene.Roots);
    }

    Witness Witnessed(string name) => new SceneObject(name).Add(new Witness(story));

    IEnumerator NoteAfter(object wait, string line)
    {
        yield return wait;
        story.Add(line);
    }

    sealed class Witness(List<string> story) : Component
    {
        public bool Throws { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnFrame() => Note(Throws ? throw new InvalidOperationException() : "frame");

        protected override void OnDestroy() => Note("destroy");

        void Note(string moment) => story.Add($"{Owner.Name} {moment}");
    }
}
