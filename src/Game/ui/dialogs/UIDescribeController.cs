/*
 * Keeps the title and lines that SetValues receives, since it can run before the children are
 * bound, and writes them to the label and the list at each opening.
 */
namespace Caromancer.Game;

/// <summary>A title over lines of rules.</summary>
public sealed class UIDescribeController : BaseUi
{
    const float MostHeight = 1240;

    string? title;
    string[] lines = [];

    ListView List => Content.Get<ListView>("ListContent");

    /// <summary>
    /// The title comes first and the lines second; null lines become an empty array.
    /// </summary>
    public override void SetValues(object?[] values) =>
        (title, lines) = ((string?)values[0], (string[]?)values[1] ?? []);

    protected override void GetAllComponent() =>
        List.ItemRenderer = (index, row) => row.Get<Label>("Text_Content").Text = lines[index];

    protected override void OpenPanel_Derive()
    {
        Content.Get<Label>("Text_Title").Text = title;
        List.Count = lines.Length;
        List.ResizeToFit(MostHeight);
        List.ScrollToStart();
    }

    protected override void DoClosePanel_Derive() => List.Count = 0;
}
