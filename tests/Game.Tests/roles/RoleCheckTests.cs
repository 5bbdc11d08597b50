/*
 * Runs the content audit with RoleCheck alone over a small repository in a temporary folder, and
 * searches the text of the problems found. The audit reads from disk, so a test writes its tables
 * and object files before calling it. xUnit makes a new instance for each test, so no two tests
 * share a folder.
 */
using Caromancer.Dev;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class RoleCheckTests : IDisposable
{
    readonly TempFolder repository = new();

    public void Dispose() => repository.Dispose();

    [IsolatedFact]
    public void A_hero_without_a_clip_an_event_or_a_node_that_the_battle_waits_for_is_reported()
    {
        // No rows are passed, so neither monsters nor equipment come in and the hero's template is
        // what gets judged.
        WriteTable<MonsterConfig>();
        WriteTable<EquipConfig>();
        // Three gaps are built in: no Hero_Leftwalk clip, no event in Hero_Perattack and no
        // ShotPoint under HeroRoot. Idle and birth are complete, so naming them would be a false
        // alarm.
        repository.Write(
            "content/templates/Hero_1000/HeroOrigin.xml",
            """
            <object>
              <object name="HeroRoot">
                <object name="Default">
                  <Rig width="1">
                    <animation name="Hero_Idle" length="1" />
                    <animation name="Hero_Birth" length="0.5"><event name="BronOverEvent" at="0.5" /></animation>
                    <animation name="Hero_Perattack" length="0.5" />
                  </Rig>
                  <ClipPlayer />
                </object>
              </object>
            </object>
            """
        );

        var problems = ContentAudit.Check(repository.Path, [new RoleCheck()]).Select(found => $"{found}").ToList();

        Assert.Contains(problems, found => found.Contains("needs the clip 'Hero_Leftwalk'"));
        Assert.Contains(problems, found => found.Contains("'Hero_Perattack' needs the event 'PreAttackOverEvent'"));
        Assert.Contains(problems, found => found.Contains("needs the node 'HeroRoot/ShotPoint'"));
        Assert.DoesNotContain(problems, found => found.Contains("'Hero_Idle'") || found.Contains("'Hero_Birth'"));
    }

    [IsolatedFact]
    public void A_monster_that_shoots_needs_a_point_to_shoot_from()
    {
        WriteTable<EquipConfig>();
        // The rows differ only in Id, Package and Attacks, and both object files are alike, so the
        // single problem expected below hangs on the Attacks value.
        WriteTable<MonsterConfig>(
            "Id=103 Package=Monster_103 Model=archer AttackType=2 Attacks=2 HpRatio=1 SplitHpRatio=1",
            "Id=104 Package=Monster_104 Model=archer AttackType=2 Attacks=1 HpRatio=1 SplitHpRatio=1"
        );
        foreach (var folder in new[] { "103", "104" })
            repository.Write(
                $"content/monsters/{folder}/archer.xml",
                """<object><BoxCollider size="1" /><object name="monster"><Rig width="1" /></object></object>"""
            );

        var problems = ContentAudit.Check(repository.Path, [new RoleCheck()]).Select(found => $"{found}");

        Assert.Single(problems, found => found.Contains("Its missiles leave"));
    }

    void WriteTable<T>(params string[] rows) =>
        repository.Write($"content/tables/{typeof(T).Name}.tsv", SmallTable.Text(typeof(T), rows));
}
