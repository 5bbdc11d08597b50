namespace Caromancer.Game;

/// <summary>A chest on a track of progress.</summary>
public class Btn_AwardBox
{
    public const string DefaultURL = "ui://mt02cqvyp06vuec";

    Action<Btn_AwardBox>? onClickMy;

    public Btn_AwardBox(Container holder)
    {
        Com = holder.Get<Container>("Btn_AwardBox");
        BoxState = Com.GetController("BoxState");
        Com.Clicked.Set(() => onClickMy?.Invoke(this));
    }

    public Container Com { get; }
    public Controller BoxState { get; }
    public int BoxIndex { get; private set; }
    public IReadOnlyList<ItemData> Awards { get; private set; } = [];

    public virtual void SetData(
        int boxIndex,
        string name,
        IReadOnlyList<ItemData> awards,
        BoxStateType boxState,
        Action<Btn_AwardBox>? onClickMy
    )
    {
        (BoxIndex, Awards, this.onClickMy) = (boxIndex, awards, onClickMy);
        SetBoxState(boxState, isAni: false);
        Com.Get<Label>("Text_Name").Text = name;
    }

    /// <summary>By way of the first page, so that a state's look replays even when it is already shown.</summary>
    public virtual void SetBoxState(BoxStateType state, bool isAni)
    {
        BoxState.Page = 0;
        BoxState.Page = (int)state;
    }
}
