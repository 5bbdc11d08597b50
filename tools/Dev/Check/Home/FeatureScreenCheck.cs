/*
 * Goes table by table through rows that feature screens draw from, and tests that the pictures
 * they name exist and that their lists have the lengths the screens expect. RequirePicture does
 * the lookup, and a problem is filed under the row that names the picture.
 */
namespace Caromancer.Dev;

/// <summary>The pictures and awards that the bestiary, the unlock notice, the pass and the carnival take from rows.</summary>
public sealed class FeatureScreenCheck : IContentCheck
{
    const int MostStarSteps = 3;

    public void Run(ContentAudit content)
    {
        foreach (var entry in content.Rows<MonsterChartConfig>())
        {
            RequirePicture(content, entry, $"art/monsters/{entry.Icon}.svg");
            // The two lists are parallel. Lengths 3 and 3 pass, as do two empty lists; 3 and 2
            // fail, and so do 4 and 4.
            content.Require(
                entry.StarID.Count == entry.StarExpend.Count && entry.StarID.Count <= MostStarSteps,
                entry,
                $"StarID: at most {MostStarSteps} steps, each with its StarExpend."
            );
        }
        foreach (var carnival in content.Rows<CarnivalConfig>())
            RequirePicture(content, carnival, $"ui/Season/{carnival.Bg}.svg");
        // A feature without PlayOpenEff may leave its Icon empty.
        foreach (var feature in content.Rows<FunctionConfig>().Where(feature => feature.PlayOpenEff))
            content.Require(feature.Icon != "", feature, "Icon: an announced feature needs one.");

        content.Require<AwardConfig>(
            content.EntriesOf(BattlePassServices.PurchaseAward).Count == 2,
            $"Award {BattlePassServices.PurchaseAward}, which comes with the paid pass, is two goods: its reply carries no equipment."
        );
    }

    static void RequirePicture(ContentAudit content, IConfig row, string path) =>
        content.Require(content.File(path) is not null, row, $"There is no {path}.");
}
