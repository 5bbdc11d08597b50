namespace Caromancer.Game;

/// <summary>The overlay that explains an item, a list of rewards or a buff beside whatever was touched.</summary>
public sealed class UITipsController : BaseUi
{
    // A tip that follows its widget goes when that has scrolled this near to the top.
    const float TopMargin = 100;

    /// <summary>The layouts whose own click shows a tip, which that click must not hide when it reaches the root.</summary>
    static readonly string[] ItemMegTargetUrl =
    [
        Btn_ItemContainer.URL,
        "ui://iechj3azmc0fe",
        Btn_AwardBox.DefaultURL,
        Com_Buff.URL,
        Btn_AwardItem.URL,
        "ui://Battle/Btn_SmallSkill",
        "ui://Battle/Com_Skill",
    ];

    Com_ItemMeg com_ItemMeg = null!;
    Com_AwardsList com_AwardsList = null!;
    Com_BuffInfo com_BuffInfo = null!;
    Com_TIPSBase? targetCom;
    Widget clickCom = null!;
    bool needSyncPos;

    public void ShowTip(ItemConfig item, Widget clickCom, bool needSyncPos) =>
        ShowTip(
            LanguageHelper.GetLanguage(item.Name),
            LanguageHelper.GetLanguage(item.Describe),
            clickCom,
            needSyncPos
        );

    public void ShowTip(string title, string content, Widget clickCom, bool needSyncPos) =>
        Show(com_ItemMeg, clickCom, needSyncPos, anchor => com_ItemMeg.SetData(title, content, anchor));

    public void ShowTip(IReadOnlyList<ItemData> awards, Widget clickCom, bool needSyncPos) =>
        Show(com_AwardsList, clickCom, needSyncPos, anchor => com_AwardsList.SetData(awards, anchor));

    public void ShowTip(BuffShowUiConfig buff, Widget clickCom) =>
        Show(com_BuffInfo, clickCom, follows: false, anchor => com_BuffInfo.SetData(buff, anchor));

    public void HideTip()
    {
        targetCom?.HideCom();
        (targetCom, needSyncPos) = (null, false);
    }

    protected override void GetAllComponent()
    {
        com_ItemMeg = new(Content.Get<Container>("Com_ItemMeg"));
        com_AwardsList = new(Content.Get<Container>("Com_AwardsList"));
        com_BuffInfo = new(Content.Get<Container>("Com_BuffInfo"));
    }

    protected override void AddEvent()
    {
        UiRoot.Instance.TouchBegan.Add(HideTip);
        UiRoot.Instance.Clicked.Add(OnRootClick);
    }

    protected override void DelEvent()
    {
        UiRoot.Instance.TouchBegan.Remove(HideTip);
        UiRoot.Instance.Clicked.Remove(OnRootClick);
        HideTip();
    }

    protected override void OnUpdate()
    {
        if (targetCom is null)
            return;
        // A cell of the reward tip has gone with that tip, and its own tip stays.
        var hasOwnerGone = !clickCom.IsOnScreen && !clickCom.IsInside(this);
        if (hasOwnerGone || (needSyncPos && GetPos().Y <= TopMargin))
            HideTip();
        else if (needSyncPos)
            Place();
    }

    static bool ShowsTips(Widget? widget) =>
        widget is not null
        && (ItemMegTargetUrl.Any(url => UiPackage.Find(url)?.Address == widget.Address) || ShowsTips(widget.Parent));

    /// <summary>The middle of a buff's icon, and of any other owner's top edge.</summary>
    Vector2 GetPos() =>
        clickCom.ToWidget(Content, clickCom.Size * new Vector2(0.5f, targetCom == com_BuffInfo ? 0.5f : 0));

    void Show(Com_TIPSBase tip, Widget owner, bool follows, Action<Vector2> fill)
    {
        HideTip();
        (targetCom, clickCom, needSyncPos) = (tip, owner, follows);
        fill(GetPos());
        Place();
        // Screens of the same layer may have opened since this one did.
        UiRoot.Instance.Add(this);
    }

    void Place() => targetCom!.UpdatePos(GetPos(), clickCom.ToRoot(clickCom.Size).Y - clickCom.ToRoot().Y);

    void OnRootClick(UiEvent e)
    {
        if (
            targetCom is not null
            && !e.Target.IsInside(targetCom.Com)
            && !e.Target.IsInside(clickCom)
            && !ShowsTips(e.Target)
        )
            HideTip();
    }
}
