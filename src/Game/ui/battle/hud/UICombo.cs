/*
 * Shows the number of hits digit by digit and celebrates certain counts. RefreshComboCount writes
 * the digits, asks ComboSteps whether the count has earned a cheer, and shakes the view. A cheer
 * brings a sound, a flash and, from 100 hits, burning digits. Reset must come between combos,
 * because a count of 0 alone clears the digits but keeps the steps already reached.
 */
namespace Caromancer.Game;

/// <summary>The counter of a volley's hits, with its cheers and flashes.</summary>
public sealed class UICombo(Container view)
{
    const string SmallComboFont = "ui://mt02cqvyl4n02m";
    const string BigComboFont = "ui://ms37ii1mlybuu9l";
    const int BigCombo = 100;
    /// <summary>
    /// Enough for the largest int, 2147483647. No sign needs room, since only counts above 0 are
    /// written.
    /// </summary>
    const int MostDigits = 10;
    const int FirstComboSound = 11034;
    const int FirstFlashEffect = 20000;
    const float FlashScale = 80;

    readonly ListView ComboList = view.Get<ListView>("List_Combo");
    readonly Transition shake = view.GetTransition("Shanke");
    readonly ComboFlashes flashes = new(view.Get<Graph>("Graph_Flash"));
    readonly Dictionary<int, Vector2> flashPlaces = [];
    ComboSteps steps = new();

    IEnumerable<ComboText> ComboTexts => ComboList.Items.Cast<ComboText>();

    public void Reset()
    {
        RefreshComboCount(0);
        steps = new();
    }

    public void RefreshComboCount(int count)
    {
        view.Visible = count > 0;
        if (count <= 0)
        {
            // Puts the fire out while the digits are still in the list; ShowFire reaches no
            // others.
            ShowFire(false);
            ComboList.Count = 0;
            return;
        }
        Write(count);
        if (steps.Reach(count) is { } cheer)
            Cheer(cheer, count);
        shake.Play();
    }

    void Write(int count)
    {
        Span<char> digits = stackalloc char[MostDigits];
        count.TryFormat(digits, out var length);
        digits = digits[..length];
        // The list grows here and is emptied only at a count of 0, so the flashes' space needs
        // moving only when a digit is added, as from 9 to 10.
        if (digits.Length > ComboList.Count)
        {
            ComboList.Count = digits.Length;
            flashes.Follow(ComboList);
        }
        for (var i = 0; i < digits.Length; i++)
            ((ComboText)ComboList.Items[i]).SetData(digits[i], count < BigCombo ? SmallComboFont : BigComboFont);
    }

    /// <summary>
    /// The level is added to the first sound and the first effect: 120 hits give level 2, so sound
    /// 11036 and effect 20002.
    /// </summary>
    void Cheer(int level, int count)
    {
        AudioServices.Instance.Play2DSound(FirstComboSound + level);
        var effect = ConfigService.sharedInstance.Require<EffectVFXConfig>(FirstFlashEffect + level);
        if (VFXServices.Instance.PlayUIVFX(effect)?.EffectObject is { } flash)
            flashes.Add(flash, FlashPlace(), FlashScale);
        // Fire is lit only along with a cheer, so a combo that rises one by one first burns at 120
        // and not at 100.
        if (count >= BigCombo)
            ShowFire(true);
    }

    // The digits only ever stand the same way for a given number of them.
    Vector2 FlashPlace()
    {
        var digits = ComboList.Count;
        if (!flashPlaces.TryGetValue(digits, out var place))
            flashPlaces[digits] = place = UIHelper.GetListCenterPos(ComboList);
        return place;
    }

    void ShowFire(bool show)
    {
        foreach (var digit in ComboTexts)
            digit.ShowEffect(show);
    }
}

/// <summary>One digit of the combo counter, which can catch fire.</summary>
[Layout(UiPackageEnum.Battle, "ui://Battle/ComboText")]
public sealed class ComboText : Container
{
    /// <summary>
    /// Made once, so that a hit does not create new strings.
    /// </summary>
    static readonly string[] Digits = [.. "0123456789".Select(digit => $"{digit}")];

    string? shownFont;

    public void SetData(char digit, string font)
    {
        if (shownFont != font)
            TitleLabel!.Font = shownFont = font;
        // Takes '0' to '9' only; '7' - '0' gives index 7, and any other character falls outside
        // the array.
        Title = Digits[digit - '0'];
    }

    public void ShowEffect(bool show) => Get("Effect").Visible = show;
}
