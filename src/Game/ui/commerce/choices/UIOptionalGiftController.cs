namespace Caromancer.Game;

/// <summary>The packs whose rewards the player puts together.</summary>
/// <remarks>
/// A new day brings the packs anew, so it redraws them: a card kept on the day before's pack would go on counting
/// its purchases, and offer one more after the last was bought.
/// </remarks>
public sealed class UIOptionalGiftController : BaseUi, IUpdateTime, IAutoClose, INewDayUpdateUI
{
    public bool AutoCloseState => !Offers.CanShow_OptionalGift;

    static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    ListView Cards => Content.Get<ListView>("ListContent");

    public override void UpdatePanel(bool isOpen) => Cards.Count = Offers.OptionalGiftMegs.Count;

    public void UpdateTime() =>
        Content.Get<Label>("TextTimeValue").Text = TimeHelper.GetFutureTimeText(
            Offers.OptionalGiftEndTime,
            UITextTimeType.T8
        );

    protected override void DoClosePanel_Derive() => Cards.Count = 0;

    protected override void GetAllComponent() =>
        Cards.ItemRenderer = (index, item) =>
            UIHelper
                .GetGListChild(item, view => new Com_OptionalGiftItem(view))
                .SetData(Offers.OptionalGiftMegs[index]);
}
