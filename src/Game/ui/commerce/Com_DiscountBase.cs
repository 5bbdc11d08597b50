namespace Caromancer.Game;

/// <summary>The badge that says how good a bargain an offer is.</summary>
public sealed class Com_DiscountBase(Container view)
{
    /// <summary>The kinds of badge: the figure with the word "Value", or the figure alone.</summary>
    public const int WithCaption = 0;
    public const int FigureOnly = 1;

    const int ValueText = 110120;

    readonly Label textNumber = view.Get<Label>("TextNumber");
    readonly Label? textMeg = view.Find<Label>("TextMeg");

    public void SetData(string meg, string value)
    {
        textMeg?.Text = meg;
        textNumber.Text = value;
    }

    /// <summary>A figure with the word "Value".</summary>
    public void SetData(string value) => SetData(LanguageHelper.GetLanguage(ValueText), value);

    /// <param name="discountShow">A text id.</param>
    public void SetData(int discountShow, int type)
    {
        if (type == WithCaption)
            SetData(LanguageHelper.GetLanguage(discountShow));
        else if (type == FigureOnly)
            textNumber.Text = LanguageHelper.GetLanguage(discountShow);
    }
}
