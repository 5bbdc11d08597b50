/*
 * Plays the opening of a bought box and reveals its equipment one card at a time. OpenPanel_Derive
 * lays out the hidden cells and starts the box, whose end calls OnOpenEnd and so DoFly(0). Each
 * landing runs FlyItemEnd, which shows the cell and sends off the next card, until SetEnd allows
 * sharing and closing. The jump button cuts this chain short, and closing the panel recalls the
 * cards and clears the box.
 */
namespace Caromancer.Game;

/// <summary>The show after a box is bought: it opens, and its equipment flies out card by card.</summary>
public sealed class UIOpenShopBoxController : BaseUi
{
    const int ShareID = 1004;
    const int ShareText = 302116;
    const float BoxSize = 40;

    readonly Queue<Com_BoxEquipFlyItem> flyItemPool = [];
    readonly List<Com_BoxEquipFlyItem> onShowFlyItem = [];
    List_Awards awards = null!;
    UIBoxEnetity showBox = null!;
    Btn_Share share = null!;
    IReadOnlyList<Equip> showEquip = [];
    int openCount;
    int boxKind;

    /// <summary>
    /// The values 0, 1 and 2 are the pages of Com_State, so the members must keep the layout's
    /// order.
    /// </summary>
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

    /// <summary>
    /// A first value that is not a list of equipment becomes an empty list, and the show then goes
    /// from the opened box straight to SetEnd.
    /// </summary>
    public override void SetValues(object?[] values) =>
        (showEquip, openCount, boxKind) = (values[0] as IReadOnlyList<Equip> ?? [], (int)values[1]!, (int)values[2]!);

    protected override void GetAllComponent()
    {
        // Cells are drawn hidden; a landing card or the jump button shows them.
        awards = new List_Awards(Content) { RenderAward = cell => cell.Show(false) };
        showBox = new UIBoxEnetity(Content.Get<Graph>("ShowBox"), OnOpenEnd);
        share = new Btn_Share(OnClick("Btn_Share", OnClickBtn_Share));
        OnClick("Btn_BoxJump", OnClickBtn_BoxJump);
        OnClick(Content.Get("Black"), OnClickBlack);
    }

    protected override void OpenPanel_Derive()
    {
        State = Stage.BoxOpening;
        awards.SetData(showEquip);
        showBox.SetData(boxKind, openCount, BoxSize);
        share.SetData(ShareID, ShareText);
        share.Show(false);
    }

    protected override void DoClosePanel_Derive()
    {
        RecallCards();
        showBox.Clear();
    }

    void OnOpenEnd()
    {
        State = Stage.CardsFlying;
        DoFly(0);
    }

    void DoFly(int index)
    {
        // With 3 pieces the index runs 0, 1, 2, and the call with 3 ends the show.
        if (index == showEquip.Count)
        {
            SetEnd();
            return;
        }

        // The box has just opened by itself for the first card, so its opening is replayed from
        // the second on.
        if (index > 0)
            showBox.OpenBox();
        // Half the size of each point is added so that the card aims at centres, not corners.
        Widget[] path = [Content.Get("path_0"), Content.Get("path_1"), awards.List.Items[index]];
        GetFlyItem()
            .SetData(showEquip[index], [.. path.Select(point => point.ToWidget(Content, point.Size / 2))], index);
    }

    Com_BoxEquipFlyItem GetFlyItem()
    {
        // A landed card is back in the pool before the next takes off, so one card can serve a
        // whole show.
        if (!flyItemPool.TryDequeue(out var card))
            card = new(
                Content.Add(UIServices.Instance.CreateRepeatGCom(UiPackageEnum.Store, "Com_BoxEquipFlyItem")),
                FlyItemEnd
            );

        onShowFlyItem.Add(card);
        return card;
    }

    void FlyItemEnd(Com_BoxEquipFlyItem card)
    {
        Btn_ItemContainer.Of(awards.List.Items[card.Index]).Show(true);
        // Recall comes first so that DoFly can reuse this very card; its Index stays unchanged
        // until SetData gives it a new one.
        Recall(card);
        DoFly(card.Index + 1);
    }

    void Recall(Com_BoxEquipFlyItem card)
    {
        // Stopping kills the card's tweens, so a recalled card doesn't land later and set off
        // another flight.
        card.Stop();
        onShowFlyItem.Remove(card);
        flyItemPool.Enqueue(card);
    }

    void RecallCards()
    {
        while (onShowFlyItem is [.., var last])
            Recall(last);
    }

    void SetEnd()
    {
        State = Stage.Landed;
        // A single opening, with openCount 1, never offers the share button.
        share.Show(openCount > 1 && PlayerDataServices.Instance.HaveShare(ShareID));
    }

    /// <summary>
    /// Leaves the panel as a full show would: no card in flight, the cells shown and the stage at
    /// Landed.
    /// </summary>
    void OnClickBtn_BoxJump()
    {
        showBox.JumpEnd();
        RecallCards();
        foreach (var item in awards.List.Items)
            Btn_ItemContainer.Of(item).Show(true);

        SetEnd();
    }

    void OnClickBtn_Share() => SDKHelper.Instance.Share(ShareID, ShareEnd);

    void OnClickBlack()
    {
        if (State == Stage.Landed)
            ClosePanel();
    }

    void ShareEnd(bool success)
    {
        // The button goes away in the server's callback, not on the share itself.
        if (success)
            ServerHelper.getShareAward(ShareID, () => share.Show(false));
    }
}
