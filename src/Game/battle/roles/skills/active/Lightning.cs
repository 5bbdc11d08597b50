/*
 * Shows three beams and their sparks between the monster and the hero for half a second, and deals
 * the damage once, as they appear. StartSkill builds the beams on first use and reuses them later,
 * then subscribes Aim so that they follow the hero on fixed updates. A non-null beamClock means
 * that the beams are showing; EndSkill, called by the timer, by a reset or by a new strike, relies
 * on it.
 */
namespace Caromancer.Game.MonsterSkill;

/// <summary>Three beams that meet on the hero and take a share of its maximum HP.</summary>
public sealed class Lightning : HeroBlow
{
    const string MiddleBeamEffect = "Boss_Season2_Thunder1";
    const string SideBeamEffect = "Boss_Season2_Thunder2";
    const string SparkEffect = "Boss_Season2_ATK";
    const float BeamSeconds = 0.5f;

    Beam[] beams = [];
    CustomEffect? heroSparks;
    Clock? beamClock;

    /// <summary>
    /// With 500 maximum HP and nothing changed through IExtraDamage, the blow is 500 * 0.2 = 100.
    /// </summary>
    public Lightning() => (DefaultDamageType, DefaultDamageRatio) = (DamageType.Max, 0.2f);

    /// <summary>The children of the rig from which the beams start, from left to right.</summary>
    public static IReadOnlyList<string> LaunchPoints { get; } =
    ["LaunchPoint_Left", "LaunchPoint_Middle", "LaunchPoint_Right"];

    public override void ResetData()
    {
        base.ResetData();
        EndSkill();
    }

    protected override void StartSkill()
    {
        // Ends a strike that is still showing; otherwise Aim would be subscribed twice and the
        // earlier sparks would be overwritten without being recycled.
        EndSkill();
        if (beams.Length == 0)
            beams = [NewBeam(0, SideBeamEffect), NewBeam(1, MiddleBeamEffect), NewBeam(2, SideBeamEffect)];
        foreach (var beam in beams)
            beam.Show();
        heroSparks = Monsters.PlayEffectLoop(SparkEffect, CurHero.Position);
        Aim();
        Monsters.OnFixedUpdate += Aim;
        beamClock = TimerService.Instance.Decrease(BeamSeconds, EndSkill);
        CalculateDamage(CurHero);
    }

    Beam NewBeam(int index, string effect) =>
        new(
            Monster.SkeletonTran.Find(LaunchPoints[index]) ?? Monster.SkeletonTran,
            Monsters.GetEffectObj(effect, Vector2.Zero)
        );

    void Aim()
    {
        foreach (var beam in beams)
            beam.Aim(CurHero.Position);
        heroSparks?.SetPostion(CurHero.Position);
    }

    void EndSkill()
    {
        // Repeated calls return here, so beams and sparks are taken back once per strike.
        if (beamClock == null)
            return;
        beamClock.isTerminate = true;
        beamClock = null;
        Monsters.OnFixedUpdate -= Aim;
        heroSparks?.StartDelayRecycle(0);
        foreach (var beam in beams)
            beam.Hide();
    }

    /// <summary>One beam, with the sparks at its launch point.</summary>
    sealed class Beam(SceneObject launchPoint, SceneObject visual)
    {
        readonly List<Line> lines = visual.GetAllInChildren<Line>(includeInactive: true);
        CustomEffect? sparks;

        public void Show()
        {
            visual.SetActive(true);
            sparks = Monsters.PlayEffectLoop(SparkEffect, launchPoint.Position);
        }

        public void Aim(Vector2 target)
        {
            foreach (var line in lines)
                line.Span(launchPoint.Position, target);
            sparks?.SetPostion(launchPoint.Position);
        }

        public void Hide()
        {
            visual.SetActive(false);
            sparks?.StartDelayRecycle(0);
        }
    }
}
