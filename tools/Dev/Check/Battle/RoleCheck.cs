/*
 * Walks the monster rows, the words of the element states and the hero's template, and reports
 * each rig, node, collider, clip or event that is lacking. Run hands each monster to CheckMonster
 * and the one hero template to CheckHero; both read templates through the ContentAudit, which also
 * gathers the problems. Both return early when they find no usable rig, because their later rules
 * look into its animations. What a monster owes is derived from its row by small helpers, and
 * Fires settles for hero and monsters alike whether a clip raises an event.
 */
namespace Caromancer.Dev;

/// <summary>The hero's and the monsters' templates have the nodes, animations and events that the rounds wait for.</summary>
public sealed class RoleCheck : IContentCheck
{
    const string HeroFile = "templates/Hero_1000/HeroOrigin.xml";

    /// <summary>
    /// Each pair is a clip and an event that this clip must contain. A clip that the rig lacks
    /// fails here too, because Fires treats it as one without events.
    /// </summary>
    static readonly (string Clip, string Event)[] HeroEvents =
    [
        ("Hero_Birth", HeroAnimationEvent.BronOverEvent),
        ("Hero_Perattack", HeroAnimationEvent.PreAttackOverEvent),
        ("Hero_Dead", RoleAnimatorEvent.DieEvent),
        (HeroAnimation.AttackOver, HeroAnimationEvent.AttackoverEvent),
        (HeroAnimation.ReadAttack, HeroAnimationEvent.EatOverEvent),
        (HeroAnimation.ReLife, HeroAnimationEvent.ResurgenceOverEvent),
        (HeroAnimation.EquipChange, HeroAnimationEvent.EquipChangeOverEvent),
    ];

    // The nodes that the hero's effects, HP bar and volley hang on.
    static readonly string[] HeroNodes = ["HeroRoot", "HeroRoot/ShotPoint"];

    /// <summary>
    /// The kinds that CheckMonster bars from the AtkSkills of a ranged monster.
    /// </summary>
    static readonly SkillType[] Blows = [SkillType.Attack, SkillType.Missile, SkillType.SoulAtk, SkillType.Lightning];

    public void Run(ContentAudit content)
    {
        foreach (var monster in content.Rows<MonsterConfig>())
            CheckMonster(content, monster);
        // Without the settings file the sequence is empty and the loop does nothing. An id that
        // the text table lacks gives a null row, which is what gets reported.
        foreach (var state in content.File("settings/ElementConfig.xml")?.Xml.Elements("state") ?? [])
            if (content.Row<LanguageConfig>(state.Read<int>("text")) == null)
                content.Report(state, "The state's word is not in the text table.");
        // The pattern fails both for an absent file and for an asset of another kind, so one
        // report covers the two.
        if (content.File(HeroFile)?.Asset is SceneObject hero)
            CheckHero(content, hero);
        else
            content.Report(HeroFile, 0, "The hero's template is missing.");
    }

    static void CheckHero(ContentAudit content, SceneObject hero)
    {
        var rig = hero.GetInChildren<Rig>(includeInactive: true);
        // A missing rig makes the whole chain null, so one test covers both a hero without a rig
        // and a rig whose owner has no clip player. Past this block the rig can be used without
        // further tests.
        if (rig?.Owner.Get<ClipPlayer>() == null)
        {
            content.Report(HeroFile, 0, "The hero needs a rig with a clip player beside it.");
            return;
        }
        // A clip such as AttackOver stands in both lists, so its absence gives two problems: one
        // here, and one below for its event.
        foreach (var clip in HeroClips().Where(clip => !rig.Animations.ContainsKey(clip)))
            content.Report(HeroFile, 0, $"The hero's rig needs the clip '{clip}'.");
        foreach (var (clip, name) in HeroEvents.Where(needed => !Fires(rig, needed.Clip, needed.Event)))
            content.Report(HeroFile, 0, $"The clip '{clip}' needs the event '{name}'.");
        foreach (var node in HeroNodes.Where(node => hero.Find(node) == null))
            content.Report(HeroFile, 0, $"The hero needs the node '{node}'.");

        // The names come from the whole tree, the hero's own node included. A set makes repeated
        // names harmless and the lookup for each child of a piece quick.
        var bones = hero.SelfAndDescendants().Select(node => node.Name).ToHashSet();
        // Rows with an empty ModelAB or ModelName are skipped. With ModelAB "A" and ModelName "B"
        // the template is templates/A/B.xml. Only its direct children are compared with the bones,
        // and a template without children passes.
        foreach (var piece in content.Rows<EquipConfig>().Where(row => row is { ModelAB: not "", ModelName: not "" }))
            content.Require(
                content.File($"templates/{piece.ModelAB}/{piece.ModelName}.xml")?.Asset is SceneObject model
                    && model.Children.All(child => bones.Contains(child.Name)),
                piece,
                "ModelName: its template must exist, and name each of its children after a bone of the hero."
            );
    }

    static void CheckMonster(ContentAudit content, MonsterConfig monster)
    {
        content.Require(monster is { HpRatio: > 0, SplitHpRatio: > 0 }, monster, "Its HP ratios must be above 0.");
        // The rule is an implication: a monster that isn't Remote passes at once. For a Remote one
        // the parsed chains are flattened into single skills, and one blow in any chain breaks the
        // rule.
        content.Require(
            (AttackType)monster.AttackType != AttackType.Remote
                || !SkillGroup.Parse(monster.AtkSkills).SelectMany(chain => chain).Any(Blows.Contains),
            monster,
            "AtkSkills: a ranged monster uses them in the hero's turn, where a blow would cut the hero's shot short."
        );

        // The folder is the last piece of Package after splitting at underscores: Package "a_b_7"
        // with Model "M" gives monsters/7/M.xml. A Package without an underscore is used whole.
        var path = $"monsters/{monster.Package.Split('_')[^1]}/{monster.Model}.xml";
        // A missing file, another kind of asset, no child 'monster' and a child without a rig all
        // end in the same report. Returning there guarantees a model and a rig to the rules below.
        if (content.File(path)?.Asset is not SceneObject model || model.Find("monster")?.Get<Rig>() is not { } rig)
        {
            content.Report(monster, $"Model: {path} must exist, with a rig on its child 'monster'.");
            return;
        }
        // The colliders are not interchangeable: a boss with only a box fails, and so does another
        // monster with only a polygon.
        content.Require(
            (MonsterType)monster.MonsterType == MonsterType.Boss
                ? model.Get<PolygonCollider>() != null
                : model.Get<BoxCollider>() != null,
            monster,
            "A boss needs a polygon collider, and any other monster a box."
        );
        // The lookup of 'monster' can't be null here, because the pattern above has already found
        // a rig on it.
        content.Require(
            !ShootsMissiles(monster) || model.Find("monster")!.Children.Count > 0,
            monster,
            "Its missiles leave from the first child of 'monster', which it lacks."
        );
        foreach (var name in AnimationsOf(monster))
            content.Require(rig.Animations.ContainsKey(name), monster, $"Its rig needs the animation '{name}'.");
        // If 'move' itself is missing, each event it should hold is reported besides the missing
        // animation.
        foreach (var name in MoveEventsOf(monster))
            content.Require(Fires(rig, "move", name), monster, $"Its animation 'move' needs the event '{name}'.");
    }

    /// <summary>
    /// Some names are read from an instance and the others from the type, so one HeroAnimation is
    /// created just to read them.
    /// </summary>
    static string[] HeroClips()
    {
        var clips = new HeroAnimation();
        return
        [
            clips.Hitted,
            clips.Dead,
            clips.Born,
            clips.Idle,
            clips.Attack,
            clips.PreAttack,
            HeroAnimation.AttackOver,
            HeroAnimation.LeftWalk,
            HeroAnimation.RightWalk,
            HeroAnimation.ReLife,
            HeroAnimation.ReadAttack,
            HeroAnimation.Win,
            HeroAnimation.EquipChange,
            HeroAnimation.EquipShow,
        ];
    }

    /// <summary>
    /// The five skill columns are parsed alike, and one Missile in any chain of any column is
    /// enough. A monster that shoots only through DeadSkills therefore needs the child node as
    /// well.
    /// </summary>
    static bool ShootsMissiles(MonsterConfig monster) =>
        new[] { monster.BronSkills, monster.Attacks, monster.AtkSkills, monster.MoveSkills, monster.DeadSkills }
            .SelectMany(SkillGroup.Parse)
            .Any(chain => chain.Contains(SkillType.Missile));

    /// <summary>
    /// AttackType.None asks for five animations; every other attack type asks for seven, with the
    /// pre-attack and the attack added.
    /// </summary>
    static string[] AnimationsOf(MonsterConfig monster) =>
        (AttackType)monster.AttackType == AttackType.None
            ? ["bron", "idle", "move", "hitted", "dead"]
            : ["bron", "idle", "move", "hitted", "dead", RigHandler.PreAttack, RigHandler.Attack];

    /// <summary>
    /// Jupm and Transfer each need a start and an end event. For every other move type the array is
    /// empty, so the loop in CheckMonster asks nothing.
    /// </summary>
    static string[] MoveEventsOf(MonsterConfig monster) =>
        (MoveType)monster.MoveType switch
        {
            MoveType.Jupm => ["OnJumpStart", "OnJumpEnd"],
            MoveType.Transfer => ["OnTransferStart", "OnTransferEnd"],
            _ => [],
        };

    /// <summary>
    /// The comparison with true turns null into false, so an animation that the rig lacks answers
    /// false and doesn't throw.
    /// </summary>
    static bool Fires(Rig rig, string animation, string name) =>
        rig.Animations.GetValueOrDefault(animation)?.Events.Any(fired => fired.Name == name) == true;
}
