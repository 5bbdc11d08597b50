namespace Caromancer.Game;

/// <summary>A button that pays with a rewarded advertisement, or at once with a voucher, which its owner then spends.</summary>
public sealed class Btn_AD
{
    const string VideoIcon = "ui://Public/shipintubaio";

    readonly Controller isLoad;
    (int Left, int Most) uses;

    /// <param name="adOverEffect">Is told whether the reward was earned. Without it, the owner binds the click.</param>
    /// <param name="checkState">May refuse a click.</param>
    public Btn_AD(Container button, Action<bool>? adOverEffect = null, Func<bool>? checkState = null)
    {
        Btn = button;
        isLoad = button.GetController("IsLoad");
        if (adOverEffect is not null)
            button.Clicked.Set(() =>
            {
                if (checkState?.Invoke() ?? true)
                    ClickPlayAD(adOverEffect);
            });
    }

    public Container Btn { get; }
    public string AdName { get; private set; } = "";

    /// <summary>No advertisement is ready, and clicks are ignored.</summary>
    public bool OnLoad => isLoad.IsOn;

    /// <param name="max">0 or less shows no count.</param>
    public void SetData(string adName, int left = 0, int max = 0, int nameID = 0)
    {
        UIServices.Instance.AddBtn_AD(this);
        (AdName, uses) = (adName, (left, max));
        UpdateTitle();
        if (nameID != 0)
            Btn.Find<Label>("TextName")?.TextId = nameID;
    }

    public void SyncADState()
    {
        isLoad.IsOn = !SDKHelper.Instance.IsHaveAd(AdName);
        if (!OnLoad && Btn.IsOnScreen)
            UpdateTitle();
    }

    public void ClickPlayAD(Action<bool>? onOver)
    {
        if (OnLoad)
            return;
        if (PlayerDataServices.Instance.IsUseGuangGaoJuan)
            onOver?.Invoke(true);
        else
            SDKHelper.Instance.TryShowAd(AdName, onOver);
    }

    void UpdateTitle()
    {
        var (byVoucher, isCounted) = (PlayerDataServices.Instance.IsUseGuangGaoJuan, uses.Most > 0);
        var voucher = ConfigService.sharedInstance.Require<ItemConfig>((int)GoodsId.Advertising);
        var held = PlayerDataServices.Instance.GetItemNum(voucher.Id).ToKMB();
        if (Btn.FindController("Com_State") is not { } state)
        {
            Btn.Icon = byVoucher ? UIHelper.Public + voucher.Icon : VideoIcon;
            Btn.Title =
                !byVoucher ? $"{uses.Left}/{uses.Most}"
                : isCounted ? $"{held}/{uses.Left}"
                : held;
            Btn.TitleLabel?.Visible = byVoucher || isCounted;
            return;
        }
        Btn.Icon = VideoIcon;
        state.Page = (isCounted ? 0 : 2) + (byVoucher ? 1 : 0);
        Btn.Get<Label>("Text_Item").Text = $"{LanguageHelper.GetLanguage(voucher.Name)}: {held}";
        if (isCounted)
            Btn.Title = $"{uses.Left}/{uses.Most}";
    }
}
