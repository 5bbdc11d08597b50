/*
 * Opens the shop and jumps from section to section, shooting each and the details of some boxes,
 * then buys a box and shoots its opening in flight and after the jump button.
 */
namespace Caromancer.Dev;

/// <summary>The shop from top to bottom, the odds of its boxes, and their opening.</summary>
public sealed class ShopShots : ShotScene
{
    protected override void Start() => Game.BootToMain(account => account.FitFor(5).Set(GoodsId.Gem, 5000));

    protected override void Play()
    {
        Game.Click("Panel_Main/Btn_Shop");
        Shot("Panel_Shop");
        ShotOf(ShopModelType.DailyShop, "daily");
        Game.Click("Panel_Shop/1030/Icon");
        Shot("Panel_BoxDetail-timed");
        Game.Click("Panel_BoxDetail/Btn_Close");
        ShotOf(ShopModelType.Resource_Diamond, "gems");
        ShotOf(ShopModelType.BoxGeneral, "boxes");
        Game.Click("Panel_Shop/1025/Btn_Help");
        Shot("Panel_BoxDetail");
        Game.Click("Panel_BoxDetail/Btn_Close");
        Game.Click("Panel_Shop/1026/Btn_Buy");
        Game.WaitFor("Panel_OpenShopBox");
        Shot("Panel_OpenShopBox-flying", settleSeconds: 4.5f);
        Game.Click("Btn_BoxJump");
        Shot("Panel_OpenShopBox");
    }

    /// <summary>
    /// The shop must be open already, as the jump is asked of its controller. The name only marks
    /// the shot.
    /// </summary>
    void ShotOf(ShopModelType section, string name)
    {
        Game.WaitFor<UIShopController>("Panel_Shop").JumpShopModel(section);
        Shot($"Panel_Shop-{name}");
    }
}
