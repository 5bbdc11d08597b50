/*
 * Shows the gold won in this battle and tells flying coins where to land. RefreshGold writes the
 * whole total at once, dropped gold plus the wheel's prize, while CountUpGold runs up to it.
 */
namespace Caromancer.Game;

// The counter of the gold won in this battle.
public sealed partial class UIBattleController
{
    const float GoldCountSeconds = 0.5f;

    Container btn_Gold = null!;

    static int DroppedGold => DropService.Instance.GetDropNum(GoodsId.Gold);

    static int TotalGold => DroppedGold + DropService.Instance.TurnplateAwardGlod;

    Widget GoldIcon => btn_Gold.Get("icon");

    public Vector2 GetGlobalPos(FlyItemMoveTargetType target) =>
        target == FlyItemMoveTargetType.CombatJinBi ? GoldIcon.CentreInRoot : Vector2.Zero;

    /// <summary>Where a dropped coin flies to.</summary>
    public Vector2 GetBtnGoldWorldPos() => UiRoot.RootToWorld(GoldIcon.CentreInRoot);

    void RefreshGold()
    {
        btn_Gold.Title = $"{TotalGold}";
        btn_Gold.GetTransition("scale").Play();
    }

    /// <summary>
    /// Starts from the dropped gold alone, so that the wheel's prize is seen to arrive: with 40
    /// dropped and 100 won, the title runs from 40 to 140.
    /// </summary>
    void CountUpGold(FlyItemMoveTargetType target, int amount)
    {
        if (target == FlyItemMoveTargetType.CombatJinBi)
            Tween
                .Between(DroppedGold, TotalGold, GoldCountSeconds, gold => btn_Gold.Title = ((int)gold).ToKMB())
                .For(this);
    }
}
