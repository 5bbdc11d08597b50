/*
 * Flattens a sound recipe into timed notes, which SoundClip measures for its length and then
 * renders. The constructor works out the beat first, because Read scales a line's times by it,
 * then adds the lone tones and lays each line's tokens on a grid of equal steps. A recipe without
 * a single note is refused, so SoundClip can take a maximum over the list.
 */
using System.Xml.Linq;

namespace Caromancer.Engine;

/// <summary>One tone at one moment. Times are in seconds; the tone's pitch is a multiple of <paramref name="Hertz"/>.</summary>
readonly record struct Note(Tone Tone, float At, float Hertz, float Held, float Gain);

/// <summary>All the notes of a recipe.</summary>
sealed class Score
{
    /// <summary>
    /// A letter's index is its semitone above C, and the spaces stand for the sharps: D is 2, F is
    /// 5, A is 9.
    /// </summary>
    const string Scale = "C D EF G A B";

    readonly XElement recipe;
    readonly float beat;

    public Score(XElement recipe)
    {
        this.recipe = recipe;
        beat = 60 / recipe.Read("tempo", 60f);
        // A lone tone's "at" is in seconds, not beats. Hertz 1 leaves its own pitch unchanged.
        foreach (var tone in recipe.Elements("tone"))
            Notes.Add(new Note(new Tone(tone), tone.Read("at", 0f), 1, 0, 1));
        foreach (var line in recipe.Elements("notes"))
            Read(line);
        if (Notes.Count == 0)
            throw recipe.Problem("A sound needs a tone or some notes.");
    }

    public List<Note> Notes { get; } = [];

    /// <summary>Where the longest line of notes ends, rests included.</summary>
    public float BarsEnd { get; private set; }

    void Read(XElement line)
    {
        var tones = VoiceOf(line).Elements("tone").Select(tone => new Tone(tone)).ToList();
        var written = line.Value.Split([' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);
        var steps = Enumerable.Repeat(written, line.Read("repeat", 1)).SelectMany(round => round).ToList();
        // At tempo 120 a beat is 0.5 s, so "at" 4 starts at 2 s and "per" 2 gives steps of 0.25 s.
        var (start, step) = (line.Read("at", 0f) * beat, beat / line.Read("per", 2f));
        var (gain, shift) = (line.Read("gain", 1f), float.Exp2(line.Read("transpose", 0) / 12f));
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i] is "." or "-")
                continue;
            // "C4 - -" is held for three steps. Rounds are already joined, so a dash that opens a
            // round lengthens the last note of the one before.
            var held = step * (1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count());
            foreach (var name in steps[i].Split('+'))
                Notes.AddRange(
                    tones.Select(tone => new Note(tone, start + i * step, HertzOf(name, line) * shift, held, gain))
                );
        }
        BarsEnd = Math.Max(BarsEnd, start + steps.Count * step);
    }

    XElement VoiceOf(XElement line) =>
        recipe
            .Read<ContentFile>("voices")
            .Xml.Elements()
            .FirstOrDefault(voice => voice.Read<string>("name") == line.Read<string>("voice"))
        ?? throw line.Problem($"There is no voice '{line.Read<string>("voice")}'.");

    // "x" is a stroke of a drum, whose tones give their pitch in hertz.
    static float HertzOf(string name, XElement line)
    {
        if (name == "x")
            return 1;
        if (
            name
            is not [
                >= 'A'
                and <= 'G'
                and var letter,
                .. ("" or "#" or "b")
                and var accidental,
                >= '0'
                and <= '8'
                and var octave,
            ]
        )
            throw line.Problem($"'{name}' is not a note such as C4, F#3 or Bb5.");
        // Semitones from C4, where A is 9: Bb5 is 11 - 1 + 12 = 22, so 13 above A4's 440 Hz, about
        // 932 Hz.
        var semitone = Scale.IndexOf(letter) + accidental.Count('#') - accidental.Count('b') + 12 * (octave - '4');
        return 440 * float.Exp2((semitone - Scale.IndexOf('A')) / 12f);
    }
}
