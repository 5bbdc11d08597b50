/*
 * Turns the resource, item and equipment changes of a server reply into changes on the local
 * player and a list of what was gained. Code holding a reply object goes through Apply or
 * ApplyAndShow, the latter choosing the effect that opens the award window; both end in
 * ChangeProps. Resource and item counts arrive as new totals, so a gain is the difference that
 * ForceSetItemNum reports. The player's level must be raised before the call, because the
 * experience gain is worked out backwards from it.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    static readonly PropChangeReason BattleGrant = Because(Reason.Battle, ChangeScene.GameComplete);
    static readonly PropChangeReason MenuReward = Because(Reason.Reward, ChangeScene.MainMenu);
    static readonly PropChangeReason MenuSpending = Because(Reason.BuyProp, ChangeScene.MainMenu);
    static readonly PropChangeReason MenuPurchase = Because(Reason.Purchasing, ChangeScene.MainMenu);

    /// <summary>Applies the new totals and pieces of a reply, and returns what was gained.</summary>
    /// <param name="changeLevel">The levels just gained; the player's level must already be the new one.</param>
    public static List<ItemData> ChangeProps(
        int changeLevel,
        Item2[]? changeResources,
        Item2[]? changeItems,
        Equip4[]? changeAddEquips,
        PropChangeReason reason,
        RefreshUIEffectType useRefreshEffect,
        bool isOpenReceiveNow
    )
    {
        List<ItemData> gained = [];
        ItemServices.Instance.UseRefreshEffect.Clear();
        // Covers items and pieces only; a resource change is reported below whatever the reason.
        var isTracked = !reason.Equals(BattleGrant);

        foreach (var resource in changeResources ?? [])
        {
            var change = SetResource(resource, changeLevel, useRefreshEffect);
            if (change > 0)
                gained.Add(new((GoodsId)resource.configId, change));
            if (change != 0)
                TrackCustom.TarckItem(resource.configId, change);
        }

        foreach (var item in changeItems ?? [])
        {
            // Items are set with effect N whatever the caller asked for, so only resources carry
            // the requested effect.
            var (_, change) = Player.ForceSetItemNum(item.configId, item.count, RefreshUIEffectType.N);
            if (change > 0)
                gained.Add(new((GoodsId)item.configId, change));
            if (isTracked)
                TrackCustom.TarckItem(item.configId, change);
        }

        foreach (var piece in changeAddEquips ?? [])
        {
            EquipServices.Instance.AddEquip(ToEquipSaveData(piece), isTracked);
            gained.Add(new(piece.configId, 1, piece.qualityId));
        }

        if (useRefreshEffect == RefreshUIEffectType.JiangLi_Fei && gained.Count > 0)
            UIServices.Instance.OpenGetAward(gained, isOpenReceiveNow);
        return gained;
    }

    public static EquipSaveData ToEquipSaveData(Equip4 piece) =>
        new(piece.id, piece.configId, piece.level, piece.qualityId);

    /// <summary>Returns the amount gained, or lost when negative.</summary>
    static int SetResource(Item2 resource, int levelsGained, RefreshUIEffectType effect)
    {
        var goods = (GoodsId)resource.configId;
        var (_, change) = Player.ForceSetItemNum(resource.configId, resource.count, effect);
        // Held experience can drop when a level is gained, so the bare difference is not the gain.
        // Going from 80 at level 4 to 30 at level 5, where level 4 needs 100, gives -50 + 100 =
        // 50.
        if (goods == GoodsId.EXP)
            return change + ExperienceOfLastLevels(levelsGained);

        if (change < 0)
            TaskService.Instance.UpdateChangeResourceTask(goods, -change);
        // With a cap of 20, a fall from 22 to 18 passes this check. A fall from 18 to 13 does not,
        // being below the cap already, nor does one from 27 to 22, which stays above it.
        if (change < 0 && goods == GoodsId.Energy && LeftTheEnergyCap(resource.count, -change))
            EnergyCountServices.Instance.TryRecoverEnergy();
        return change;
    }

    // The recovery check sleeps at the cap, so whatever spends from there must wake it.
    static bool LeftTheEnergyCap(int held, int spent) => held < Player.MaxEnergy && held + spent >= Player.MaxEnergy;

    static int ExperienceOfLastLevels(int levels)
    {
        var experience = 0;
        // Runs over the levels left behind and not the current one: at level 5 with 2 gained it
        // adds levels 3 and 4. With 0 gained it adds nothing, and a level without a config counts
        // as 0.
        for (var level = Player.PlayerLevel.Value - levels; level < Player.PlayerLevel.Value; level++)
            experience += ConfigService.sharedInstance.Get<PlayerExpConfig>(level)?.NeedExp ?? 0;
        return experience;
    }

    /// <summary>
    /// A reply type that has no items or pieces fails the as-casts, and the resulting null is
    /// treated by ChangeProps as an empty list.
    /// </summary>
    static List<ItemData> Apply(
        ResourceChanges changes,
        PropChangeReason reason = default,
        RefreshUIEffectType effect = RefreshUIEffectType.N,
        bool openNow = false,
        int levelsGained = 0
    ) =>
        ChangeProps(
            levelsGained,
            changes.changeResources,
            (changes as GoodsChanges)?.changeItems,
            (changes as ItemInfo)?.changeEquips,
            reason,
            effect,
            openNow
        );

    static List<ItemData> ApplyAndShow(
        ResourceChanges changes,
        PropChangeReason reason = default,
        bool openNow = false,
        int levelsGained = 0
    ) => Apply(changes, reason, RefreshUIEffectType.JiangLi_Fei, openNow, levelsGained);

    static PropChangeReason Because(Reason reason, ChangeScene scene) => new(reason, scene);
}
