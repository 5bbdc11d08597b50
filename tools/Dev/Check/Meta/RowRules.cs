namespace Caromancer.Dev;

/// <summary>Rules that several of the meta-game's tables share.</summary>
static class RowRules
{
    /// <summary>The whole numbers of a compound cell; none when any of them doesn't parse.</summary>
    public static int[] Numbers(string text, char separator)
    {
        var pieces = text.Split(separator);
        return pieces.All(piece => int.TryParse(piece, out _)) ? Array.ConvertAll(pieces, int.Parse) : [];
    }

    public static bool CountsUpFrom(this IEnumerable<int> values, int first) =>
        values.Index().All(entry => entry.Item == first + entry.Index);

    public static void RequireRows<T>(this ContentAudit content, params IEnumerable<int> ids)
        where T : IConfig
    {
        foreach (var id in ids)
            content.Require<T>(content.Row<T>(id) is not null, $"The game needs row {id}.");
    }

    public static void RequireChapterId(this ContentAudit content, IConfig row, string column, int id) =>
        content.Require(content.Row<ChapterConfig>(id) is not null, row, $"{column}: {id} is not the id of a chapter.");

    /// <summary>A price written as an item and an amount.</summary>
    public static void RequirePrice(this ContentAudit content, IConfig row, string price, char separator) =>
        content.Require(
            Numbers(price, separator) is [var item, > 0] && content.Row<ItemConfig>(item) is not null,
            row,
            $"\"{price}\" is not a price, item{separator}amount."
        );

    /// <summary>The entries of an award, each as its id, quality and count.</summary>
    public static List<int[]> EntriesOf(this ContentAudit content, int awardId) =>
        content.Row<AwardConfig>(awardId)?.GetItems.ConvertAll(entry => Numbers(entry, ':')) ?? [];
}
