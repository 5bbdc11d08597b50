/*
 * Draws a layout into a PNG and prints the faults met on the way. Draw loads the packages, puts a
 * backdrop and the layout into the shared UiRoot, fills lists, turns pages, lets the frames settle
 * and saves the picture. The action in Build then gathers logged entries, audit problems and text
 * faults, and the exit code is 0 only if there are none.
 */
using System.CommandLine;

namespace Caromancer.Dev;

/// <summary><c>./dev layout</c>: draws one layout as it is written, with no game running.</summary>
public sealed class LayoutCommand : IDevCommand
{
    const float FrameSeconds = 0.02f;
    /// <summary>
    /// Fifty frames of 0.02 seconds give the layout one second to come to rest before it is drawn.
    /// </summary>
    const int SettlingFrames = 50;

    readonly Argument<string> layout = new("layout") { Description = "Package/Name." };
    readonly Argument<string> picture = new("picture") { Description = "The PNG file to write." };
    readonly Option<string> language = GameLanguage.NewOption();
    readonly Option<string[]> pages = new("--page")
    {
        Description = "Controller=1 turns every controller of that name.",
    };
    readonly Option<int> items = new("--items")
    {
        Description = "How many items an empty list gets.",
        DefaultValueFactory = _ => 6,
    };

    public Command Build()
    {
        var command = new Command("layout", "Draws one layout from its source.")
        {
            layout,
            picture,
            language,
            pages,
            items,
        };
        command.SetAction(given =>
        {
            List<string> faults = [];
            // Listening starts before the content is opened, so that entries logged while it is
            // read count as well.
            Log.Written += entry => faults.Add($"{entry}");
            var content = new ContentAudit(Repository.Root);
            content.Try(() => Draw(content, given));
            // This must follow Draw, which fills both the audit's problems and the UiRoot that is
            // searched for text faults.
            faults.AddRange(content.Problems.Select(problem => $"{problem}").Concat(TextFaults.In(UiRoot.Instance)));
            foreach (var fault in faults.Distinct())
                Console.WriteLine(fault);
            Console.WriteLine($"{faults.Distinct().Count()} problems");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    void Draw(ContentAudit content, ParseResult given)
    {
        // Creating the sources installs the package source and the translation, so it comes before
        // any package is loaded or widget made.
        var sources = new LayoutSources(content)
        {
            Language = GameLanguage.Named(given.GetRequiredValue(language)).Column,
        };
        foreach (var package in sources.Packages)
            content.Try(() => UiPackage.Load(package));

        // The backdrop is added before the layout, so that it lies behind it.
        UiRoot.Instance.Add(new Graph { Size = Canvas.Size, Color = Color.FromRgb(0x3F6472) });
        var view = UiRoot.Instance.Add(UiPackage.Create($"ui://{given.GetRequiredValue(layout)}"));
        view.CentreInParent();
        // Lists are filled before pages are turned, so that controllers inside the new items are
        // turned too.
        FillLists(view, given.GetValue(items));
        foreach (var page in given.GetValue(pages) ?? [])
            Turn(view, page);
        for (var frame = 0; frame < SettlingFrames; frame++)
            World.RunFrame(FrameSeconds);

        using var display = Display.InMemory();
        display.DrawFrame();
        display.SavePng(given.GetRequiredValue(picture));
    }

    /// <summary>
    /// Only an empty list that has a default item is filled. The children are read after that, so
    /// lists within the new items get filled in turn.
    /// </summary>
    static void FillLists(Widget widget, int count)
    {
        if (widget is ListView { Count: 0, DefaultItem: not "" } list)
            list.Count = count;
        foreach (var child in (widget as Container)?.Children.ToList() ?? [])
            FillLists(child, count);
    }

    /// <summary>
    /// "tab=1" sets each controller named tab to page 1. Without a number, or with a name that no
    /// container knows, the setting is logged as missing.
    /// </summary>
    static void Turn(Widget view, string setting)
    {
        var words = setting.Split('=');
        var controllers = LayoutSources
            .AllIn(view)
            .OfType<Container>()
            .Select(owner => owner.FindController(words[0]))
            .OfType<Controller>()
            .ToList();
        if (controllers.Count > 0 && int.TryParse(words[^1], out var page))
            controllers.ForEach(controller => controller.Page = page);
        else
            Log.Missing($"'{setting}' names no controller and page.");
    }
}
