using System.Xml.Linq;

namespace Caromancer.Game;

/// <summary>A value over time: it moves from key to key, each stretch with the ease of the key that ends it.</summary>
public sealed class KeyCurve(XElement curve)
{
    readonly (float Time, float Value, Ease Ease)[] keys =
    [
        .. curve
            .Elements("key")
            .Select(key =>
                (
                    key.Number("time"),
                    key.Number("value"),
                    Enum.Parse<Ease>((string?)key.Attribute("ease") ?? nameof(Ease.Linear))
                )
            ),
    ];

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
