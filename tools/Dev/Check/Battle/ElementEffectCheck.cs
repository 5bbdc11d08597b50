/*
 * Checks element effects and the visuals they point to. Run judges each effect row, then the roots
 * of the effect templates, then each visual row. The effect and visual checks meet in TemplateOf,
 * which finds a visual's file from its bundle and prefab name.
 */
namespace Caromancer.Dev;

/// <summary>Every element effect can find targets and be released, and every visual has its template.</summary>
public sealed class ElementEffectCheck : IContentCheck
{
    static readonly string[] EffectFolders = ["templates/ElementVFX", "templates/MonsterEffects"];

    public void Run(ContentAudit content)
    {
        foreach (var effect in content.Rows<ElementEffectConfig>())
            CheckEffect(content, effect);
        // A root must stand at zero, unturned and at scale one; files that hold no SceneObject are
        // skipped.
        foreach (var file in EffectFolders.SelectMany(folder => content.Files(folder)))
            if (
                file.Asset is SceneObject root
                && (root.LocalPosition, root.LocalRotation, root.LocalScale) != (default, 0, Vector2.One)
            )
                content.Report(file.Path, 1, "An effect's root is placed by the game: move, turn or scale a child.");
        foreach (var visual in content.Rows<EffectVFXConfig>())
        {
            // MatValue is looked up only once the template is found, so a missing template gives
            // one report, not two. An empty MatValue asks for no child.
            if (TemplateOf(content, visual) is not { } template)
                content.Report(
                    visual,
                    $"PrefabName: the bundle {visual.ABName} has no template '{visual.PrefabName}'."
                );
            else if (visual.MatValue != "")
                content.Require(
                    template.Find(visual.MatValue) != null,
                    visual,
                    "MatValue: the template has no such child."
                );
        }
    }

    static void CheckEffect(ContentAudit content, ElementEffectConfig effect)
    {
        content.Require(
            effect.FindType != EffectFindType.ClostesNinePalace,
            effect,
            "FindType: this kind has no finder."
        );
        // An effect that finds its own bearer may leave Targets at 0.
        content.Require(
            effect.Targets > 0 || effect.FindType == EffectFindType.Self,
            effect,
            "Targets: with 0 it strikes nobody."
        );
        // Effects of the normal kind leave here, so their VFXId is not looked at.
        if (effect.ElementVFXType == ElementVFXType.Normal)
            return;
        if (content.Row<EffectVFXConfig>(effect.VFXId) is not { } visual)
            content.Report(
                effect,
                "VFXId: this visual kind releases the effect, so without a visual it does no damage."
            );
        else if (effect.ElementVFXType is ElementVFXType.Connect or ElementVFXType.ConnectSelf or ElementVFXType.ReBorn)
            content.Require(
                TemplateOf(content, visual)?.GetInChildren<Line>(includeInactive: true) != null,
                effect,
                "VFXId: this visual kind needs a template with a line."
            );
    }

    /// <summary>
    /// Files are searched by name first and then narrowed to the bundle's folder, ignoring case.
    /// The closing slash keeps a bundle "ice" from matching a folder "iceball".
    /// </summary>
    static SceneObject? TemplateOf(ContentAudit content, EffectVFXConfig visual) =>
        content
            .Files("templates", visual.PrefabName + ".xml")
            .FirstOrDefault(file =>
                file.Path.StartsWith($"templates/{visual.ABName}/", StringComparison.OrdinalIgnoreCase)
            )
            ?.Asset as SceneObject;
}
