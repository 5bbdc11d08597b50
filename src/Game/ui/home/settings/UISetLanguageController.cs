/*
 * Lists the languages of LanguageHelper.UseLanguage and applies the one clicked. The order of
 * showLanguage ties it together: the rows are filled from it, and both the clicked index and the
 * initial selection refer to it.
 */
namespace Caromancer.Game;

/// <summary>The choice of language, which rewrites every open screen at once.</summary>
public sealed class UISetLanguageController : BaseUi
{
    readonly List<SystemLanguage> showLanguage = [.. LanguageHelper.UseLanguage.Keys];
    ListView list = null!;

    protected override void GetAllComponent()
    {
        list = Content.Get<ListView>("ListContent");
        list.ItemClicked.Add(e =>
        {
            // Set before SetAllText, so that the texts are rewritten in the new language.
            LanguageHelper.SystemLanguage = showLanguage[e.Index];
            UIServices.Instance.SetAllText();
        });
    }

    protected override void OpenPanel_Derive()
    {
        foreach (var (button, language) in list.Fill(showLanguage))
            button.TitleLabel?.TextId = LanguageHelper.UseLanguage[language];
        list.SelectedIndex = showLanguage.IndexOf(LanguageHelper.SystemLanguage);
        list.ResizeToFit();
    }
}
