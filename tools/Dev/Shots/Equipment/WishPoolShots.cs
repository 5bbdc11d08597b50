/*
 * Opens the wish pool from the shop's boxes, fills four slots, and closes it with wishes still
 * missing, which brings up the question shot last.
 */
namespace Caromancer.Dev;

/// <summary>The wish pool, left before all six wishes are made.</summary>
public sealed class WishPoolShots : ShotScene
{
    protected override void Start() => Game.BootToMain(account => account.ReachChapter(4));

    protected override void Play()
    {
        Game.Click("Panel_Main/Btn_Shop");
        Game.WaitFor<UIShopController>("Panel_Shop").JumpShopModel(ShopModelType.BoxGeneral);
        Game.Click("Btn_OpenWish");
        for (var slot = 0; slot < 4; slot++)
        {
            Game.Click($"ListSlot/{slot}");
            // The four slots take awards 1, 2, 0 and 1, so neighbours differ.
            Game.Click($"Com_WishShowEquip/List_Awards/{(slot + 1) % 3}");
        }
        Shot("Panel_EquipWishPool");
        Game.Click("Panel_EquipWishPool/Btn_Close");
        Shot("Panel_EquipWishQuery");
    }
}
