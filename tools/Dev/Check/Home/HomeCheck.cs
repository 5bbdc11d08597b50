/*
 * Checks the tables behind the home scene: skins, buildings, hints and the purchase of energy. Run
 * handles skins, hints and energy itself and passes each building to CheckBuilding. Skins and
 * buildings share RequireEffect for the effects they name, while Reaches searches the child hints
 * for a loop.
 */
namespace Caromancer.Dev;

/// <summary>The home scene's buildings have their rigs and badges, hints form a tree, and energy has its prices.</summary>
public sealed class HomeCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        // The skin that a new player's data starts with must have a row.
        content.RequireRows<BuildingSkinConfig>(new PlayerCoustomData().HomeSkin);
        foreach (var skin in content.Rows<BuildingSkinConfig>())
        foreach (var effect in skin.Decorate)
            RequireEffect(content, skin, effect);
        foreach (var building in content.Rows<BuildingConfig>())
            CheckBuilding(content, building);

        var entryHints = BtnInfo.LeftBtnInfos.Concat(BtnInfo.RightBtnInfos).Select(entry => entry.HintId);
        // An id of 0 or less counts as no hint and is filtered out before the rows are required.
        content.RequireRows<HintConfig>(MainTab.All.Select(tab => tab.HintId).Concat(entryHints).Where(id => id > 0));
        // Each hint gets a fresh set, because what one search has seen would cut the next one
        // short.
        foreach (var hint in content.Rows<HintConfig>())
            content.Require(!Reaches(content, hint, hint.Id, []), hint, "ChildHints: a hint can't lie below itself.");

        content.RequireRows<BuyEnergyConfig>(Com_BuyEnergyItem.GemRow, Com_BuyEnergyItem.AdRow);
        // The line above already requires this row, so the price rule is just skipped when it is
        // missing. A BuyCount of 3 needs at least 3 prices.
        if (content.Row<BuyEnergyConfig>(Com_BuyEnergyItem.GemRow) is { } refill)
            content.Require(
                refill.BuyCount > 0 && refill.Price.Count >= refill.BuyCount,
                refill,
                "Price: each purchase of the day needs one."
            );
    }

    static void CheckBuilding(ContentAudit content, BuildingConfig building)
    {
        var model = content.File($"templates/Buildings/{building.ResName}.xml")?.Asset as SceneObject;
        // A missing file, another kind of asset and a template without a rig share one report. The
        // return spares the rules below, which need the rig.
        if (model?.GetInChildren<Rig>(includeInactive: true) is not { } rig)
        {
            content.Report(building, "ResName: templates/Buildings has no such rig.");
            return;
        }
        foreach (var animation in (string[])[building.IdleAnim, building.ClickAnim])
            content.Require(rig.Animations.ContainsKey(animation), building, $"Its rig has no \"{animation}\".");
        // A building whose Status is false passes with any FuncType.
        content.Require(
            !building.Status || Enum.IsDefined((BuildingFunction)building.FuncType),
            building,
            "FuncType: an active building must open something."
        );
        // Comparing the two tests lets both-empty and both-filled pass, and refuses a Hint without
        // an id or an id without a Hint.
        content.Require(
            (building.Hint == "") == (building.HintId == 0),
            building,
            "A badge needs both Hint and HintId."
        );
        content.Require(
            building.Behaviour == "" || BuildBehaviour.Names.Contains(building.Behaviour),
            building,
            $"Behaviour: it is empty or one of {string.Join(", ", BuildBehaviour.Names)}."
        );
        // Without a Decorate there is neither an effect nor a bone to look for.
        if (building.Decorate == "")
            return;
        RequireEffect(content, building, building.Decorate);
        content.Require(
            model.SelfAndDescendants().Any(node => node.Name == Building.EffectBone),
            building,
            $"Decorate: its rig has no bone \"{Building.EffectBone}\"."
        );
    }

    static void RequireEffect(ContentAudit content, IConfig row, string name) =>
        content.Require(
            content.File($"templates/HomeEffect/{name}.xml") is not null,
            row,
            $"Decorate: templates/HomeEffect has no \"{name}\"."
        );

    /// <summary>
    /// Searches depth first and answers true once id turns up as a child. A hint already in seen is
    /// not entered again, which ends loops that bypass id: with 1 to 2, 2 to 3 and 3 to 2, the
    /// search for 1 visits 2 and 3, refuses 2 and answers false. A child without a row leads
    /// nowhere.
    /// </summary>
    static bool Reaches(ContentAudit content, HintConfig from, int id, HashSet<int> seen) =>
        from.ChildHints.Exists(child =>
            child == id
            || (seen.Add(child) && content.Row<HintConfig>(child) is { } row && Reaches(content, row, id, seen))
        );
}
