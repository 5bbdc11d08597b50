namespace Caromancer.Game;

/// <summary>A reward of a pop-up gift.</summary>
public sealed class Com_TimeOperateGiftItemSlot(Container view) : Com_SelectAwardSlot(view)
{
    public override SaveGiftSelectType SaveGiftSelectType => SaveGiftSelectType.TimeOperateGift;

    protected override (float Wide, float Plain) Widths => (180, 88);
}

/// <summary>A reward of a custom pack. The choice stays on the device until the pack is bought.</summary>
public sealed class Com_OptionalGiftItemSlot(Container view) : Com_SelectAwardSlot(view)
{
    public override SaveGiftSelectType SaveGiftSelectType => SaveGiftSelectType.OptionalGift;

    protected override (float Wide, float Plain) Widths => (200, 100);

    protected override void SaveSelect(int slot, int value) =>
        PlayerDataServices.Instance.SetOptionalGiftItem(GiftId, Record.index, value);
}

/// <summary>A reward of a special offer.</summary>
public sealed class Com_OperationGiftItemSlot(Container view) : Com_SelectAwardSlot(view)
{
    public override SaveGiftSelectType SaveGiftSelectType => SaveGiftSelectType.OperationGift;
}
