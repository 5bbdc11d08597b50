/*
 * Connects the resource bar to flying goods and to the shop. SlotOf maps a flight's target to its
 * slot, and the landing point, the count-up and the bounce all go through it; a target without a
 * slot has no count-up or bounce.
 */
namespace Caromancer.Game;

// Taps on the resource bar, and the goods that fly to it.
public sealed partial class UIMainController
{
    public Vector2 GetGlobalPos(FlyItemMoveTargetType target)
    {
        if (SlotOf(target) is { } slot)
            return slot.LandingPoint;
        // This target has no slot, so its goods land on the home tab's button.
        if (target == FlyItemMoveTargetType.BeiBao)
            return bottomBtns[(int)MainMenuType.Home].View.CentreInRoot;
        LogHelper.LogError("未知位置");
        return Vector2.Zero;
    }

    TopBarItemBase? SlotOf(FlyItemMoveTargetType target) =>
        target switch
        {
            FlyItemMoveTargetType.JinBi => TopBar.GetItem(GoodsId.Gold),
            FlyItemMoveTargetType.ZuanShi => TopBar.GetItem(GoodsId.Gem),
            FlyItemMoveTargetType.TiLi => TopBar.GetItem(GoodsId.Energy),
            FlyItemMoveTargetType.TianFuShi => TopBar.GetItem(GoodsId.TalentMat),
            _ => null,
        };

    void UseRefreshEffect(FlyItemMoveTargetType target, int addNumber) => SlotOf(target)?.DoUseRefreshEffect(addNumber);

    void FlyOnResourceEffect(FlyItemMoveTargetType target) => SlotOf(target)?.PlayToBig();

    void OnClickTopBarItem(GoodsId goods)
    {
        // Changing the tab comes before the jump, as lastOpened is the shop only then. A locked
        // shop returns false, which leaves just the toast; the level and talent stones do nothing.
        if (goods == GoodsId.Energy)
            UIBuyEnergyController.Open();
        else if (goods is GoodsId.Gold or GoodsId.Gem && ChangeMainState(MainMenuType.Shop))
            (lastOpened as UIShopController)?.JumpShopModel(
                goods == GoodsId.Gold ? ShopModelType.Resource_Gold : ShopModelType.Resource_Diamond
            );
    }
}
