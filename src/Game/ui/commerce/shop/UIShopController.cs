namespace Caromancer.Game;

/// <summary>The shop tab.</summary>
public sealed class UIShopController : BaseUi
{
    // TODO: the shop's sections.
    public void JumpShopModel(ShopModelType type) { }
}
