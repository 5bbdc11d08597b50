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
    static readonly string[] Animals =
    [
        "Badger",
        "Crow",
        "Fox",
        "Hare",
        "Moth",
        "Newt",
        "Otter",
        "Owl",
        "Toad",
        "Wren",
    ];

    /// <summary>One for each of the grade's places but the player's.</summary>
    public static IEnumerable<RankRoomRole_WebData> Of(QualifyingConfig grade, long roleId, int week, int daysPlayed)
    {
        var random = new Random(unchecked((int)roleId * 7919 + week));
        var names = Kinds.SelectMany(_ => Animals, (kind, animal) => $"Bot {kind} {animal}").ToArray();
        random.Shuffle(names);
        for (var i = 0; i < grade.AwardId.Count - 1; i++)
        {
            // Most stay near the grade's floor, and a few run away with it.
            var best = double.Lerp(grade.RobotHurtMin, grade.RobotHurtMax, Math.Pow(random.NextDouble(), 2));
            var dayOfBest = random.Next(Moment.DaysInWeek) + 1;
            var share = double.Lerp(OpeningShare, 1, Math.Min(1.0, (double)daysPlayed / dayOfBest));
            yield return new()
            {
                playerId = -1 - i,
                nick = Base62.Encode(names[i % names.Length]),
                score = (long)(best * share),
            };
        }
    }
}
