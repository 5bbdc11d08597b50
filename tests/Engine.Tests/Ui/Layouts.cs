using Caromancer.Engine.Ui;

namespace Caromancer.Engine.Tests.Ui;

/// <summary>Makes a package "Test" out of a few lines of XML.</summary>
static class Layouts
{
    const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#FF0000"/></svg>""";

    public static void Declare(string xml)
    {
        ContentFile[] files =
        [
            new("ui/Test/Test.xml", $"<package>\n{xml}</package>"),
            new("ui/Test/square.svg", Square),
        ];
        UiPackage.Source = name => name == "Test" ? files : null;
        UiPackage.Unload("Test");
    }

    /// <summary>Shows the component named "View".</summary>
    public static Container Open(string xml)
    {
        Declare(xml);
        return Stage.Show(UiPackage.Create("Test", "View"));
    }
}
