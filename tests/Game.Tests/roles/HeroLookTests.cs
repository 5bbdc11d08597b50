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

        foreach (var part in (EquipPart[])[EquipPart.Weapon, EquipPart.Weapon, EquipPart.Clothes, EquipPart.Cap])
            Assert.Same(model, dresser.SetMyHeroSkinData(part, 0));

        Assert.Null(dresser.SetMyHeroSkinData(EquipPart.Ring, 5004));
        Assert.Equal(nodes, model.SelfAndDescendants().Count());
        Assert.Single(model.Find("HeroRoot/Default/Bone022/Effect")!.GetAllInChildren<ParticleEmitter>());
    }

    [IsolatedFact]
    public void Numbers_are_shortened_to_fit_and_floating_ones_are_reused()
    {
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
}
