namespace Caromancer.Game;

/// <summary>The foot of the bag: the scrolls and crystals that the player holds.</summary>
[Layout(UiPackageEnum.Main, URL)]
public sealed class UIEquipPartGradeMat : Container
{
    public const string URL = "ui://mkwuj765qt2p1i";

    List_Awards? awards;

    public void SetItemRenderer(List<ItemData> items)
    {
        (awards ??= new(this)).SetData(items, resize: true);
        Height = awards.List.Y + awards.List.Height;
    }
}
