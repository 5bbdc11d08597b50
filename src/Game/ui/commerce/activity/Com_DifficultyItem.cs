/*
 * Drives the look of one difficulty: its name, its selected state and its fading. An animated
 * selection is a chain in which the icon grows, DropMarker shows the marker at its start and moves
 * it to its rest, and IsFloor turns on when it arrives. Without animation SetSelect sets the final
 * look at once.
 */
namespace Caromancer.Game;

/// <summary>One difficulty: its emblem grows when it is selected, and a marker drops onto it.</summary>
public sealed class Com_DifficultyItem
{
    const int GrowSound = 11027;
    const int DropSound = 11026;
    const float BigScale = 1.5f;
    const float StepSeconds = 0.2f;
    const float FadeInSeconds = 0.5f;
    const float MarkerRestY = 10;

    readonly Loader icon;
    readonly Container marker;
    readonly Vector2 markerStart;

    public Com_DifficultyItem(Container view, Action onClick)
    {
        (Com, icon, marker) = (view, view.Get<Loader>("Icon"), view.Get<Container>("Select"));
        // Read before anything moves the marker, as each drop starts here and the resting place
        // keeps this X.
        markerStart = marker.Position;
        view.Clicked.Set(() =>
        {
            // A card that is hidden or still fading has another alpha and ignores the click.
            if (view.Alpha == 1)
                onClick();
        });
    }

    public Container Com { get; }

    public ChallengeDayConfig Config { get; private set; } = null!;

    Vector2 MarkerRest => markerStart with { Y = MarkerRestY };

    Controller IsFloor => marker.GetController("IsFloor");

    public void SetData(ChallengeDayConfig dayConfig)
    {
        Config = dayConfig;
        Com.Get<Label>("Text_Name").Text = LanguageHelper.GetDifficulty(dayConfig.Difficulty);
        Com.GetController("Com_Type").Page = (int)dayConfig.Difficulty;
    }

    public void SetSelect(bool isSelected, bool isAni)
    {
        var scale = isSelected ? BigScale : 1;
        Com.SortOrder = Com.GetController("ColorType").Page = isSelected ? 1 : 0;
        // When animated, even the selected card keeps its marker hidden here, until DropMarker
        // shows it.
        marker.Visible = IsFloor.IsOn = isSelected && !isAni;
        if (!isAni)
            (icon.Scale, marker.Position) = (new(scale), MarkerRest);
        else
            icon.ScaleTo(scale, StepSeconds).OnComplete(isSelected ? DropMarker : null);
        if (isAni && isSelected)
            AudioServices.Instance.Play2DSound(GrowSound);
    }

    public void Show(bool show, bool isAni)
    {
        if (isAni)
            Com.FadeTo(show ? 1 : 0, show ? FadeInSeconds : StepSeconds);
        else
            Com.Alpha = show ? 1 : 0;
    }

    /// <summary>
    /// The marker may still lie at its rest from an earlier selection, so it goes back to
    /// markerStart before it moves.
    /// </summary>
    void DropMarker()
    {
        AudioServices.Instance.Play2DSound(DropSound);
        (marker.Position, marker.Visible) = (markerStart, true);
        marker.MoveTo(MarkerRest, StepSeconds).OnComplete(() => IsFloor.IsOn = true);
    }
}
