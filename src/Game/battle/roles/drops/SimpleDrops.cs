namespace Caromancer.Game;

/// <summary>Gold, which flies to the counter of the battle screen.</summary>
public sealed class Coin(SceneObject model) : DropBase(model, DropType.Coin)
{
    int worth;

    public override void SetDropData() => worth = Drops.DropAgent.GetDropCoin(Drops.DropCoinNum);

    // Without the battle screen it keeps the counter's last place.
    protected override void SetTarget()
    {
        if (UIServices.Instance.TryGetOpeningWindow<UIBattleController>(UiEnum.Panel_Battle, out var hud))
            Target = hud.GetBtnGoldWorldPos();
        else
            LogHelper.LogError("获取目标异常！");
    }

    protected override void ReceiveReward()
    {
        Drops.AddReward(new ItemData(GoodsId.Gold, worth));
        EventServices.Broadcast(CustomEventType.RefreshBattleGold);
    }
}

/// <summary>A heart that heals the hero.</summary>
public sealed class HpBag(SceneObject model) : DropBase(model, DropType.HpBag)
{
    float hpValue;

    public override void SetDropData() => hpValue = Drops.DropAgent.GetDropHpValue();

    protected override void ReceiveReward() => Hero.Recover(hpValue);
}

/// <summary>A soul, which drifts to the hero at once and is only for show.</summary>
public sealed class DropSoul(SceneObject model) : DropBase(model, DropType.Soul)
{
    protected override float MoveTime => 0.75f;

    protected override void Land() => MoveToTarget();
}

/// <summary>A collected skill box on its way to the hero; the skill was granted when it was collected.</summary>
public sealed class SBox(SceneObject model) : DropBase(model, DropType.SBox)
{
    protected override void Land() { }
}
