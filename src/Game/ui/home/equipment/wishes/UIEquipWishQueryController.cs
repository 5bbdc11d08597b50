namespace Caromancer.Game;

/// <summary>Asks whether the player really means to leave the wish pool with some wishes unset.</summary>
public sealed class UIEquipWishQueryController : BaseUi
{
    protected override void GetAllComponent()
    {
        OnClick("Btn_True", OnClickBtn_True);
        OnClick("Btn_False", OnClickBtn_False);
    }

    void OnClickBtn_False() => ClosePanel();

    void OnClickBtn_True()
    {
        UIServices.Instance.CloseWindow(UiEnum.Panel_EquipWishPool);
        ClosePanel();
    }
}
