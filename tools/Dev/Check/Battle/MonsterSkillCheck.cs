/*
 * Checks that each monster's skills can finish, that the rows they need exist, and that its rig
 * can play them. Run parses the skill columns into chains, tests where skills without an end
 * stand, and then merges all kinds into one list. CheckRow compares that list with the monster's
 * columns, and CheckRig with the animations and events of its model. The two Animations methods
 * say what a skill or a monster demands of a rig.
 */
using Caromancer.Game.MonsterSkill;

namespace Caromancer.Dev;

/// <summary>A monster's skills all report their end where the round waits for it, and its rig has what they play.</summary>
public sealed class MonsterSkillCheck : IContentCheck
{
    /// <summary>
    /// Read twice: Run refuses these kinds anywhere but at the end of a death chain, and Animations
    /// asks no animation for them.
    /// </summary>
    static readonly SkillType[] NeverEnd =
    [
        SkillType.Split,
        SkillType.Curse,
        SkillType.Explode,
        SkillType.Poison,
        SkillType.RemoteCurse,
    ];

    /// <summary>
    /// Maps a parent's id to the ids its children may have. The steps follow on: 117 may split into
    /// 115, and 115 into 116. The children listed here must also have a landing animation, so an id
    /// added here changes what its rig needs.
    /// </summary>
    static readonly Dictionary<int, int[]> SplitsInto = new()
    {
        [117] = [115, 140],
        [141] = [115, 140],
        [115] = [116, 157],
        [140] = [116, 157],
    };

    public void Run(ContentAudit content)
    {
        foreach (var monster in content.Rows<MonsterConfig>())
        {
            var living = SkillGroup
                .Parse([.. monster.BronSkills, .. monster.Attacks, .. monster.AtkSkills, .. monster.MoveSkills])
                .SelectMany(chain => chain)
                .ToList();
            // Death chains stay separate, unlike the living skills, because the place within the
            // chain matters.
            var dying = SkillGroup.Parse(monster.DeadSkills).ToList();
            // Cutting off the last skill of each death chain lets Attack then Explode pass, while
            // Explode then Attack fails.
            content.Require(
                !living.Concat(dying.SelectMany(chain => chain[..^1])).Any(NeverEnd.Contains),
                monster,
                "Skills 8, 11, 13, 14 and 16 never end, so they may only stand last in a death chain."
            );
            // Union also removes duplicates, so each kind is checked once per monster.
            var skills = living.Union(dying.SelectMany(chain => chain)).ToList();
            CheckRow(content, monster, skills);
            // Without a model or a rig in it, the animation checks are skipped and nothing is
            // reported here.
            if (Templates(content, monster, monster.Model)?.GetInChildren<Rig>(includeInactive: true) is { } rig)
                CheckRig(content, monster, skills, rig);
        }
    }

    static void CheckRow(ContentAudit content, MonsterConfig monster, List<SkillType> skills)
    {
        content.Require(skills.TrueForAll(Enum.IsDefined), monster, "A skill's number names no kind.");
        content.Require(
            (AttackType)monster.AttackType == AttackType.None || monster.Attacks.Count > 0,
            monster,
            "Attacks: the round waits for ever for a monster that prepares an attack and has none."
        );
        if (skills.Contains(SkillType.Split) || skills.Contains(SkillType.Summon))
            content.Require(
                content.Row<MonsterConfig>(monster.DerivantId) != null,
                monster,
                "DerivantId: its children need a row."
            );
        // Parents missing from the table may have any child that has a row.
        if (SplitsInto.TryGetValue(monster.Id, out var children))
            content.Require(
                children.Contains(monster.DerivantId),
                monster,
                $"DerivantId: only {string.Join(" or ", children)} leave the boss list when they die."
            );
        if (skills.Contains(SkillType.Missile))
            content.Require(
                Templates(content, monster, monster.Missile) != null,
                monster,
                "Missile: its bundle has no such template."
            );
    }

    static void CheckRig(ContentAudit content, MonsterConfig monster, List<SkillType> skills, Rig rig)
    {
        // Skills often share an animation, as Attack and Missile do, and Distinct keeps it from
        // being reported twice. A null event means that the animation only has to exist.
        foreach (var (name, needed) in skills.SelectMany(Animations).Concat(Animations(monster)).Distinct())
            content.Require(
                rig.Animations.TryGetValue(name, out var animation)
                    && (needed == null || animation.Events.Any(fired => fired.Name == needed)),
                monster,
                $"Its rig needs the animation '{name}'{(needed == null ? "" : $" with the event '{needed}'")}."
            );
        if (skills.Contains(SkillType.Lightning))
            content.Require(
                Lightning.LaunchPoints.All(point => rig.Owner.Find(point) != null),
                monster,
                "Its rig needs the three launch points."
            );
    }

    /// <summary>
    /// A kind without an arm of its own needs "skill" with its event, unless it is listed in
    /// NeverEnd. A new kind therefore falls under that demand until it gets an arm here.
    /// </summary>
    static (string Name, string? Event)[] Animations(SkillType skill) =>
        skill switch
        {
            SkillType.Attack or SkillType.Missile => [("attack", Attack.AttackEvent)],
            SkillType.Hide or SkillType.Petrify =>
            [
                (Hide.HideAnimation, Skill.SkillEvent),
                (Hide.ShowAnimation, Skill.SkillEvent),
                (Hide.HiddenIdle, null),
            ],
            SkillType.None or SkillType.SuckBlood => [],
            _ => NeverEnd.Contains(skill) ? [] : [("skill", Skill.SkillEvent)],
        };

    static IEnumerable<(string Name, string? Event)> Animations(MonsterConfig monster)
    {
        if (SplitsInto.Values.Any(children => children.Contains(monster.Id)))
            yield return (Slime.LandingAnimation, null);
        // Only monsters with the rebirth passive need the animations of the two forms. Of the five
        // in each form, only the leaving one must fire an event.
        if (!monster.PassiveSkills.Contains((int)PSkillType.Rebirth))
            yield break;
        foreach (var form in (Rebirth.Form[])[Rebirth.Dormant, Rebirth.Awake])
        {
            yield return (form.Leave, Skill.SkillEvent);
            foreach (var name in (string[])[form.Enter, form.Idle, form.Hitted, form.Dead])
                yield return (name, null);
        }
    }

    // A monster's bundle is the folder of its id, or the one file of that name.
    static SceneObject? Templates(ContentAudit content, MonsterConfig monster, string name)
    {
        // A package "a_12" leads to monsters/12.
        var place = "monsters/" + monster.Package.Split('_')[^1];
        // The folder is tried first. The single file monsters/12.xml stands in for the model
        // alone, so a missile under another name must have a file in the folder.
        return (
                content.File($"{place}/{name}.xml") ?? (name == monster.Model ? content.File($"{place}.xml") : null)
            )?.Asset as SceneObject;
    }
}
