/*
 * Moves the pane by pointer and wheel. React starts, follows and ends a drag, while Step measures
 * the velocity during the drag and afterwards lets the content coast on it. Motion ends in
 * ComeToRest, or for a paging pane in a glide to the nearest page. Halt clears the velocity and
 * stops any glide, so a grab or a scroll from code replaces the motion under way.
 */
namespace Caromancer.Engine.Ui;

public partial class ScrollPane
{
    // Speeds are in canvas units a second; rates are how fast something decays, per second.
    const float RestingSpeed = 20;
    const float FlickSpeed = 400;
    const float CoastingRate = 3;
    const float OverrunRate = 30;
    const float SpeedTrackingRate = 25;

    Vector2 velocity;
    Vector2 offsetAtGrab;
    Vector2 pointerAtGrab;
    Vector2 offsetLastStep;
    bool isDragging;

    /// <summary>Whether the player can scroll it; code always can.</summary>
    public bool CanDrag { get; set; } = true;

    /// <summary>How far it can be pulled beyond its ends, as a share of its size on each axis.</summary>
    public Vector2 Elasticity { get; set; } = new(0.3f);

    internal bool Wheel(float notches)
    {
        if (!CanDrag || Range == default)
            return false;
        // A paging pane turns one page however large the notch count, and ignores further notches
        // until it rests.
        if (!Paging || !IsScrolling)
            ScrollSteps(Paging ? -Math.Sign(notches) : -notches);
        return true;
    }

    internal override void React(Gesture gesture, UiEvent e)
    {
        // A press on fast-moving content catches it at once, without waiting for the drag
        // threshold.
        if (gesture == Gesture.Begin && velocity.Length() > FlickSpeed)
            Grab(e.Position);
        else if (gesture == Gesture.Move)
            Drag(e.Position);
        else if (gesture == Gesture.End && isDragging)
            LetGo();
    }

    internal override void Step(float seconds)
    {
        if (isDragging && seconds > 0)
        {
            var speed = (offset - offsetLastStep) / seconds;
            // Smooths the speed over recent steps: at 1/60 s the old velocity keeps about 66% of
            // the weight.
            velocity = Vector2.Lerp(speed, velocity, MathF.Exp(-SpeedTrackingRate * seconds));
            offsetLastStep = offset;
        }
        else if (velocity != default)
            Coast(seconds);
        base.Step(seconds);
    }

    void Grab(Vector2 pointer)
    {
        UiRoot.Instance.Pointer.Claim(this);
        Halt();
        isDragging = true;
        offsetAtGrab = offsetLastStep = offset;
        pointerAtGrab = FromRoot(pointer);
    }

    void Drag(Vector2 pointer)
    {
        if (!isDragging)
        {
            // A drag across the pane's axis is left to a pane round it.
            var travel = Vector2.Abs(pointer - UiRoot.Instance.Pointer.PressPosition);
            // On a vertical pane, travel of (30, 40) passes, as 40 is at least 0.7 of 50; (40, 30)
            // does not.
            var along = (travel * AxisMask).Length();
            if (!CanDrag || Range == default || along <= PointerRouter.DragThreshold || along < travel.Length() * 0.7f)
                return;
            Grab(UiRoot.Instance.Pointer.PressPosition);
        }

        // Beyond the range the content follows at half the pointer's pace: with a range of 500, a
        // wanted 560 gives 530, if the elasticity allows it.
        var wanted = offsetAtGrab + (pointerAtGrab - FromRoot(pointer)) * AxisMask;
        var inside = Vector2.Clamp(wanted, default, Range);
        MoveContent(inside + WithinPull((wanted - inside) / 2));
    }

    void LetGo()
    {
        isDragging = false;
        if (!Paging)
        {
            if (velocity.Length() < RestingSpeed)
                ComeToRest();
            return;
        }
        // Just under half a page tips the rounding: a flick forward from 0.3 pages gives 0.79 and
        // lands on page 1, where a slow release returns to 0.
        var flick = velocity.Length() > FlickSpeed ? Vector2.Normalize(velocity) * PageSize * 0.49f : default;
        ScrollTo(NearestPage(offset + flick), animated: true);
    }

    void Coast(float seconds)
    {
        var wanted = offset + velocity * seconds;
        var inside = Vector2.Clamp(wanted, default, Range);
        velocity *= MathF.Exp(-(wanted == inside ? CoastingRate : OverrunRate) * seconds);
        // Decided before MoveContent, whose listeners may start a scroll of their own; that clears
        // the velocity, and ComeToRest would then cancel it.
        var stopped = velocity.Length() < RestingSpeed;
        MoveContent(inside + WithinPull(wanted - inside));
        if (stopped)
            ComeToRest();
    }

    void ComeToRest()
    {
        Halt();
        // ScrollTo clamps its target, so content pulled past an end glides back to it and settles
        // on completion.
        if (offset == Vector2.Clamp(offset, default, Range))
            Settle();
        else
            ScrollTo(offset, animated: true);
    }

    Vector2 WithinPull(Vector2 pull) => Vector2.Clamp(pull, -Size * Elasticity, Size * Elasticity);
}
