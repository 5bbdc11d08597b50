namespace Caromancer.Game;

/// <summary>The show after a box is bought: it opens, and its equipment flies out card by card.</summary>
public sealed class UIOpenShopBoxController : BaseUi
{
    const int ShareID = 1004;
    const int ShareText = 302116;
    const float BoxSize = 40;

    List_Awards awards = null!;
    UIBoxEnetity showBox = null!;
    Com_BoxEquipFlyItem card = null!;
    Btn_Share share = null!;
    IReadOnlyList<Equip> showEquip = [];
    int openCount;
    int boxKind;

    enum Stage
    {
        BoxOpening,
        CardsFlying,
        Landed,
    }

    public override WinType WinType => WinType.Screen;

    Stage State
    {
        get => (Stage)Content.GetController("Com_State").Page;
        set => Content.GetController("Com_State").Page = (int)value;
    }

    public override void SetValues(object?[] values) =>
        (showEquip, openCount, boxKind) = (values[0] as IReadOnlyList<Equip> ?? [], (int)values[1]!, (int)values[2]!);

    protected override void GetAllComponent()
    {
        awards = new List_Awards(Content) { RenderAward = cell => cell.Show(false) };
        showBox = new UIBoxEnetity(Content.Get<Graph>("ShowBox"), OnOpenEnd);
        card = new Com_BoxEquipFlyItem(Content.Get<Container>("Com_BoxEquipFlyItem"));
        share = new Btn_Share(OnClick("Btn_Share", () => SDKHelper.Instance.Share(ShareID, ShareEnd)));
        OnClick("Btn_BoxJump", SetEnd);
        OnClick(Content.Get("Black"), CloseIfLanded);
    }

    protected override void OpenPanel_Derive()
    {
        State = Stage.BoxOpening;
        awards.SetData(showEquip);
        showBox.SetData(boxKind, openCount, BoxSize);
        share.Show(false);
    }

    protected override void DoClosePanel_Derive()
    {
        card.Stop();
        showBox.Clear();
    }

    void OnOpenEnd()
    {
        State = Stage.CardsFlying;
        DoFly(0);
    }

    void DoFly(int index)
    {
        if (index == showEquip.Count)
        {
            SetEnd();
            return;
        }

        if (index > 0)
            showBox.OpenBox();
        var cell = Btn_ItemContainer.Of(awards.List.Items[index]);
        card.Fly(
            showEquip[index],
            CentreOf(Content.Get("path_0")),
            CentreOf(Content.Get("path_1")),
            CentreOf(cell.Btn),
            () =>
            {
                cell.Show(true);
                DoFly(index + 1);
            }
        );
    }

    Vector2 CentreOf(Widget widget) => widget.ToWidget(Content, widget.Size / 2);

    void SetEnd()
    {
        showBox.JumpEnd();
        card.Stop();
        foreach (var item in awards.List.Items)
            Btn_ItemContainer.Of(item).Show(true);
        State = Stage.Landed;
        if (openCount < 2 || !PlayerDataServices.Instance.HaveShare(ShareID))
            return;
        share.SetData(ShareID, ShareText);
        share.Show(true);
    }

    void CloseIfLanded()
    {
        if (State == Stage.Landed)
            ClosePanel();
    }

    void ShareEnd(bool success)
    {
        if (success)
            ServerHelper.getShareAward(ShareID, () => share.Show(false));
    }
}
