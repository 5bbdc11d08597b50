/*
 * Imitates a reel with a short list whose entry 0 is the drawn skill and whose other entries are
 * random filler. SetData fills the entries, puts the reel at its far end and starts a tween; each
 * step goes through Roll, which scrolls the pictures and keeps the name and description in line
 * with them.
 */
namespace Caromancer.Game;

/// <summary>A card whose picture is a reel: it spins through random skills and stops on the drawn one.</summary>
public sealed class Btn_SelectSkill
{
    const int Entries = 8;
    const float FirstStopSeconds = 1.5f;
    const float NextStopSeconds = 0.2f;
    const int TickSound = 11018;

    readonly Container view;
    readonly ListView listContent;
    readonly BattleSkillData[] showSkills = new BattleSkillData[Entries];
    int showIndex;

    public Btn_SelectSkill(Container view)
    {
        this.view = view;
        listContent = view.Get<ListView>("ListContent");
        listContent.ItemRenderer = (index, entry) =>
            entry.Get<Loader>("Icon").Url = UIHelper.GetItemIcon(showSkills[index].Config.Icon);
    }

    public BattleSkillData TargetSkill => showSkills[0];

    public void SetData(BattleSkillData target, int slotIndex, Action onEnd)
    {
        var all = BattleSkillServices.Instance.AllSkills;
        for (var i = 1; i < Entries; i++)
            showSkills[i] = all[Chance.Cosmetic.Next(all.Count)];
        showSkills[0] = target;
        // No real index equals -1, so the first Roll always writes the text, even on a reused
        // card.
        showIndex = -1;
        listContent.Count = Entries;
        view.GetController("Stopped").IsOn = false;
        Roll(1);

        var curve = GameConfigService.Instance.GetSelectSkill();
        // A card can be dealt again while it still spins; the old tween must go, or its completion
        // would report a stop for the new offer.
        Tween.KillAll(view);
        // The cards stop from left to right: slot 0 after 1.5 s, slot 2 after 1.9 s.
        Tween
            .Between(0, 1, FirstStopSeconds + NextStopSeconds * slotIndex, time => Roll(curve?.Evaluate(time) ?? time))
            .Eased(Ease.Linear)
            .For(view)
            .OnComplete(() =>
            {
                view.GetController("Stopped").IsOn = true;
                onEnd();
            });
    }

    /// <param name="pro">1 at the last entry and 0 at the drawn skill; it may overshoot.</param>
    void Roll(float pro)
    {
        listContent.Overscroll(new(0, pro * listContent.Range.Y));
        // The scroll may overshoot but the index may not: 0.5 gives entry 4, 1 gives 8 and is cut
        // to 7, and -0.2 gives 0.
        var index = Math.Clamp((int)(pro * Entries), 0, Entries - 1);
        if (index == showIndex)
            return;
        showIndex = index;
        SkillCard.Describe(view, showSkills[index].Config);
        AudioServices.Instance.Play2DSound(TickSound);
    }
}
