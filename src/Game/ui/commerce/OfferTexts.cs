namespace Caromancer.Game;

/// <summary>The lines that several offers write alike.</summary>
public static class OfferTexts
{
    const int PriceText = 110119;
    const int EndsInText = 130170;
    const int SoldOutText = 302013;
    const int LimitText = 302053;

    public static string SoldOut => LanguageHelper.GetLanguage(SoldOutText);

    public static string Limit(int purchases) => LanguageHelper.GetLanguageFormat(LimitText, purchases);

    public static string EndsIn(long endTime) =>
        LanguageHelper.GetLanguage(EndsInText) + TimeHelper.GetFutureTimeText(endTime, UITextTimeType.T4);

    /// <summary>The price in the currency of the chosen language.</summary>
    public static string Price(float dollars, float yuan) =>
        LanguageHelper.GetLanguageFormat(PriceText, LanguageHelper.IsCN ? yuan : dollars);
}
