namespace Caromancer.Game;

/// <summary>An item, shown in its frame.</summary>
public class Item(SceneObject model, DropType dropType = DropType.Item) : DropBase(model, dropType)
{
    protected ItemData ItemData { get; set; } = null!;

    public override void SetDropData()
    {
        ItemData = Drops.GetDropItemData();
        var icon = UIHelper.GetItemIcon(ItemData.Id);
        LogHelper.LogRed("掉落Icon：" + icon);
        SetSprite("Bg", ItemServices.ItemBg);
        SetSprite("Bg/Sprite", icon);
    }

    protected override void ReceiveReward() => Drops.AddReward(ItemData);

    /// <summary>Puts a picture of the screens' public package on a node, in front of those shown before.</summary>
    protected void SetSprite(string node, string? address)
    {
        var sprite = Model.Find(node)!.Get<Sprite>()!;
        sprite.Picture = address == null ? null : UiPackage.PictureAt(address);
        sprite.SortingOrder = Drops.UiIndex++;
    }
}

/// <summary>A piece of equipment, in the frame of its quality and marked with its part.</summary>
public sealed class Equipment(SceneObject model) : Item(model, DropType.Equipment)
{
    public override void SetDropData()
    {
        ItemData = Drops.GetDropEquipData();
        var row = ConfigService.sharedInstance.Require<EquipConfig>(ItemData.Id);
        var frames = UIHelper.GetItemBG((Quality)ItemData.Quality);
        var slot = EquipServices.Instance.EquipGear.GetValueOrDefault(row.Part);
        SetSprite("Bg", frames.BG);
        SetSprite("Bg/Sprite", UIHelper.GetItemIcon(row.Icon));
        SetSprite("Bg/MarkBG", frames.EquipCBG);
        SetSprite("Bg/MarkBG/Part", slot?.Equip == null ? null : slot.PartIcon);
    }
}
