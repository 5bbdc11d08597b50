/*
 * Loads a page by name from the Documents bundle, picks the article for the current language and
 * passes its heading and paragraphs to the describe screen as plain text.
 */
namespace Caromancer.Game;

/// <summary>Shows one of the game's documents: a page with an article, a heading and paragraphs, for each language.</summary>
public static class LocalDocument
{
    public const string Privacy = "privacy";
    public const string Agreement = "xieyi";
    public const string BundleName = "Documents";

    public static void OpenLocalUrl(string name)
    {
        var page = ResourcesService.Instance.GetAsset<ContentFile>(name, BundleName)?.Xml;
        // The id must equal the language's name exactly, including case.
        var article = page
            ?.Descendants("article")
            .FirstOrDefault(article => article.Attribute("id")?.Value == $"{LanguageHelper.SystemLanguage}");
        // A missing page, article or heading all end here, with an error logged and no screen
        // opened.
        if (article?.Element("h1") is not { } heading)
        {
            LogHelper.LogError(
                $"DownloadVersionInfo {name}.html is missing, or not in {LanguageHelper.SystemLanguage}"
            );
            return;
        }
        UIServices.Instance.OpenDescribe(
            heading.Value,
            [.. article.Elements("p").Select(paragraph => paragraph.Value)]
        );
    }
}
