namespace Caromancer.Game;

/// <summary>Turns the named events of the hero's clips into callbacks.</summary>
public sealed class HeroAnimationEvent : Component, IClipListener
{
    public const string DieEvent = nameof(DieEvent);
    public const string AttackoverEvent = nameof(AttackoverEvent);
    public const string BronOverEvent = nameof(BronOverEvent);
    public const string PreAttackOverEvent = nameof(PreAttackOverEvent);
    public const string ResurgenceOverEvent = nameof(ResurgenceOverEvent);
    public const string EquipChangeOverEvent = nameof(EquipChangeOverEvent);
    public const string EatOverEvent = nameof(EatOverEvent);

    public event Action? DieAction;
    public event Action? AttackOverAction;
    public event Action? BronOverAction;
    public event Action? PreAttackOverAction;
    public event Action? ResurgenceOverAction;
    public event Action? EquipChangeOverAction;
    public event Action? EatOverAction;

    public void OnClipEvent(string name)
    {
        var action = name switch
        {
            DieEvent => DieAction,
            AttackoverEvent => AttackOverAction,
            BronOverEvent => BronOverAction,
            PreAttackOverEvent => PreAttackOverAction,
            ResurgenceOverEvent => ResurgenceOverAction,
            EquipChangeOverEvent => EquipChangeOverAction,
            EatOverEvent => EatOverAction,
            _ => null,
        };
        action?.Invoke();
    }
}
