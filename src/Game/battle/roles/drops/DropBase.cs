namespace Caromancer.Game;

/// <summary>A drop's token: it falls from a monster, lies on the board, flies to its target and pays on arrival.</summary>
public abstract class DropBase(SceneObject model, DropType dropType)
{
    const float FallSeconds = 0.25f;

    readonly SceneObject? shadow = model.Find("Shadow");

    public SceneObject Model => model;
    public DropType DropType => dropType;
    public DropState DropState { get; set; }

    /// <summary>Where it flies when it is picked up.</summary>
    public Vector2 Target { get; protected set; }

    /// <summary>It is hidden and back in its pool.</summary>
    public bool Recycled { get; private set; }

    protected static DropService Drops => DropService.Instance;
    protected static Hero Hero => HeroServices.Instance.GetMyHero();

    /// <summary>The length of the flight in seconds.</summary>
    protected virtual float MoveTime => 0.25f;

    /// <summary>Lays the drop at a place, from which it falls a little way aside.</summary>
    public void SetPos(Vector2 pos)
    {
        DropState = DropState.Idle;
        model.Teleport(pos);
        Land();
    }

    public void SetEnable(bool enable)
    {
        model.SetActive(enable);
        Recycled = !enable;
    }

    public void MoveToTarget()
    {
        SetTarget();
        DropState = DropState.Fly;
        shadow?.SetActive(false);

        // A late drop may still be falling.
        TweenMove.Cancel(model);
        TweenMove.DoMove(model, Target, MoveTime, MoveEnd);
    }

    public void Recycle()
    {
        DropState = DropState.None;
        SetEnable(false);
        Drops.Recycle(this);
    }

    protected virtual void Land()
    {
        shadow?.SetActive(false);
        TweenMove.DoDrop(model, model.Position + Drops.GetDropPosition(), FallSeconds, DropEnd);
    }

    protected virtual void SetTarget() => Target = Hero.Position + Vector2.UnitY;

    public virtual void SetDropData() { }

    protected virtual void ReceiveReward() { }

    void DropEnd() => shadow?.SetActive(true);

    void MoveEnd()
    {
        Recycle();
        ReceiveReward();
    }
}
