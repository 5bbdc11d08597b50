namespace Caromancer.Game;

/// <summary>A page of the chapter map.</summary>
public sealed class Com_MapItem(Container view)
{
    /// <summary>The chapters on a full page.</summary>
    public const int Size = BattleServices.OneMapChapterNumber;

    public IReadOnlyList<Btn_ChapterItem> Btns { get; } =
    [.. Enumerable.Range(0, Size).Select(index => new Btn_ChapterItem(view.Get<Container>($"Btn_{index}")))];

    /// <summary>On a page that isn't full, the spare buttons are hidden.</summary>
    public void SetData(int[] chapterIndexes)
    {
        foreach (var (index, button) in Btns.Index())
            button.SetData(
                index < chapterIndexes.Length ? BattleServices.Instance.GetChapterConfig(chapterIndexes[index]) : null
            );
    }
}
