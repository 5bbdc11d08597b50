/*
 * Checks how Btn_AD presents an advertisement that vouchers can replace, in two layouts, and what
 * a tap does when vouchers are at hand. Views are created from the package and added to the root
 * directly, so no screen of the game has to own them.
 */
namespace Caromancer.Play.Tests;

public sealed class AdButtonTests : AtHome
{
    const string Video = "ui://Public/shipintubaio";
    const string Kept = "kept";

    [IsolatedTheory]
    [InlineData("Btn_AD", 0, 5, -1, "2/5", true, false)]
    [InlineData("Btn_AD", 0, 0, -1, "2/0", false, false)]
    [InlineData("Btn_AD", 3, 5, -1, "3/2", true, true)]
    [InlineData("Btn_AD", 3, 0, -1, "3", true, true)]
    [InlineData("Btn_AD_4", 0, 5, 0, "2/5", true, false)]
    [InlineData("Btn_AD_4", 0, 0, 2, Kept, true, false)]
    [InlineData("Btn_AD_4", 3, 5, 1, "2/5", true, false)]
    [InlineData("Btn_AD_4", 3, 0, 3, Kept, true, false)]
    public void An_ad_button_shows_its_uses_or_the_vouchers_that_pay_in_their_place(
        string layout,
        int vouchers,
        int most,
        int state,
        string title,
        bool titleShown,
        bool voucherIcon
    )
    {
        Boot();
        PlayerDataServices.Instance.ForceSetItemNum((int)GoodsId.Advertising, vouchers, RefreshUIEffectType.N);
        var view = UiRoot.Instance.Add(UiPackage.Create("Public", layout));
        // A marker text shows whether SetData wrote the title or left it alone.
        view.Title = Kept;

        new Btn_AD(view).SetData("Resurgence_AD", left: 2, max: most);

        // A layout without the Com_State controller counts as page -1.
        Assert.Equal(
            (state, title, titleShown, voucherIcon ? UIHelper.GetItemIcon(GoodsId.Advertising) : Video),
            (view.FindController("Com_State")?.Page ?? -1, view.Title, view.TitleLabel!.Visible, view.Icon)
        );
    }

    [IsolatedFact]
    public void Vouchers_pay_at_once_without_an_advertisement_and_are_left_for_the_owner_to_spend()
    {
        Boot();
        PlayerDataServices.Instance.ForceSetItemNum((int)GoodsId.Advertising, 3, RefreshUIEffectType.N);
        var view = UiRoot.Instance.Add(UiPackage.Create("Public", "Btn_AD"));
        view.SortOrder = (int)UiLayer.Highest;
        List<bool> outcomes = [];
        var button = new Btn_AD(view, outcomes.Add);
        button.SetData("Resurgence_AD", 2, 5);
        // The tap has to wait until the button is no longer loading.
        Game.RunUntil(() => !button.OnLoad, seconds: 2);

        Game.Tap(view.CentreInRoot);

        Assert.Equal([true], outcomes);
        // The tap reports success but takes no voucher, so the owner's callback has to do the
        // spending.
        Assert.Equal(3, PlayerDataServices.Instance.GetItemNum(GoodsId.Advertising));
    }
}
