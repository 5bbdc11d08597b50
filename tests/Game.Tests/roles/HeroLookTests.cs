/*
 * Checks the hero's changeable model and the captions that float over fighters. Captions live
 * under Define.Effect and are hidden and reused rather than made anew, so several tests hold on to
 * one caption and watch its text and active state as time is run on.
 */
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class HeroLookTests : Arena
{
    [IsolatedFact]
    public void Changing_a_part_leaves_nothing_of_the_old_one()
    {
        var dresser = HeroEquipServices.Instance;
        var model = dresser.GetUIHeroModel().Model;
        var nodes = model.SelfAndDescendants().Count();

        // The weapon is set twice because putting on the same part again must not leave a second
        // copy either.
        foreach (var part in (EquipPart[])[EquipPart.Weapon, EquipPart.Weapon, EquipPart.Clothes, EquipPart.Cap])
            Assert.Same(model, dresser.SetMyHeroSkinData(part, 0));

        Assert.Null(dresser.SetMyHeroSkinData(EquipPart.Ring, 5004));
        Assert.Equal(nodes, model.SelfAndDescendants().Count());
        Assert.Single(model.Find("HeroRoot/Default/Bone022/Effect")!.GetAllInChildren<ParticleEmitter>());
    }

    [IsolatedFact]
    public void Numbers_are_shortened_to_fit_and_floating_ones_are_reused()
    {
        // Digits are cut off, not rounded: 98765 gives 98.7K and not 98.8K.
        Assert.Equal(
            ["9876", "98.7K", "987K"],
            ((int[])[9876, 98765, 987654]).Select(hp => HpSlider.GetNumFormatText(hp, new char[12]).ToString())
        );

        Hero.Hurt(12.9f, ElementType.None);
        var text = Assert.Single(Define.Effect.GetAllInChildren<Caption>());
        Assert.Equal("-12", text.Text);
        Run(1);
        Assert.False(text.Owner.IsActive);

        Hero.Recover(7);
        Assert.Equal(("7", true), (text.Text, text.Owner.IsActive));
    }

    [IsolatedFact]
    public void A_heals_number_goes_within_a_second_and_its_clock_spares_what_the_text_shows_next()
    {
        Hero.Recover(7);
        var text = Assert.Single(Define.Effect.GetAllInChildren<Caption>());
        var rig = text.Owner.Parent!.Get<Rig>()!;
        // With the rig frozen its animation cannot end the caption, so the clock alone must hide
        // it between 0.9 and 1.1 seconds.
        rig.IsFrozen = true;
        Run(0.9f);
        Assert.True(text.Owner.IsActive);
        Run(0.2f);
        Assert.False(text.Owner.IsActive);

        rig.IsFrozen = false;
        Hero.Recover(7);
        Run(0.95f);
        Hero.Hurt(5, ElementType.None);
        // This is 1.05 seconds after the heal, so its clock has run out, yet the damage number now
        // using the caption must stay.
        Run(0.1f);

        Assert.Equal(("-5", true), (text.Text, text.Owner.IsActive));
    }

    [IsolatedFact]
    public void Words_and_numbers_over_a_boss_take_the_scale_of_its_bar()
    {
        const int YetiKing = 152;
        var boss = Spawn(YetiKing, 6, 8);

        boss.HpSlider.ShowText(DamageState.Immune);
        boss.ShowDamage(10, DamageUI.HarmColor, ElementType.Normal);

        Assert.Equal(
            [2f, 1f],
            Define.Effect.GetAllInChildren<Caption>().Select(text => text.Owner.Parent!.LocalScale.X)
        );
    }
}
