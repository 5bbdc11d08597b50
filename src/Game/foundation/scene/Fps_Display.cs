/*
 * OnFrame gathers frames and real seconds, and writes their average to the label once at least 0.1
 * seconds have passed. The label lives from OnEnable to OnDisable. Size and colour are read when
 * it is made, so a later change shows only after the component is enabled again.
 */
namespace Caromancer.Game;

/// <summary>Shows the frame rate over the interface while its object is active.</summary>
public sealed class Fps_Display : Component
{
    const float UpdateShowDeltaTime = 0.1f;

    Label? label;
    int frames;
    float seconds;

    public bool bOpenFPSDisplay { get; set; } = true;
    public float fontsize { get; set; } = 40;
    public Color fontcolor { get; set; } = Color.Black;

    protected override void OnEnable() =>
        label = UiRoot.Instance.Add(
            new Label
            {
                Name = nameof(Fps_Display),
                Position = new(0, 120),
                Format = TextFormat.Default with
                {
                    Size = fontsize,
                    Color = fontcolor,
                    Outline = Color.Clear,
                    Shadow = false,
                },
                Touchable = false,
                SortOrder = UiRoot.AboveTheGame - 1,
            }
        );

    protected override void OnDisable() => label?.Dispose();

    protected override void OnFrame()
    {
        // Switching this off only freezes the display: the label stays, with its last text.
        if (!bOpenFPSDisplay)
            return;
        frames++;
        seconds += Time.RealDelta;
        if (seconds < UpdateShowDeltaTime)
            return;
        // Four frames of 0.03 seconds make 0.12, so 4 / 0.12 shows as 33.
        label!.Text = $"FPS：{frames / seconds:F0}";
        (frames, seconds) = (0, 0);
    }
}

/// <summary>Marks an object as part of a test scene.</summary>
public sealed class GameTest : Component;
