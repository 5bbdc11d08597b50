namespace Caromancer.Game;

/// <summary>Asks whether the player really means to leave the wish pool with some wishes unset.</summary>
public sealed class UIEquipWishQueryController : BaseUi
{
    protected override void GetAllComponent()
    {
        OnClick("Btn_True", Leave);
        OnClick("Btn_False", ClosePanel);
    }

    void Leave()
    {
        UIServices.Instance.CloseWindow(UiEnum.Panel_EquipWishPool);
        ClosePanel();
    }
}
