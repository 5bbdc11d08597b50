/*
 * Tests the layouts first as live widgets, then as raw XML, and last the addresses in code and
 * tables. LayoutSources comes first, because it installs the source that UiPackage loads from and
 * the translation that labels show. Each component is then built, measured in every language,
 * turned through its pages, played and disposed of. What is logged meanwhile becomes a problem of
 * that component.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Caromancer.Dev;

/// <summary>
/// Every layout can be built, turned to each page and played; its texts and sounds exist and its texts fit in every
/// language; and every address that the code spells out, or a table of goods or skills gives, names something.
/// </summary>
public sealed partial class LayoutCheck : IContentCheck
{
    const float FrameSeconds = 0.25f;

    public void Run(ContentAudit content)
    {
        var sources = new LayoutSources(content);
        List<ComponentAsset> components = [];
        // All packages are loaded before the first component is built, so that one which borrows
        // from another package can find it. The address checks at the end look in the same
        // packages.
        foreach (var name in sources.Packages)
            content.Try(() => components.AddRange(UiPackage.Load(name)!.Assets.OfType<ComponentAsset>()));
        foreach (var component in components)
            content.Try(() => Exercise(content, sources, component));

        List<XElement> packages = [];
        foreach (var file in content.Files("ui", "*.xml"))
            content.Try(() => packages.Add(file.Xml));
        foreach (var attribute in packages.Descendants().Attributes())
            CheckRows(content, attribute);
        // Addresses are compared across all packages together. The first holder is left alone and
        // each further one reported, so three equal ids give two problems.
        foreach (
            var id in packages.Elements().Attributes("id").GroupBy(id => id.Value).SelectMany(same => same.Skip(1))
        )
            content.Report(id, $"The address {id.Value} is already taken.");
        CheckAddressesInCode(content);
        CheckPicturesInTables(content);
    }

    static void Exercise(ContentAudit content, LayoutSources sources, ComponentAsset component)
    {
        // The log is process-wide. The handler must come off again in the finally block, or
        // entries of later components would be reported against this one too.
        Log.Written += Report;
        try
        {
            if (component.Create() is not Container view)
                return;
            CheckFit(content, sources, component, view);
            // The widgets are listed before any page turns, since a turn may change the children
            // that are being walked.
            foreach (var owner in LayoutSources.AllIn(view).OfType<Container>().ToList())
                TurnPages(owner);
            Play(view.Transitions);
            view.Dispose();
        }
        finally
        {
            Log.Written -= Report;
        }

        void Report(LogEntry entry) => content.Report(component.Definition, entry.Text.Split('\n')[0]);
    }

    /// <summary>
    /// Pages are turned from the last down to 0, so three pages go 2, 1, 0 and the controller is
    /// left on its first page. Controllers are turned one after another, not in every combination.
    /// </summary>
    static void TurnPages(Container owner)
    {
        foreach (var controller in owner.Controllers)
            for (var page = controller.PageCount - 1; page >= 0; page--)
                controller.Page = page;
    }

    /// <summary>
    /// The transitions start together, and frames run for the longest one plus one frame. Durations
    /// of 0.5 and 1 second give 1.25 seconds, which is five frames; with no transitions the maximum
    /// is 0 and no frame runs.
    /// </summary>
    static void Play(IReadOnlyList<Transition> transitions)
    {
        foreach (var transition in transitions)
            transition.Play(times: 1);
        for (
            var left = transitions.Select(transition => transition.Duration + FrameSeconds).DefaultIfEmpty().Max();
            left > 0;
            left -= FrameSeconds
        )
            World.RunFrame(FrameSeconds);
    }

    static void CheckFit(ContentAudit content, LayoutSources sources, ComponentAsset component, Container view)
    {
        // Translation reads sources.Language at each call, so the language is set before
        // RefreshTexts makes the labels fetch their texts again. Labels whose TextId is 0 are left
        // out.
        foreach (var language in GameLanguage.All)
        {
            sources.Language = language.Column;
            view.RefreshTexts();
            foreach (
                var label in LayoutSources
                    .AllIn(view)
                    .OfType<Label>()
                    .Where(label => label is { TextId: not 0, Overflows: true })
            )
                content.Report(
                    component.Definition,
                    $"Text {label.TextId} does not fit {label.Path} in {language.Column}."
                );
        }
    }

    static void CheckRows(ContentAudit content, XAttribute attribute)
    {
        // Only the part before the first dot counts, so "title.x" is checked as "title".
        var name = attribute.Name.LocalName.Split('.')[0];
        var isSound = name == "sound" || (name == "id" && attribute.Parent!.Name == "sound");
        foreach (var value in attribute.Value.Split('|', StringSplitOptions.TrimEntries))
        {
            // A value may hold several parts divided by bars. "#12" is looked up as text 12, while
            // literal text, or a hash followed by anything but a number, is left alone.
            if (
                name is "text" or "title" or "prompt"
                && value is ['#', .. var digits]
                && int.TryParse(digits, out var text)
                && content.Row<LanguageConfig>(text) is null
            )
                content.Report(attribute, $"There is no text {text}.");
            // Sound 0 needs no row, and a value that isn't a number is passed over.
            if (isSound && int.TryParse(value, out var sound) && sound != 0 && content.Row<SoundConfig>(sound) is null)
                content.Report(attribute, $"There is no sound {sound}.");
        }
    }

    static void CheckAddressesInCode(ContentAudit content)
    {
        // Only lines that begin as a comment are skipped; an address in a comment behind code is
        // still checked.
        foreach (var (path, line, text) in content.Code.Where(line => !line.Text.TrimStart().StartsWith("//")))
        foreach (Match address in WholeAddress().Matches(text))
            if (UiPackage.Find(address.Groups[1].Value) is null)
                content.Report(new Problem(path, line, $"Nothing has the address {address.Groups[1].Value}."));
    }

    static void CheckPicturesInTables(ContentAudit content)
    {
        Check<ItemConfig>(item => [item.Icon]);
        Check<EquipConfig>(equipment => [equipment.Icon]);
        Check<SkillConfig>(skill => [skill.Icon]);
        Check<IconBGConfig>(set => [set.MainBG, set.PartBG, set.LevelBG, set.GradeBG, set.GradePartBG, set.GradeIcon]);
        Check<CarnivalConfig>(carnival => [carnival.Icon]);
        Check<TalentConfig>(talent => [talent.Icon], UiPackageEnum.Main);
        Check<FunctionConfig>(feature => [feature.Icon], UiPackageEnum.Main);
        Check<ShopItemConfig>(offer => [offer.Icon], UiPackageEnum.Store);

        // Names are looked up in the package Public unless the call gives another. An empty name
        // is skipped, so a row may go without a picture.
        void Check<T>(Func<T, string[]> pictures, UiPackageEnum package = UiPackageEnum.Public)
            where T : IConfig
        {
            foreach (var row in content.Rows<T>())
            foreach (var name in pictures(row).Where(name => name != ""))
                content.Require(
                    UiPackage.Find($"ui://{package}/{name}") is not null,
                    row,
                    $"There is no picture '{name}'."
                );
        }
    }

    // One that ends in a slash or an underscore, or has more added to it, is only the start of an address.
    [GeneratedRegex(
        """
            "(ui://[\w/-]*[^\W_])"(?!\s*\+)
            """
    )]
    private static partial Regex WholeAddress();
}
