/*
 * Applies and draws one shield, whose two effect objects are kept through reuse while the target
 * changes. SetTarget protects at once but shows nothing until Follow runs, and Release must come
 * before the next SetTarget, or the old target would stay protected.
 */
namespace Caromancer.Game.MonsterSkill;

/// <summary>One shield: a bubble round its target, tied to the caster by a line.</summary>
sealed class ShieldData(Monster caster)
{
    const string LineEffect = "Monster_1021_1";
    const string BubbleEffect = "Monster_1021_2";

    readonly SceneObject tether = MonsterServices.Instance.GetEffectObj(LineEffect, caster.Position);
    readonly SceneObject bubble = MonsterServices.Instance.GetEffectObj(BubbleEffect, caster.Position);
    Monster target = null!;

    public void SetTarget(Monster monster)
    {
        target = monster;
        target.ActionHandler.HasDefend = target.Unassailable = true;
        Show(false);
    }

    public void Follow()
    {
        Show(target.IsActive && target.ActionHandler.HasDefend);
        bubble.Position = target.Position;
        tether.GetInChildren<Line>()?.Span(caster.VFXRoot.Position, target.Position);
    }

    public void Release()
    {
        target.ActionHandler.HasDefend = false;
        // A target that is hidden by its own skill stays unassailable after the shield goes.
        target.Unassailable = target.HideState;
        Show(false);
    }

    void Show(bool show)
    {
        tether.SetActive(show);
        bubble.SetActive(show);
    }
}
