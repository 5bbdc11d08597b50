using System.Xml.Linq;

namespace Caromancer.Engine;

/// <summary>Cuts named groups out of an SVG document, so that one drawing supplies all the pieces of a rig.</summary>
internal static class SvgGroups
{
    public static string? IdOf(XElement element) => (string?)element.Attribute("id");

    public static XElement Select(XElement document, string[] shown, string[] hidden)
    {
        var copy = new XElement(document);
        Prune(copy, isShown: shown.Length == 0);
        return copy;

        // What isn't shown keeps only the way down to what is: its transforms and styles still apply there.
        bool Prune(XElement parent, bool isShown)
        {
            var keepsAny = false;
            foreach (var child in parent.Elements().Where(child => !IsDefinition(child)).ToList())
            {
                var id = IdOf(child);
                var showsChild = shown.Contains(id) || (isShown && !hidden.Contains(id));
                if (Prune(child, showsChild) || showsChild)
                    keepsAny = true;
                else
                    child.Remove();
            }
            return keepsAny;
        }
    }

    static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient";
}
