/*
 * Moves a monster over the board and plays its movement. Move() asks TryGetNextPos() for a cell,
 * which is reserved at once, and DoMove() then starts the animation. Walkers slide by a tween,
 * while jumpers and transferrers are moved by events in the rig's animation that OnMoveEvent()
 * maps to methods. Both ways finish in OnMoveComplete(), which shows the countdown and returns the
 * monster to idle.
 */
namespace Caromancer.Game;

public partial class Monster
{
    const int MoveSound = 13018;
    const float JumpSeconds = 0.5f;

    /// <summary>Takes the round's step; false when the way is blocked.</summary>
    public override bool Move()
    {
        // A skipped step counts as taken, not as blocked.
        if (SkipMove)
            return true;
        if (CanMove && TryGetNextPos(out var next))
        {
            DoMove(next);
            return true;
        }
        ShowCountdown();
        // A monster that is barred from moving reports true; only one that could move but found no
        // cell reports false.
        return !CanMove;
    }

    public override void HorMove()
    {
        if (CanMove)
            base.HorMove();
        else
            ShowCountdown();
    }

    /// <summary>Finds where it will step, and takes that cell at once so that no later mover does.</summary>
    public override bool TryGetNextPos(out BoardPos next)
    {
        var map = MapServices.Instance;
        // One step is two units of Y towards the hero, for example from 7 to 5. The jump, transfer
        // and impact cases overwrite this cell with their own.
        next = Pos with { Y = Pos.Y - 2 };
        var found = MoveType switch
        {
            MoveType.Move => map.IsPosInMap(next) && !map.IsPosHasBeenOccupy(next),
            MoveType.Jupm or MoveType.Transfer => map.TryGetNullPos(out next),
            MoveType.Impact => TryGetImpactPos(out next),
            _ => false,
        };
        if (found)
            map.SetMapInfo(new Cell(next, true, this));
        else
            next = Pos;
        return found;
    }

    public override void DoMove(BoardPos next)
    {
        // Must come first, because the animation below aims at GetPosition() and is not given
        // next.
        base.DoMove(next);
        PlayMoveAnimation();
        PlayMoveSound();
    }

    /// <summary>Plays the way from where the model is to the monster's position on the board.</summary>
    protected void PlayMoveAnimation()
    {
        if (MoveType is MoveType.Jupm or MoveType.Transfer)
        {
            // The background, HP bar and sign stay hidden until OnMoveComplete(), as they would
            // not follow the leap.
            DisplaySomethingOnMove(false);
            // A leap starts from the rig's rest pose, whatever the last animation left it in.
            if (MoveType == MoveType.Jupm)
                RigHandler.SetToSetupPose();
            RigHandler.PlayAnimation(RigHandler.Move, OnMoveEvent, OnMoveComplete);
            return;
        }
        RigHandler.Play(RigHandler.Move);
        // The slide lasts exactly as long as the animation, and the end of the slide, not of the
        // animation, completes the move.
        TweenMove.DoMove(GObj, GetPosition(), RigHandler.GetAnimationDuration(RigHandler.Move), OnMoveComplete);
    }

    protected virtual void DisplaySomethingOnMove(bool display)
    {
        background?.Owner.SetActive(display);
        // Showing again does not reveal the bar of a hidden monster or of one whose bar is
        // switched off.
        HpSlider.SetHpBarDisplay(display && !HideState && DisPlayHp);
        roundSign?.SetVisible(display);
    }

    protected virtual void OnTransferStart() { }

    protected virtual void OnTransferEnd() => SetPosition();

    protected virtual void OnJumpStart() => TweenMove.DoMove(GObj, GetPosition(), JumpSeconds);

    protected virtual void OnJumpEnd() { }

    protected virtual void PlayMoveSound() => AudioServices.Instance.Play2DSound(MoveSound);

    protected virtual void OnMoveComplete()
    {
        // A monster killed on the way must not go idle over its death animation.
        if (State == BattleState.Dead)
            return;
        if (MoveType is MoveType.Jupm or MoveType.Transfer)
            DisplaySomethingOnMove(true);
        ShowCountdown();
        Idle();
    }

    void OnMoveEvent(string name)
    {
        // The rig's event names must equal these method names, so renaming a method cuts its link
        // to the animation. Other events are ignored.
        switch (name)
        {
            case nameof(OnTransferStart):
                OnTransferStart();
                break;
            case nameof(OnTransferEnd):
                OnTransferEnd();
                break;
            case nameof(OnJumpStart):
                OnJumpStart();
                break;
            case nameof(OnJumpEnd):
                OnJumpEnd();
                break;
        }
    }
}
