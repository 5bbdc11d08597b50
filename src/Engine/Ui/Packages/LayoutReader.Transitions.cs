/*
 * Builds a component's timelines from its transition elements. ReadTransition fills a Transition
 * step by step, declares it on its owner and then ties it to a controller if it has a trigger.
 * ReadStep turns "animate" into tracks through ReadTrack, and the other steps into cues or a
 * nested transition. Targets and track values are read while loading, but the attributes of a
 * "set" step are applied when its cue fires.
 */
using System.Xml.Linq;

namespace Caromancer.Engine.Ui;

// Timelines: tracks that carry a number through values, and cues that act at one moment.
sealed partial class LayoutReader
{
    /// <summary>
    /// The only names that "animate" accepts, matched by exact case. x and y, like scaleX and
    /// scaleY, each replace one component, so two tracks can move them independently.
    /// </summary>
    static readonly Dictionary<string, Action<Widget, float>> tracked = new()
    {
        ["x"] = (widget, value) => widget.MotionOffset = widget.MotionOffset with { X = value },
        ["y"] = (widget, value) => widget.MotionOffset = widget.MotionOffset with { Y = value },
        ["scale"] = (widget, value) => widget.MotionScale = new(value),
        ["scaleX"] = (widget, value) => widget.MotionScale = widget.MotionScale with { X = value },
        ["scaleY"] = (widget, value) => widget.MotionScale = widget.MotionScale with { Y = value },
        ["alpha"] = (widget, value) => widget.Alpha = value,
        ["rotation"] = (widget, value) => widget.Rotation = value,
        ["flip"] = (widget, value) => widget.Flip = value,
        ["brightness"] = (widget, value) => widget.Brightness = value,
        ["width"] = (widget, value) => widget.Width = value,
        ["height"] = (widget, value) => widget.Height = value,
    };

    void ReadTransition(Container owner, XElement element)
    {
        AllowOnly(element, "name", "repeat", "auto", "on", "length");
        var transition = new Transition(element.Read<string>("name"), owner)
        {
            Repeat = element.Read("repeat", "1") == "forever" ? Transition.Forever : element.Read("repeat", 1),
            AutoPlays = element.Read("auto", false),
        };
        // This length is a minimum: with 2, a track that ends at 3 still makes one play last 3
        // seconds.
        transition.Lengthen(element.Read("length", 0f));
        foreach (var step in element.Elements())
            ReadStep(
                transition,
                step,
                step.Read("at", 0f),
                step.Attribute("target") is null ? owner : ChildOf(owner, step, "target")
            );
        // Declared only once its steps are read, so a "play" step can't find the transition that
        // it belongs to.
        owner.Declare(transition);

        if (element.Attribute("on") is not { } trigger)
            return;
        var (controller, pages) = Reading(trigger, () => LayoutValue.Pages(trigger.Value));
        // Unlike Follow, this makes no first call for the current page, so only a page that the
        // controller drives later plays it.
        ControllerFor(owner, controller, trigger)
            .Drive(page =>
            {
                if (pages.Contains(page))
                    transition.Play();
            });
    }

    void ReadStep(Transition transition, XElement step, float time, Widget target)
    {
        switch (step.Name.LocalName)
        {
            case "animate":
                foreach (var attribute in OwnAttributes(step))
                    transition.Add(ReadTrack(step, attribute, time, target));
                break;
            case "set":
                transition.AddCue(time, () => OwnAttributes(step).ForEach(attribute => Set(target, attribute)));
                break;
            case "hook":
                // No action is stored: the hook is looked up by name when the playhead reaches it,
                // so SetHook can come later.
                transition.AddCue(time, null, step.Read<string>("name"));
                break;
            case "sound":
                // Read outside the cue, so that a bad id shows while loading.
                var sound = step.Read<int>("id");
                transition.AddCue(time, () => UiRoot.PlaySound?.Invoke(sound));
                break;
            case "play":
                var name = step.Read<string>("name");
                // Nest uses the inner duration now to place the cue for reverse play, so the inner
                // transition must already be complete.
                transition.Nest(
                    time,
                    ContainerOf(target, step).FindTransition(name)
                        ?? throw step.Problem($"There is no earlier transition '{name}'.")
                );
                break;
            default:
                throw step.Problem($"<{step.Name}> is not animate, set, hook, sound or play.");
        }
    }

    static T Reading<T>(XAttribute source, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException error)
        {
            throw source.Problem($"{source.Name}: {error.Message}");
        }
    }

    static List<XAttribute> OwnAttributes(XElement step) =>
        [
            .. step.Attributes()
                .Where(attribute => attribute.Name.LocalName is not ("target" or "at" or "for" or "ease")),
        ];

    static Track ReadTrack(XElement step, XAttribute attribute, float time, Widget target)
    {
        var set =
            tracked.GetValueOrDefault(attribute.Name.LocalName)
            ?? throw attribute.Problem($"'{attribute.Name}' is not one of {string.Join(", ", tracked.Keys)}.");
        float[] values =
        [
            .. LayoutValue.Words(attribute.Value).Select(word => (float)attribute.As(typeof(float), word)),
        ];
        // A single value would leave Track no pair to blend between: its index would be -1.
        if (values.Length < 2)
            throw attribute.Problem($"'{attribute.Name}' needs two values or more.");
        // Track eases each stretch between neighbouring values separately: "0 10 0" over 2 seconds
        // reaches 10 after 1 second, by default eased in and out on both halves.
        var ease = step.Read("ease", values.Length > 2 ? Ease.InOutSine : Ease.OutQuad);
        return new Track(target, set, values, time, step.Read<float>("for"), ease);
    }
}
