/*
 * Init fills the card from the gift's configuration and ties its button to a payment, after which
 * the server is asked for the pack. UISeasonGiftController passes the callback that refreshes the
 * cards by calling Init again.
 */
namespace Caromancer.Game;

/// <summary>A carnival pack: three rewards and their price.</summary>
[Layout(UiPackageEnum.Season, "ui://tdbnfwrafxv3ugt")]
public sealed class CarnivalGiftItem : Container
{
    const int Rewards = 3;

    public void Init(int giftId, Action onBuyItemEnd)
    {
        if (ConfigService.sharedInstance.TryGet<PopGiftConfig>(giftId) is not { } gift)
        {
            LogHelper.LogError($"读取礼包配置出错：ID->{giftId}");
            return;
        }

        // The buttons are numbered from 1, hence index + 1; awards past the third are not shown.
        foreach (var (index, award) in AwardServices.Instance.GetAwardMeg(gift.AwardId).Take(Rewards).Index())
            Btn_ItemContainer.Of(Get<Container>($"Btn_Reward_{index + 1}")).SetData(award);

        var button = Get<Button>("Btn_Buy");
        // Set before the state and the title, which both read it back.
        button.Touchable = CarnivalService.Instance.GetGiftLeftCount(giftId) > 0;
        button.GetController("state").IsOn = !button.Touchable;
        button.Title = button.Touchable ? OfferTexts.Price(gift.Price, gift.Price_CN) : OfferTexts.SoldOut;
        button.Clicked.Set(OnBtnBuyClick);

        void OnBtnBuyClick() => SDKHelper.Instance.Pay(gift.PayID, Claim);

        void Claim(bool isPaid)
        {
            if (isPaid)
                ServerHelper.CarnivalGiftItem(giftId, onBuyItemEnd);
        }
    }
}
