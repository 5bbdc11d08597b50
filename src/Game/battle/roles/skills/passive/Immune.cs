/*
 * Turns away None and anything below it before looking at the row's list, and shows the text only
 * when a debuff is refused.
 */
namespace Caromancer.Game;

/// <summary>Refuses the debuffs that the monster's row lists.</summary>
public sealed class Immune : PSBase
{
    public bool Trigger(DeBuffType debuff)
    {
        if (debuff <= DeBuffType.None || !Monster.Config.ImmuneBuffLst.Contains((int)debuff))
            return false;
        Monster.HpSlider.ShowText(DamageState.Immune);
        LogHelper.Log("免疫效果：" + debuff, ColorTyep.Yellow);
        return true;
    }
}
