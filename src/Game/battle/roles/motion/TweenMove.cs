namespace Caromancer.Game;

/// <summary>Moves scene objects in straight lines on the fixed step, at the battle's speed.</summary>
public static class TweenMove
{
    const float JumpCells = 3;
    const float DropCells = 1;

    static readonly Stack<Move> idle = [];
    static readonly List<Move> running = [];

    // Lets a step notice that one of its arrivals cancelled everything.
    static int cancellations;

    /// <summary>The duration is in seconds of battle time.</summary>
    public static void DoMove(SceneObject target, Vector2 endPos, float duration, Action? onEnd = null)
    {
        var move = idle.TryPop(out var reused) ? reused : new Move();
        move.Start(target, endPos, duration, onEnd);
        running.Add(move);
    }

    public static void DoJump(SceneObject target, Vector2 endPos, float duration, Action? onEnd = null) =>
        DoArc(target, endPos, JumpCells, duration, onEnd);

    public static void DoDrop(SceneObject target, Vector2 endPos, float duration, Action? onEnd = null) =>
        DoArc(target, endPos, DropCells, duration, onEnd);

    public static void FixedUpdate()
    {
        var seconds = Time.FixedDelta * Define.GameScacle;
        var cancellationsBefore = cancellations;

        // Moves started by an arrival join the end of the list, and wait for the next step.
        for (int index = 0, left = running.Count; left > 0 && cancellations == cancellationsBefore; left--)
        {
            var move = running[index];
            if (!move.Advance(seconds))
            {
                index++;
                continue;
            }
            running.RemoveAt(index);
            Release(move)?.Invoke();
        }
    }

    /// <summary>Stops the moves of one object where it is, without calling back.</summary>
    public static void Cancel(SceneObject target)
    {
        foreach (var move in running)
            move.AbandonIfMoving(target);
    }

    /// <summary>Stops every move where it is, without calling back.</summary>
    public static void ClearMoveLst()
    {
        foreach (var move in running)
            Release(move);
        running.Clear();
        cancellations++;
    }

    static void DoArc(SceneObject target, Vector2 endPos, float cellsHigh, float duration, Action? onEnd)
    {
        var start = target.Position;
        var apex = new Vector2((start.X + endPos.X) / 2, start.Y + cellsHigh * MapServices.Instance.CellSize);
        DoMove(target, apex, duration / 2, () => DoMove(target, endPos, duration / 2, onEnd));
    }

    static Action? Release(Move move)
    {
        var onEnd = move.OnEnd;
        move.Reset();
        idle.Push(move);
        return onEnd;
    }

    /// <summary>One running move.</summary>
    sealed class Move
    {
        SceneObject? target;
        Vector2 endPos;
        Vector2 speed;
        float duration;
        float elapsed;

        public Action? OnEnd { get; private set; }

        public void Start(SceneObject moved, Vector2 end, float seconds, Action? onEnd)
        {
            (target, endPos, duration, elapsed, OnEnd) = (moved, end, seconds, 0, onEnd);
            speed = (end - moved.Position) / seconds;
        }

        /// <summary>True when the move is over.</summary>
        public bool Advance(float seconds)
        {
            if (target == null)
                return true;
            elapsed += seconds;
            var arrived = elapsed >= duration;
            target.Position = arrived ? endPos : target.Position + speed * seconds;
            return arrived;
        }

        public void AbandonIfMoving(SceneObject moved)
        {
            if (target == moved)
                Reset();
        }

        public void Reset() => (target, OnEnd) = (null, null);
    }
}
