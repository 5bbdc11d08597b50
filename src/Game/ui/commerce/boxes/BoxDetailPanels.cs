/*
 * Fills the two layouts that show a box's odds. The base writes the title and a Com_QualityMeg row
 * for each quality; the derived panel runs the base first, then adds the featured equipment and
 * its rates from the same ShopBoxMeg.
 */
namespace Caromancer.Game;

/// <summary>The odds of a standing box, a row for each quality.</summary>
class Com_BoxDetail_0(Container view)
{
    const float RowHeight = 100;

    public Button Btn_Close { get; } = view.Get<Button>("Btn_Close");

    protected Container Com => view;

    public virtual void SetData(ShopBoxMeg boxMeg)
    {
        view.Get<Label>("Text_Title").TextId = boxMeg.ShopBoxConfig.ManTitle;

        var list = view.Get<ListView>("ListQualityMegs");
        // The list grows with its rows: 4 qualities make a height of 400.
        list.Height = boxMeg.QualityMegs.Count * RowHeight;
        foreach (var (item, odds) in list.Fill(boxMeg.QualityMegs))
            UIHelper.GetGListChild(item, row => new Com_QualityMeg(row)).SetData(odds);
    }
}

/// <summary>The odds of the timed box, below its featured equipment.</summary>
sealed class Com_BoxDetail_1(Container view) : Com_BoxDetail_0(view)
{
    readonly List_Awards featured = new(view) { NoClick = true };

    public override void SetData(ShopBoxMeg boxMeg)
    {
        base.SetData(boxMeg);

        var box = boxMeg.ShopBoxConfig;
        // The place of a rate picks its label, so the layout needs a TextValue_ label for each
        // entry, counted from 0.
        foreach (var (index, rate) in box.QualityUpValue.Index())
            Com.Get<Label>($"TextValue_{index}").Text = Com_QualityMeg.Percent(rate);

        Com.Get<Label>("TextTitle").TextId = box.Title;
        Com.Get<Label>("TextName").TextId = box.Name;
        featured.SetData(boxMeg.EquiptGroup);
        if (boxMeg.UpEquiptGroup is { } group)
            Btn_ItemContainer.Of(Com.Get<Container>("Btn_Item")).SetData(group);
    }
}
