/*
 * Takes a clip's event name in OnClipEvent, finds the matching delegate through ActionFor and
 * invokes it. An unknown name or an event without subscribers gives null and is ignored. A
 * subclass can override ActionFor to answer further names.
 */
namespace Caromancer.Game;

/// <summary>Turns the named events that any role's clips carry into callbacks.</summary>
public class RoleAnimatorEvent : Component, IClipListener
{
    /// <summary>
    /// The text equals the identifier, so renaming a constant changes the name that clips must
    /// carry.
    /// </summary>
    public const string DieEvent = nameof(DieEvent);
    public const string HurtEvent = nameof(HurtEvent);
    public const string MoveEvent = nameof(MoveEvent);
    public const string AttackEvent = nameof(AttackEvent);

    public event Action? DieAction;
    public event Action? HurtAction;
    public event Action? MoveAction;
    public event Action? AttackAction;

    public void OnClipEvent(string name) => ActionFor(name)?.Invoke();

    protected virtual Action? ActionFor(string name) =>
        name switch
        {
            DieEvent => DieAction,
            HurtEvent => HurtAction,
            MoveEvent => MoveAction,
            AttackEvent => AttackAction,
            _ => null,
        };
}
