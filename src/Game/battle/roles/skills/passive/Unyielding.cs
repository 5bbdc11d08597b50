/*
 * Scales the monster's attack from a remembered base, so RememberAttack must run before Trigger,
 * and repeated triggers don't compound.
 */
namespace Caromancer.Game;

/// <summary>A rage that raises the monster's attack as it loses HP.</summary>
public sealed class Unyielding : PSBase
{
    const float TriggerValue = 0.6f;
    const float LossHpStep = 0.05f;
    const float AddAtkStep = 0.15f;

    float originAtk;

    public void RememberAttack() => originAtk = Monster.CurATK;

    public void Trigger()
    {
        var lost = TriggerValue - Monster.HpRatio;
        // At an HP ratio of 0.42, 0.18 is lost, which gives 3 steps and 1.45 times the attack; at
        // exactly 0.6 it is 1 step.
        var steps = lost < 0 ? 0 : MathF.Max(MathF.Floor(lost / LossHpStep), 1);
        Monster.Propertity.ATK.CurrentVal = originAtk * (1 + AddAtkStep * steps);
    }

    protected override void InitData() => RememberAttack();
}
