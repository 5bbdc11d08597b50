namespace Caromancer.Game;

/// <summary>The badge that says how good a bargain an offer is.</summary>
public sealed class Com_DiscountBase(Container view)
{
    const int ValueText = 110120;

    public void SetData(string meg, string value)
    {
        view.Find<Label>("TextMeg")?.Text = meg;
        view.Get<Label>("TextNumber").Text = value;
    }

    public void SetData(string value) => SetData(LanguageHelper.GetLanguage(ValueText), value);

    /// <param name="discountShow">A text id.</param>
    public void SetData(int discountShow) => SetData(LanguageHelper.GetLanguage(discountShow));
}
