/*
 * Writes costs, prices and rewards into views made in the interface editor. Com_Expend does the
 * work: its SetData overloads turn goods or money into text, and Show puts that into the view.
 * Btn_Expend and Btn_Share each wrap a Com_Expend found inside their own button and pass their
 * amounts on to it.
 */
namespace Caromancer.Game;

/// <summary>A cost in goods, or a price in money with the old price beside it.</summary>
public sealed class Com_Expend(Container view)
{
    /// <summary>Ways to write an amount, besides the plain short number: "x5", and "12/5" with the amount held.</summary>
    public const int AsCount = 1;
    public const int AgainstHeld = 2;

    const int CountText = 110114;
    const int PriceText = 110119;
    const int HeldText = 110205;

    public Container Com => view;
    public Label TextNumber { get; } = view.Get<Label>("TextNumber");

    /// <summary>
    /// A null or empty name hides the icon, which is how money prices go without one. A view with
    /// no "Icon" is left alone.
    /// </summary>
    public void SetIcon(string? name)
    {
        var icon = view.Find<Loader>("Icon");
        icon?.Url = UIHelper.Public + name;
        icon?.Visible = !string.IsNullOrEmpty(name);
    }

    /// <summary>
    /// Any languageState other than the two constants, such as the 0 that the buttons below pass,
    /// gives the short number.
    /// </summary>
    public void SetData(int itemId, int amount, int languageState) =>
        Show(
            ConfigService.sharedInstance.Require<ItemConfig>(itemId).Icon,
            languageState switch
            {
                AsCount => LanguageHelper.GetLanguageFormat(CountText, amount),
                AgainstHeld => LanguageHelper.GetLanguageFormat(
                    HeldText,
                    PlayerDataServices.Instance.GetItemNum(itemId),
                    amount
                ),
                _ => amount.ToKMB(),
            }
        );

    /// <summary>
    /// Equal prices leave the old one empty, and Show then hides it: 5 and 8 show both, 5 and 5
    /// only the first. The overload with one price relies on this.
    /// </summary>
    public void SetData(float price, float oldPrice) =>
        Show(null, Money(price), price == oldPrice ? "" : Money(oldPrice));

    public void SetData(float price) => SetData(price, price);

    static string Money(float price) => LanguageHelper.GetLanguageFormat(PriceText, price);

    /// <summary>
    /// Sets the old price on every call, even to nothing, so that a reused view doesn't keep the
    /// one from its last use. The parts for it are optional in a view.
    /// </summary>
    void Show(string? icon, string amount, string old = "")
    {
        SetIcon(icon);
        TextNumber.Text = amount;
        view.Find<Label>("TextNumberOld")?.Text = old;
        view.Find("Old")?.Visible = old != "";
    }
}

/// <summary>A button that shows its cost.</summary>
public sealed class Btn_Expend(Container view)
{
    public Container Btn => view;
    public Controller BGType => view.GetController("BGType");
    public Com_Expend Com_Expend { get; } = new(view.Get<Container>("Com_Expend"));

    public void SetData(int goodsId, int amount) => Com_Expend.SetData(goodsId, amount, 0);

    public void SetData(float price) => Com_Expend.SetData(price);
}

/// <summary>A button that shares the game, and shows what that earns.</summary>
public sealed class Btn_Share(Container view)
{
    readonly Com_Expend reward = new(view.Get<Container>("Com_Expend"));

    public Container Btn => view;

    public void Init(Action onClick) => view.Clicked.Set(onClick);

    public void SetData(int shareId, int titleId)
    {
        view.Get<Label>("Text_Name").TextId = titleId;
        var award = ConfigService.sharedInstance.Require<ShareConfig>(shareId).AwardID;
        // An AwardID of 0 means that sharing earns nothing, so the reward is hidden. Otherwise
        // only the first item of the award is shown.
        reward.Com.Visible = award != 0;
        if (award != 0 && AwardServices.Instance.GetAwardMeg(award) is [var first, ..])
            reward.SetData(first.Id, first.Num, 0);
    }

    public void Show(bool visible) => view.Visible = visible;
}
