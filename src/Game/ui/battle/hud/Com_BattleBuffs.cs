/*
 * Finds the buff component inside a page and binds the challenge's buffs to its list, which draws
 * rows by index.
 */
namespace Caromancer.Game;

/// <summary>The rules of the daily challenge, one to a row.</summary>
public sealed class Com_BattleBuffs(Container view)
{
    public static void ShowChallengeIn(Container page) =>
        new Com_BattleBuffs(page.Get<Container>("Com_BattleBuffs")).SetData(
            ActivityServices.Instance.GetBuff_Challenge(true)
        );

    public void SetData(IReadOnlyList<BuffShowUiConfig> buffs)
    {
        var list = view.Get<ListView>("ListBuff");
        // Set before Count, so that it is in place once rows are wanted. It reads buffs at each
        // call, so that list must not shrink meanwhile.
        list.ItemRenderer = (index, row) =>
        {
            row.GetController("Com_Type").Page = buffs[index].EffectStae;
            row.Get<Label>("Text_Content").TextId = buffs[index].DescribeId;
        };
        list.Count = buffs.Count;
    }
}
