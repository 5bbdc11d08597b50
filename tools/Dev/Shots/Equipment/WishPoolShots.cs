namespace Caromancer.Dev;

/// <summary>The wish pool, left before all six wishes are made.</summary>
public sealed class WishPoolShots : ShotScene
{
    protected override void Start() => Game.BootToMain(account => account.ReachChapter(4));

    protected override void Play()
    {
        UIServices.Instance.Pop(UiEnum.Panel_EquipWishPool, UiLayer.Middle, UiPackageEnum.Store);
        for (var slot = 0; slot < 4; slot++)
        {
            Game.Click($"ListSlot/{slot}");
            Game.Click($"Com_WishShowEquip/List_Awards/{(slot + 1) % 3}");
        }
        Shot("Panel_EquipWishPool");
        Game.Click("Panel_EquipWishPool/Btn_Close");
        Shot("Panel_EquipWishQuery");
    }
}
