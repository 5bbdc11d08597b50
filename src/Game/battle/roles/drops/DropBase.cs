namespace Caromancer.Game;

/// <summary>A drop's token: it falls from a monster, lies on the board, flies to its target and pays on arrival.</summary>
public abstract class DropBase(SceneObject model, DropType dropType)
{
    const float FallSeconds = 0.25f;

    readonly SceneObject? shadow = model.Find("Shadow");

    public SceneObject Model => model;
    public DropType DropType => dropType;
    public DropState DropState { get; set; }

    protected static DropService Drops => DropService.Instance;
    protected static Hero Hero => HeroServices.Instance.GetMyHero();

    /// <summary>The length of the flight in seconds.</summary>
    protected virtual float MoveTime => 0.25f;

    public void Appear(Vector2 pos)
    {
        DropState = DropState.Idle;
        model.Teleport(pos);
        model.SetActive(true);
        SetDropData();
        Land();
    }

    public void MoveToTarget()
    {
        DropState = DropState.Fly;
        shadow?.SetActive(false);

        // A late drop may still be falling.
        TweenMove.Cancel(model);
        TweenMove.DoMove(model, FindTarget(), MoveTime, MoveEnd);
    }

    public void Recycle()
    {
        DropState = DropState.None;
        model.SetActive(false);
        Drops.Recycle(this);
    }

    protected virtual void Land()
    {
        shadow?.SetActive(false);
        TweenMove.DoDrop(model, model.Position + Drops.GetDropPosition(), FallSeconds, DropEnd);
    }

    protected virtual Vector2 FindTarget() => Hero.Position + Vector2.UnitY;

    protected virtual void SetDropData() { }

    protected virtual void ReceiveReward() { }

    void DropEnd() => shadow?.SetActive(true);

    void MoveEnd()
    {
        Recycle();
        ReceiveReward();
    }
}
