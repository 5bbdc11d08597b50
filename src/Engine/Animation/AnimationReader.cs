/*
 * Turns XML elements into Animation objects, collected by name. TryAdd takes one element at a
 * time: Read parses an animation, while Include copies in the set of another file, which ReadSet
 * builds through TryAdd in turn. Document order matters, because an animation can borrow only from
 * those already in the set, and a later one replaces an earlier one of the same name.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Caromancer.Engine;

/// <summary>Reads sets of animations; the format is in docs/content/templates.md.</summary>
internal static class AnimationReader
{
    /// <summary>
    /// Holds the parsed set of each included file, so that further includes of the same file object
    /// reuse it. The keys are weak, so the table doesn't keep a file alive.
    /// </summary>
    static readonly ConditionalWeakTable<ContentFile, Dictionary<string, Animation>> sets = [];

    /// <summary>Applies an element to a set if it is an animation or an include, and says whether it was.</summary>
    public static bool TryAdd(Dictionary<string, Animation> set, XElement element)
    {
        if (element.Name == "include")
            Include(set, element.Read<ContentFile>("file"));
        else if (element.Name == "animation")
            set[element.Read<string>("name")] = Read(element, set);
        else
            return false;
        return true;
    }

    public static void Include(Dictionary<string, Animation> set, ContentFile file)
    {
        // The entries are copied one by one, so what the caller then adds to its own set doesn't
        // reach the cached one.
        foreach (var (name, animation) in sets.GetValue(file, ReadSet))
            set[name] = animation;
    }

    static Dictionary<string, Animation> ReadSet(ContentFile file)
    {
        var set = new Dictionary<string, Animation>();
        foreach (var element in file.Xml.Elements())
            if (!TryAdd(set, element))
                throw element.Problem($"A set of animations holds no <{element.Name}>.");
        return set;
    }

    static Animation Read(XElement element, Dictionary<string, Animation> earlier)
    {
        // The set is updated only after Read returns, so an animation can be like an earlier one
        // of its own name and then replace it.
        var basis = element.Read<string?>("like", null) is { } like
            ? earlier.GetValueOrDefault(like) ?? throw element.Problem($"No animation '{like}' comes before this one.")
            : null;
        // The element's own timelines come first and DistinctBy keeps the first of each pair, so a
        // channel given here replaces the whole inherited timeline. If the basis moves and rotates
        // a bone, a new rotate leaves its move as it was.
        var timelines = element
            .Elements()
            .Where(child => child.Name != "event")
            .Select(ReadTimeline)
            .Concat(basis?.Timelines ?? [])
            .DistinctBy(timeline => (timeline.Bone, timeline.Channel))
            .ToArray();
        // Events of the basis are added to, not replaced. The sort gives the time order that
        // Animation promises and that the checks on the last event below rely on.
        var events = element
            .Elements("event")
            .Select(child => new AnimationEvent(child.Read<float>("at"), child.Read<string>("name")))
            .Concat(basis?.Events ?? [])
            .OrderBy(each => each.Time)
            .ToArray();
        // The default length reaches the last key or event, and is no shorter than the basis: keys
        // up to 0.8, an event at 1 and a basis of 0.6 give 1. Without events, the default event
        // counts as time 0.
        var lastKey = timelines.Select(timeline => timeline.Keys[^1].Time).Append(basis?.Duration ?? 0).Max();
        var duration = element.Read("length", Math.Max(lastKey, events.LastOrDefault().Time));
        // Only events must fit into the length; a given length that ends before the last key is
        // accepted.
        if (duration <= 0 || events.LastOrDefault().Time > duration)
            throw element.Problem("An animation must last, and hold all its events.");
        return new Animation
        {
            Name = element.Read<string>("name"),
            Duration = duration,
            Loops = element.Read("loop", basis?.Loops ?? false),
            Events = events,
            Timelines = timelines,
        };
    }

    static Timeline ReadTimeline(XElement element)
    {
        if (!Enum.TryParse<Channel>(element.Name.LocalName, ignoreCase: true, out var channel))
            throw element.Problem($"An animation holds no <{element.Name}>.");
        var ease = element.Read("ease", Ease.InOutSine);
        var keys = element
            .Read<string>("keys")
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(key => ReadKey(key, element.Attribute("keys")!, ease))
            .ToArray();
        // Timeline.At needs at least one key and times that never fall. Equal times are allowed
        // and make the value jump, since At goes on from the later of the two.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw element.Problem("The keys must be in time order.");
        return new Timeline(element.Read<string>("bone"), channel, keys);
    }

    // "0.2: 1.1 0.9 outBack"
    static Key ReadKey(string text, XAttribute keys, Ease ease)
    {
        if (text.Split(':', StringSplitOptions.TrimEntries) is not [var time, [_, ..] value])
            throw keys.Problem($"'{text}' is not a key such as '0.2: 1 1'.");
        // A last word after a space is this key's own easing: '1.1 0.9 outBack' becomes the value
        // '1.1 0.9' with outBack. A value that ends in a digit keeps the easing of the element.
        if (char.IsLetter(value[^1]) && value.LastIndexOf(' ') is > 0 and var space)
            (value, ease) = (value[..space], (Ease)keys.As(typeof(Ease), value[(space + 1)..]));
        return new Key((float)keys.As(typeof(float), time), (Vector2)keys.As(typeof(Vector2), value), ease);
    }
}
