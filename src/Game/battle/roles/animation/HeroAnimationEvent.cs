/*
 * Maps event names from the hero's clips to the callbacks that listeners have subscribed. The base
 * class asks ActionFor for the callback of a name, and names not known here are passed back to its
 * own version.
 */
namespace Caromancer.Game;

/// <summary>Turns the named events of the hero's clips into callbacks.</summary>
public sealed class HeroAnimationEvent : RoleAnimatorEvent
{
    /// <summary>
    /// The constant's value is its own name, so renaming one changes the text that the clips'
    /// events must match.
    /// </summary>
    public const string AttackoverEvent = nameof(AttackoverEvent);
    public const string BronOverEvent = nameof(BronOverEvent);
    public const string PreAttackOverEvent = nameof(PreAttackOverEvent);
    public const string ResurgenceOverEvent = nameof(ResurgenceOverEvent);
    public const string EquipChangeOverEvent = nameof(EquipChangeOverEvent);
    public const string EatOverEvent = nameof(EatOverEvent);

    public event Action? AttackOverAction;
    public event Action? BronOverAction;
    public event Action? PreAttackOverAction;
    public event Action? ResurgenceOverAction;
    public event Action? EquipChangeOverAction;
    public event Action? EatOverAction;

    /// <summary>
    /// An event without subscribers gives null, and such a name does not fall through to the base
    /// class.
    /// </summary>
    protected override Action? ActionFor(string name) =>
        name switch
        {
            AttackoverEvent => AttackOverAction,
            BronOverEvent => BronOverAction,
            PreAttackOverEvent => PreAttackOverAction,
            ResurgenceOverEvent => ResurgenceOverAction,
            EquipChangeOverEvent => EquipChangeOverAction,
            EatOverEvent => EatOverAction,
            _ => base.ActionFor(name),
        };
}
