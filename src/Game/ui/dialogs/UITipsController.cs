namespace Caromancer.Game;

/// <summary>The overlay that explains an item, a list of rewards or a buff beside whatever was touched.</summary>
public sealed class UITipsController : BaseUi
{
    // A tip that follows its widget goes when that has scrolled this near to the top.
    const float TopMargin = 100;

    Com_TIPSBase? shown;
    Widget? clickCom;
    bool needSyncPos;
    long shownInFrame;

    public void ShowTip(ItemConfig item, Widget clickCom, bool needSyncPos) =>
        ShowTip(
            LanguageHelper.GetLanguage(item.Name),
            LanguageHelper.GetLanguage(item.Describe),
            clickCom,
            needSyncPos
        );

    public void ShowTip(string title, string content, Widget clickCom, bool needSyncPos) =>
        Show(new Com_ItemMeg(Content.Get<Container>("Com_ItemMeg"), title, content), clickCom, needSyncPos);

    public void ShowTip(IReadOnlyList<ItemData> awards, Widget clickCom, bool needSyncPos) =>
        Show(new Com_AwardsList(Content.Get<Container>("Com_AwardsList"), awards), clickCom, needSyncPos);

    public void ShowTip(BuffShowUiConfig buff, Widget clickCom) =>
        Show(new Com_BuffInfo(Content.Get<Container>("Com_BuffInfo"), buff), clickCom, follows: false);

    public void HideTip()
    {
        shown?.Com.Visible = false;
        (shown, needSyncPos) = (null, false);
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
        if (shown is null)
            return;
        if (!clickCom!.IsOnScreen || (needSyncPos && clickCom.ToRoot().Y <= TopMargin))
            HideTip();
        else if (needSyncPos)
            shown.UpdatePos(BoxOf(clickCom));
    }

    static Rect BoxOf(Widget widget) => new(widget.ToRoot(), widget.ToRoot(widget.Size) - widget.ToRoot());

    void Show(Com_TIPSBase tip, Widget owner, bool follows)
    {
        // The owner may be a cell of the tip that this one replaces.
        var box = BoxOf(owner);
        var anchor = shown is not null && owner.IsInside(shown.Com) ? clickCom : owner;
        HideTip();
        (shown, clickCom, needSyncPos, shownInFrame) = (tip, anchor, follows, Time.Frame);
        tip.Com.Visible = true;
        tip.UpdatePos(box);
        UiRoot.Instance.Add(this);
    }

    // The click that opened a tip bubbles on to the root, and must not hide it.
    void OnRootClick(UiEvent e)
    {
        if (shown is not null && shownInFrame != Time.Frame && !e.Target.IsInside(shown.Com))
            HideTip();
    }
}
