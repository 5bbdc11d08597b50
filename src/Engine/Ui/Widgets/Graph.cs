namespace Caromancer.Engine.Ui;

/// <summary>A rounded box of colour, and a place in the interface for a scene object such as a rig or an effect.</summary>
public sealed class Graph : Widget
{
    static readonly List<Graph> playing = [];

    SceneObject? own;
    long lastStep;

    public Graph() => Opaque = true;

    public Color Color { get; set; } = Color.Clear;

    /// <summary>When set, the colour fades to this one towards the bottom.</summary>
    public Color? BottomColor { get; set; }

    public float Radius { get; set; }
    public Color Border { get; set; } = Color.Clear;
    public float BorderWidth { get; set; } = 4;

    /// <summary>A template of which it shows its own copy, which restarts whenever the graph comes into view.</summary>
    public ContentFile? Template { get; set; }

    /// <summary>The object drawn here instead of in the scene. Its world position counts from <see cref="Origin"/>.</summary>
    public SceneObject? Hosted
    {
        get;
        set
        {
            field?.IsHosted = false;
            field = value;
            field?.IsHosted = true;
        }
    }

    /// <summary>Where the hosted object's world origin lies, as a fraction of the size.</summary>
    public Vector2 Origin { get; set; } = new(0.5f);

    /// <summary>Canvas units to one world unit of the hosted object.</summary>
    public float Zoom { get; set; } = 1 / Sprite.UnitsPerPixel;

    public override void Dispose()
    {
        base.Dispose();
        own?.Destroy();
    }

    /// <summary>Switches off the own copies of the graphs that were not on screen this frame.</summary>
    internal static void RestUnseen()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].lastStep == UiRoot.Frame)
                continue;
            playing[i].own!.SetActive(false);
            playing.RemoveAt(i);
        }
    }

    internal override void Step(float seconds)
    {
        lastStep = UiRoot.Frame;
        if (Template is null || own is { IsActiveSelf: true })
            return;
        Hosted = own ??= ((SceneObject)Template.Asset).Copy().KeepAcrossScenes();
        own.SetActive(true);
        playing.Add(this);
    }

    internal override void Draw(Painter painter)
    {
        var box = new Rect(default, Size);
        if (BottomColor is { } bottom)
            painter.DrawFade(box, Radius, Color, bottom);
        else if (Color.A > 0)
            painter.DrawBox(box, Radius, Color);
        if (Border.A > 0)
            painter.DrawBox(box, Radius, Border, BorderWidth);
        if (Hosted is { IsDestroyed: false })
            painter.DrawObject(Hosted, Size * Origin, Zoom);
    }
}
