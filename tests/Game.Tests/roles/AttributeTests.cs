/*
 * Tests the attribute arithmetic alone, without a board or a running game. Each test builds a
 * hero's data from key and value pairs, changes it through PropertityServices and compares the
 * resulting values. Negative keys add a percentage and positive ones a flat amount.
 */
namespace Caromancer.Game.Tests;

public sealed class AttributeTests
{
    /// <summary>
    /// Shared by all tests, which works because the values live in the HeroProData passed to each
    /// call.
    /// </summary>
    static readonly PropertityServices Attributes = new();

    [Fact]
    public void A_bonus_to_every_element_leaves_plain_balls_alone_and_follows_later_attack_gains()
    {
        var hero = HeroWith((10200, 100), (-20299, 50), (20201, 30));

        Assert.Equal(100, AttackOf(hero, ElementType.Normal));
        Assert.Equal(150, AttackOf(hero, ElementType.Fire));

        // Attack doubles to 100 + 100% = 200, and fire follows with its 50%: 300. The multiplier
        // on 20214 reaches poison only, 300 * 2 = 600, and a multiplier of 0 leaves attack as it
        // was.
        Attributes.AddData(hero, -10200, 100, isRecal: true);
        Attributes.AddDataMul(hero, 20214, 200);
        Attributes.AddDataMul(hero, 10200, 0);

        Assert.Equal(200, AttackOf(hero, ElementType.Normal));
        Assert.Equal(300, AttackOf(hero, ElementType.Fire));
        Assert.Equal(600, AttackOf(hero, ElementType.Poison));
    }

    [Fact]
    public void Gaining_maximum_hp_heals_by_the_gain_only()
    {
        var hero = HeroWith((10100, 1000));
        hero.HP.CurrentVal = 400;

        // The maximum grows by 25% of 1000, and the current value gains the same 250: 400 becomes
        // 650, not a full 1250.
        Attributes.AddData(hero, -10100, 25, isRecal: true);

        Assert.Equal((650, 1250), (hero.HP.CurrentVal, hero.HP.MaxVal));
    }

    [Fact]
    public void A_plain_dodge_counts_only_once_a_buff_carries_it_into_the_roles()
    {
        var hero = HeroWith((10400, 1000));
        Assert.False(Attributes.CalculateDodge(hero, RoleType.Near));

        // Adding 0 changes no number, but the recalculation it triggers carries the existing 1000
        // over to the roles.
        Attributes.AddData(hero, 10400, 0, isRecal: true);
        Assert.True(Attributes.CalculateDodge(hero, RoleType.Near));
    }

    static float AttackOf(PropertityData data, ElementType element) =>
        data.GetElementValue(PropertityType.ATK).TryGetPropertity(element)!.CurrentVal;

    /// <summary>
    /// Entries are added without recalculating and worked out once at the end, as for a hero's
    /// starting attributes.
    /// </summary>
    static HeroProData HeroWith(params (int Key, int Value)[] entries)
    {
        var data = new HeroProData();
        foreach (var (key, value) in entries)
            Attributes.AddData(data, key, value, isRecal: false);
        data.ReCalAllData();
        return data;
    }
}
