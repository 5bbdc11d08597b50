/*
 * Shows one of three results, chosen by the state that SetValues receives. That number picks the
 * page, the message, the kind of list row and whether closing returns to the main menu. The window
 * opens with an empty list and no close button; the hooks of OpenEffect then count up the floor
 * and fill the list, and the end of the list's effect brings the button back.
 */
namespace Caromancer.Game;

/// <summary>The result of a tower floor or of a sweep: its rewards, or after a defeat some advice.</summary>
public sealed class UISettlePagodaController : BaseUi
{
    /// <summary>
    /// The caller passes these numbers as plain integers and Com_Type uses them as page indexes, so
    /// all three places must agree on them.
    /// </summary>
    const int Lost = 0;
    const int Won = 1;
    const int Swept = 2;
    const int LostText = 302122;
    const int WonText = 302143;
    const int SweptText = 302140;
    const int FirstAdviceText = 302120;
    const int AdviceRows = 2;
    const string AdviceRow = "ui://ms37ii1mjj08udv";
    const float CountSeconds = 1;

    int state;
    List<ItemData> rewardsLst = [];
    ListView list_Content = null!;
    GListDoScale doScale = null!;

    Container Com_SettlePagoda => Content.Get<Container>("Com_SettlePagoda");

    /// <summary>
    /// The spread builds a new list, so later changes to the caller's collection do not reach the
    /// rows.
    /// </summary>
    public override void SetValues(object?[] values) =>
        (state, rewardsLst) = ((int)values[0]!, [.. (IEnumerable<ItemData>)values[1]!]);

    protected override void GetAllComponent()
    {
        list_Content = Content.Get<ListView>("List_Content");
        // The state is read each time a row is requested, not when the provider is set, so one
        // list serves both rewards and advice.
        list_Content.ItemProvider = _ => state == Lost ? AdviceRow : Btn_ItemContainer.URL;
        doScale = new GListDoScale(list_Content, Render, ListAwardEffectOver);
        OpenEffect!.SetHook("SetLevel", SetLevel);
        OpenEffect.SetHook("SetAward", () => doScale.SetData(state == Lost ? AdviceRows : rewardsLst.Count));
    }

    protected override void OpenPanel_Derive()
    {
        list_Content.Count = 0;
        Content.GetController("Com_Type").Page = state;
        Com_SettlePagoda.Get<Label>("Text_Level").Text = Com_SettlePagoda.Get<Label>("Text_Meg").Text = "";
        Btn_Close!.Visible = false;
    }

    protected override void OnClickBtn_Close()
    {
        ClosePanel();
        if (state != Swept)
            GameController.Instance.BackMain(MainMenuType.Acticity);
    }

    void ListAwardEffectOver() => Btn_Close!.Visible = true;

    void SetLevel()
    {
        var tower = PagodaServices.Instance;
        // A sweep has no battle chapter to look up, so its floor is the passed index; a battle
        // finds its floor through the current chapter's id, which must be in the tower's map.
        var floor =
            state == Swept
                ? tower.PassPagodaIndex
                : tower.ChapterPagodaMapDic[LevelService.Instance.ChapterConfig.Id].Config.Chapter;
        var text = state switch
        {
            Lost => LostText,
            Won => WonText,
            _ => SweptText,
        };
        Com_SettlePagoda.Get<Label>("Text_Meg").Text = LanguageHelper.GetLanguageFormat(text, floor);
        Tween
            .Between(
                0,
                floor,
                CountSeconds,
                value => Com_SettlePagoda.Get<Label>("Text_Level").Text = ((int)value).ToKMB()
            )
            .For(this);
    }

    void Render(int index, Container item)
    {
        if (state != Lost)
        {
            Btn_ItemContainer.Of(item).SetData(rewardsLst[index]);
            return;
        }
        // Row 0 shows page 0 with text 302120, and row 1 shows page 1 with text 302121, so the
        // advice texts must keep consecutive ids.
        item.GetController("Com_Type").Page = index;
        item.Get<Label>("TextName").TextId = FirstAdviceText + index;
    }
}
