/*
 * A press becomes a shot through state shared by the handlers. TouchBegin records the press and,
 * if the hero can attack, SetTouchState starts aiming; otherwise the CanShowTouch event may start
 * it later in the same press. CheckTouchMove turns the latest pointer into a shot direction, and
 * TouchEnd attacks along it.
 */
namespace Caromancer.Game;

/// <summary>Turns a press above the hero into aiming, and its release into the shot. Dragging below the hero cancels.</summary>
public sealed class BattleTouch(Container view)
{
    readonly Widget surface = view.Get("Graph_Touch");
    /// <summary>
    /// Read once, so the map services and main camera must be ready before construction.
    /// </summary>
    readonly float heroLine = UiRoot.WorldToRoot(MapServices.Instance.RoleDefaultCenter).Y;
    bool forceCancel;
    bool isAiming;
    Vector2 pointer;

    static InputServices Aim => InputServices.Instance;
    static bool HeroCanAtk => HeroServices.Instance.MyHero?.CanAttack() == true;

    public void RegisterEvent()
    {
        surface.TouchBegan.Add(TouchBegin);
        surface.TouchMoved.Add(TouchMove);
        surface.TouchEnded.Add(TouchEnd);
        EventServices.AddListener(CustomEventType.CanShowTouch, SetTouchState);
    }

    public void RemoveEvent()
    {
        surface.TouchBegan.Remove(TouchBegin);
        surface.TouchMoved.Remove(TouchMove);
        surface.TouchEnded.Remove(TouchEnd);
        EventServices.RemoveListener(CustomEventType.CanShowTouch, SetTouchState);
        Aim.IsInTouch = isAiming = false;
    }

    /// <summary>Each frame.</summary>
    public void CheckTouchMove()
    {
        if (!isAiming)
            return;
        // Y points down, so a larger Y is below the hero. Cancelling clears isAiming, which stops
        // this check from running again, so forceCancel holds until the next TouchBegin even if
        // the finger moves back up.
        forceCancel = pointer.Y > heroLine;
        if (forceCancel)
            HideIndicator();
        else
            Aim.SetShotDir(UiRoot.RootToWorld(pointer));
    }

    public void HideIndicator()
    {
        isAiming = false;
        IndicatorServices.Instance.HideDirDicator();
    }

    void TouchBegin(UiEvent e)
    {
        e.Capture();
        (pointer, Aim.IsInTouch, isAiming) = (e.Position, true, false);
        forceCancel = pointer.Y > heroLine;
        if (HeroCanAtk)
            SetTouchState();
    }

    // Also when the hero gets ready, so that a finger that is already down starts aiming.
    void SetTouchState()
    {
        if (!Aim.IsInTouch || isAiming || forceCancel)
            return;
        isAiming = true;
        IndicatorServices.Instance.ShowDirIndicator();
        CheckTouchMove();
    }

    void TouchMove(UiEvent e) => pointer = e.Position;

    void TouchEnd(UiEvent e)
    {
        pointer = e.Position;
        // Takes in the release point before isAiming is tested, so letting go below the hero
        // cancels the shot.
        CheckTouchMove();
        if (isAiming && HeroCanAtk && HeroServices.Instance.GetMyHero() is var hero)
            hero.Attack(
                hero.BuffState.HaveBuff(BuffIds.MirroredAim) ? Aim.CurDir with { X = -Aim.CurDir.X } : Aim.CurDir
            );
        HideIndicator();
        Aim.IsInTouch = false;
    }
}
