namespace Caromancer.Server;

/// <summary>The bots that fill a rank room. They are the same at every visit, and improve as the week goes on.</summary>
static class Rivals
{
    const double OpeningShare = 0.6;

    static readonly string[] Kinds =
    [
        "Amber",
        "Brisk",
        "Cinder",
        "Dusky",
        "Frost",
        "Lucky",
        "Mossy",
        "Plucky",
        "Rusty",
        "Tiny",
    ];

    // Each is also the name of a monster's picture.
    static readonly string[] Creatures =
    [
        "Bat",
        "Beetle",
        "Cobra",
        "Ghost",
        "Golem",
        "Imp",
        "Mole",
        "Penguin",
        "Slime",
        "Toad",
        "Walrus",
        "Wisp",
    ];

    public static IEnumerable<string> Portraits => Creatures.Select(creature => creature.ToLowerInvariant());

    /// <summary>One for each of the grade's places but the player's.</summary>
    public static IEnumerable<RankRoomRole_WebData> Of(
        QualifyingConfig grade,
        long roleId,
        int week,
        int daysPlayed,
        string portraits
    )
    {
        var random = new Random(unchecked((int)roleId * 7919 + week));
        var names = Kinds.SelectMany(_ => Creatures, (kind, creature) => (kind, creature)).ToArray();
        random.Shuffle(names);
        for (var i = 0; i < grade.AwardId.Count - 1; i++)
        {
            // Most stay near the grade's floor, and a few run away with it.
            var best = double.Lerp(grade.RobotHurtMin, grade.RobotHurtMax, Math.Pow(random.NextDouble(), 2));
            var dayOfBest = random.Next(Moment.DaysInWeek) + 1;
            var share = double.Lerp(OpeningShare, 1, Math.Min(1.0, (double)daysPlayed / dayOfBest));
            var (kind, creature) = names[i % names.Length];
            yield return new()
            {
                playerId = -1 - i,
                nick = Base62.Encode($"Bot {kind} {creature}"),
                head = Base62.Encode(portraits + creature.ToLowerInvariant()),
                score = (long)(best * share),
            };
        }
    }
}
