namespace Caromancer.Engine.Ui;

public enum ButtonMode
{
    Push,

    /// <summary>Each click turns the selection over.</summary>
    Check,

    /// <summary>A click selects it; its list or its owner clears it.</summary>
    Radio,
}

/// <summary>A component that reacts to hover and press. Its controller "selected", if any, shows the selection.</summary>
public class Button : Container
{
    const int DefaultSound = 11000;
    const float SinkSeconds = 0.06f;
    const float ReleaseSeconds = 0.18f;

    Tween? press;

    public Button() => Opaque = true;

    public ButtonMode Mode { get; set; }

    /// <summary>The sound of a click; 0 for none.</summary>
    public int Sound { get; set; } = DefaultSound;

    /// <summary>Its scale while held down; 1 for a button that neither sinks nor lights up.</summary>
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>Raised when a click changes <see cref="Selected"/>.</summary>
    public Signal Changed => field ??= new();

    public bool Selected
    {
        get;
        set
        {
            field = value;
            FindController("selected")?.IsOn = value;
        }
    }

    /// <summary>Clicks it for the player: the handlers run at once, and the click bubbles like a real one.</summary>
    public void PerformClick()
    {
        PressScale = PressedScale;
        SpringBack();
        PointerRouter.Bubble(Gesture.Click, new UiEvent { Target = this, Position = CentreInRoot });
    }

    internal override void React(Gesture gesture, UiEvent e)
    {
        // Only the innermost button moves and sounds, though the press bubbles through those round it.
        if (PointerRouter.ButtonOf(e.Target) != this)
            return;
        if (gesture == Gesture.Begin)
            Animate(PressedScale, SinkSeconds, Ease.OutQuad);
        else if (gesture == Gesture.End)
            SpringBack();
        else if (gesture == Gesture.Click)
            OnClick(e);
    }

    internal void SpringBack() => Animate(1, ReleaseSeconds, Ease.OutBack);

    void OnClick(UiEvent e)
    {
        if (Sound != 0)
            UiRoot.PlaySound?.Invoke(Sound);
        if (Mode == ButtonMode.Push || (Mode == ButtonMode.Radio && Selected))
            return;
        Selected = !Selected;
        Changed.Raise(e);
    }

    void Animate(float scale, float seconds, Ease ease)
    {
        press?.Kill();
        press = Tween.Between(PressScale, scale, seconds, value => PressScale = value).Eased(ease);
    }
}
