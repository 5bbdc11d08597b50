namespace Caromancer.Game.Tests;

public sealed class DamageTests : Arena
{
    [IsolatedTheory]
    [InlineData("", "", ElementType.Normal, 1f, 100f)]
    [InlineData("10200:50 -10200:20", "", ElementType.Normal, 1.5f, 270f)] // 150 x 1.2 x 1.5
    [InlineData("-20201:50", "", ElementType.Fire, 1f, 150f)]
    [InlineData("-20201:50", "", ElementType.Ice, 1f, 100f)]
    [InlineData("", "", ElementType.Other, 1f, 0f)] // the hero has no attack of that element
    [InlineData("-30203:30", "", ElementType.Normal, 1f, 130f)] // a slime fights near
    [InlineData("-30202:30", "", ElementType.Normal, 1f, 100f)] // and is no boss
    [InlineData("", "-10300:25 10300:10", ElementType.Normal, 1f, 65f)] // 100 x 0.75 - 10
    [InlineData("", "10300:120", ElementType.Normal, 1f, 0f)]
    [InlineData("10900:1001", "10300:50", ElementType.Normal, 0.5f, 450f)] // 50 x 10 - 50: the crit comes first
    [InlineData("10900:1001 11000:1001", "", ElementType.Normal, 0.05f, 500f)] // 5 x 100, not x 1000
    [InlineData("", "-10300:100", ElementType.Normal, 1f, 0f)] // a defence of 100% or more leaves only -flat
    [InlineData("", "", ElementType.Normal, 0f, 0f)]
    [InlineData("-10200:50 -20201:100", "", ElementType.Fire, 1f, 300f)] // 150 x 2: the element rides on the plain attack
    public void A_hit_on_a_monster(string hero, string defences, ElementType element, float mul, float damage)
    {
        var slime = Spawn(SlimeId);
        Give(Hero, hero);
        Give(slime, defences);

        slime.Hurt(Hero, element, mul, HitDir.Front);

        Assert.Equal(1000 - damage, slime.CurHP, 0.01f);
    }

    [IsolatedTheory]
    [InlineData("", 0f, 100f, 0f)]
    [InlineData("-30303:40 30303:15", 0f, 45f, 0f)] // 100 x 0.6 - 15
    [InlineData("-30304:40", 0f, 100f, 0f)] // a defence against ranged monsters
    [InlineData("30403:1000", 30f, 0f, 30f)] // a certain dodge
    [InlineData("", 30f, 70f, 0f)]
    [InlineData("-30303:50", 80f, 0f, 30f)] // the shield takes what the defence leaves
    [InlineData("30303:130", 30f, 0f, 30f)] // a blow blocked with room to spare must not charge the shield
    [InlineData("-30303:100", 30f, 0f, 30f)]
    [InlineData("", 100f, 0f, 0f)] // the shield holds the whole blow, and is spent
    public void A_blow_on_the_hero(string defences, float shield, float damage, float shieldLeft)
    {
        Give(Hero, defences);
        Hero.Propertity.ChangeShield(shield);

        Hero.Hurt(Spawn(SlimeId), ElementType.None, 1);

        Assert.Equal(1000 - damage, Hero.CurHP, 0.01f);
        Assert.Equal(shieldLeft, Hero.Propertity.GetBaseData(PropertityType.Shield).CurrentVal, 0.01f);
    }

    [IsolatedFact]
    public void Element_defence_multiplies_and_the_level_rules_go_by_the_side_that_was_hit()
    {
        LevelService.Instance.MonsterBuffData.BackHurtReduce = true;
        LevelService.Instance.MonsterBuffData.SideHurtAddRatio = 0.5f;
        var slime = Spawn(SlimeId);
        slime.Propertity.GetElementValue(PropertityType.DEF).MulPropertitys[ElementType.Fire] = new(0.5f, 0, 0);

        slime.Hurt(Hero, ElementType.Fire, 1, HitDir.Front);
        slime.Hurt(Hero, ElementType.Normal, 1, HitDir.Side);
        slime.Hurt(Hero, ElementType.Normal, 1, HitDir.Back);

        Assert.Equal(1000 - 50 - 150 - 1, slime.CurHP);
    }

    [IsolatedFact]
    public void The_heros_best_figures_are_still_recorded_after_a_second_login()
    {
        HeroServices.Instance.RecycleAllHero();
        PropertityServices.Instance.RefreshData();
        var record = BattleServices.Instance.OnBattleData = new();

        HeroServices.Instance.CreateMyHero();

        Assert.Equal((1000, 100), ((int)record.MaxRoleHP, (int)record.MaxRoleATK));
    }
}
