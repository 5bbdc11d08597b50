/*
 * Copies the granted goods, then reveals them in step with the opening transition. At its
 * ListDoScale hook, doScale fills the list through Render, and when that effect ends, CanClose is
 * turned on. Only then does a click on the background send the cells to their counters and close
 * the screen.
 */
namespace Caromancer.Game;

/// <summary>Shows what has been granted; when it is closed, the goods fly to their counters.</summary>
public sealed class UIReceiveController : BaseUi
{
    const int TitleText = 110184;
    const int PromptText = 110185;
    const int OpenSound = 11007;
    const float CellSide = 120;
    const float LeastHeight = 200;
    const float MostHeight = 1000;

    List<ItemData> itemDatas = [];
    ListView list = null!;
    GListDoScale doScale = null!;

    Controller CanClose => Content.GetController("CanClose");

    public override void SetValues(object?[] values) => itemDatas = [.. (IEnumerable<ItemData>)values[0]!];

    protected override void GetAllComponent()
    {
        list = Content.Get<ListView>("List_Award");
        doScale = new GListDoScale(list, Render, ShowEffectEnd);
        doScale.SetTimeData(0.1f, 0, 1.5f);
        // The layout must have an OpenEffect, or this throws; the list stays unfilled until the
        // hook is reached.
        OpenEffect!.SetHook("ListDoScale", ListDoScale);
        OnClick(Content.Get("BG"), Collect);
    }

    protected override void SetText()
    {
        new Com_Title(Content.Get<Container>("Com_Title")).SetData(LanguageHelper.GetLanguage(TitleText), isAni: false);
        Content.Get<Label>("Txt_ClosePrompt").TextId = PromptText;
    }

    protected override void OpenPanel_Derive()
    {
        CanClose.IsOn = false;
        AudioServices.Instance.Play2DSound(OpenSound);
    }

    protected override void DoClosePanel_Derive()
    {
        list.Count = 0;
        ItemServices.Instance.UseRefreshEffect.Clear();
    }

    void ListDoScale()
    {
        doScale.SetData(itemDatas.Count);
        list.ResizeToFit(MostHeight);
        // ResizeToFit sets the ceiling and this the floor: a fitted height of 120 becomes 200.
        list.Height = Math.Max(LeastHeight, list.Height);
    }

    void ShowEffectEnd() => CanClose.IsOn = true;

    void Render(int index, Container item)
    {
        var cell = Btn_ItemContainer.Of(item);
        cell.SetData(itemDatas[index]);
        cell.SetSize(CellSide);
    }

    void Collect()
    {
        if (!CanClose.IsOn)
            return;
        // Closing empties the list, so the cells have to set off before ClosePanel.
        foreach (var cell in list.Items.Select(Btn_ItemContainer.Of))
            cell.FlyToCounter();
        ClosePanel();
    }
}
