/*
 * Gives RoleCheck a hero template with known gaps and checks that each gap is reported by name,
 * while the clips that are complete are not.
 */
using Caromancer.Dev;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class HeroCheckTests
{
    [IsolatedFact]
    public void A_hero_without_a_clip_an_event_or_a_node_that_the_battle_waits_for_is_reported()
    {
        using var repository = new TempFolder();
        // The monster and equipment tables are written without rows, which leaves the hero as the
        // one role to examine.
        foreach (var table in new[] { typeof(MonsterConfig), typeof(EquipConfig) })
            repository.Write($"content/tables/{table.Name}.tsv", SmallTable.Text(table, []));
        // Hero_Perattack is there but lacks its event, whereas the clip Hero_Leftwalk and the node
        // ShotPoint are missing altogether. Hero_Birth carries its event, so it must pass.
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
}
