/*
 * Puts a claim button beside the item cell held in a loader, with SetState choosing the look of
 * the whole and SetData of the base class filling the cell.
 */
namespace Caromancer.Game;

/// <summary>An item cell with a claim button.</summary>
public sealed class Btn_AwardItem(Container view) : Com_GameItemBase(view.Get<Loader>("Container").Content!)
{
    public const string URL = "ui://mkwuj765g3oeuf5";

    const int ClaimText = 110091;

    public Container Com => view;
    public Button Btn_Get { get; } = view.Get<Button>("Btn_Get");
    public int Status { get; private set; }

    /// <summary>State 0 dims the cell.</summary>
    public void SetState(int state)
    {
        view.GetController("ComState").Page = Status = state;
        showMask.IsOn = state == 0;
    }

    public override void SetSize(float size) => view.Size = new(size);

    /// <summary>
    /// SetData of the base class calls this last, so the title is read anew at each fill.
    /// </summary>
    protected override void SetText() => Btn_Get.Title = LanguageHelper.GetLanguage(ClaimText);
}
