namespace Caromancer.Game;

/// <summary>Asks before goods are spent.</summary>
public sealed class UICommonBuyController : BaseUi
{
    Func<bool>? confirm;
    Action? onClickClose;
    (int Item, int Amount) cost;

    /// <param name="confirm">Answers whether the screen is then to close.</param>
    public void SetData(
        Func<bool> confirm,
        Action? onClickClose,
        string title,
        string content,
        int value,
        int itemID,
        int btnBG
    )
    {
        (this.confirm, cost) = (confirm, (itemID, value));
        // Asked again while it shows, it owes the first asker its close as well.
        this.onClickClose += onClickClose;
        Content.Get<Label>("Text_Title").Text = title;
        Content.Get<Label>("Text_Content").Text = content;
        var button = new Btn_Expend(Content.Get<Container>("Btn_BuyExpend"));
        button.SetData(itemID, value);
        button.BGType.Page = btnBG;
    }

    protected override void GetAllComponent() => OnClick("Btn_BuyExpend", CheckDiamond);

    protected override void OnClickBtn_Close()
    {
        onClickClose?.Invoke();
        ClosePanel();
    }

    protected override void DoClosePanel_Derive() => (confirm, onClickClose, cost) = (null, null, default);

    void CheckDiamond()
    {
        if (!PlayerDataServices.Instance.HaveItemNum(cost.Item, cost.Amount))
            UIServices.Instance.ShowNoItem(cost.Item);
        else if (confirm?.Invoke() == true)
            ClosePanel();
    }
}
