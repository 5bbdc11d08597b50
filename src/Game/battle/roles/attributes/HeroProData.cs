namespace Caromancer.Game;

/// <summary>The hero's attribute set, which attacks by element and has bonuses against kinds of enemy.</summary>
public sealed class HeroProData : PropertityData
{
    public HeroProData()
    {
        ElementPropertities[PropertityType.ATK] = new();
        TagetPropertity[PropertityType.ATK] = new();
        TagetPropertity[PropertityType.DEF] = new();
        TagetPropertity[PropertityType.Dodge] = new();
    }

    protected override PropertityEffect GetPropertityEffect(PropertityType type) => new SheildEffect();

    /// <summary>The bubble that shows while the hero has a shield.</summary>
    sealed class SheildEffect : PropertityEffect
    {
        public override void CanShowEffect(float value) => Effect?.SetActive(value > 0);
    }
}
