/*
 * Checks where settings take their values from: an XML element, the defaults for what it leaves
 * out, or fallbacks when the bundle holds no settings at all. The first two tests build a config
 * straight from an inline element. The last one goes through the engine's services, registers an
 * empty bundle as gameconfig and then listens to what GameConfigService reports as missing.
 */
using System.IO.Compression;
using System.Xml.Linq;
using Caromancer.Engine;

namespace Caromancer.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Tuning_values_come_from_the_asset_or_their_defaults_and_the_ball_shortcuts_replace_the_list()
    {
        var tuning = new TestConfig(
            XElement.Parse("""<testConfig shotInterval="0.2" ballSpeed="12" addBuffs="3 9" />""")
        );

        // The element gives the first two values; 15 and 1 are defaults for attributes that it
        // lacks.
        Assert.Equal((0.2f, 12, 15, 1), (tuning.ShotInterVal, tuning.BallSpeed, tuning.BallUpSpeed, tuning.Level));
        Assert.Equal([3, 9], tuning.AddBuffs);
        tuning.SetNormalBall();
        Assert.Equal([1000], tuning.TestBalls);
        tuning.SetAllBall();
        // Both shortcuts replace the list instead of adding to it, so 1000 to 1014 appear once
        // each.
        Assert.Equal(Enumerable.Range(1000, 15), tuning.TestBalls);
    }

    [Fact]
    public void Element_colours_keep_an_element_s_first_entry_and_a_state_given_twice_stops_the_reading()
    {
        var colours = new ElementColorConfig(
            XElement.Parse(
                """
                <elementConfig>
                  <element type="Fire" color="#FF0000" />
                  <element type="Fire" color="#00FF00" />
                  <state type="Dodge" text="7" color="#0000FF" />
                </elementConfig>
                """
            )
        );

        // Read twice, as a second reading starts afresh.
        colours.ReadData();
        colours.ReadData();
        // The first Fire entry wins over the second, and Ice, which has none, reads as black. Crit
        // isn't listed either but yields 7, the id of the only state given.
        Assert.Equal(
            (Color.Parse("#FF0000"), Color.Black, 7),
            (
                colours.GetColor(ElementType.Fire),
                colours.GetColor(ElementType.Ice),
                colours.GetStateData(DamageState.Crit).ConfigId
            )
        );
        // A repeated state throws where a repeated element is passed over, so the two lists follow
        // different rules.
        colours.DamageStateDatas.Add(colours.DamageStateDatas[0]);
        Assert.Throws<ArgumentException>(colours.ReadData);
    }

    [IsolatedFact]
    public void Settings_that_the_bundle_lacks_are_reported_and_leave_plain_values()
    {
        List<string> missing = [];
        // Subscribed before any service starts, so that no report is missed; entries of other
        // levels add an empty array.
        Log.Written += entry => missing.AddRange(entry.Level == LogLevel.Missing ? [entry.Text] : []);
        new SceneObject().Add<ResourcesService>();
        // The service becomes ready over several frames, so the world has to be run before a
        // bundle is asked for.
        while (!ResourcesService.Instance.IsInit)
            World.RunFrame(0.02f);
        ResourcesService.Instance.LoadBundle(nameof(AssetsBundles.GameConfig));
        ResourcesService.Instance.AddResource("gameconfig", "gameconfig", new ReferenceCollector(EmptyBundle()));

        GameConfigService.Instance.InitData();

        var settings = GameConfigService.Instance;
        // Each asset is reported once, in the order in which it is looked for.
        Assert.Equal(["ElementConfig", "GameConfig", "UiEffectConfig", "TestConfig"], missing.Select(Asset));
        Assert.Equal(
            (Color.Black, "", Vector3.Zero),
            (settings.GetColor(ElementType.Fire), settings.GetFeedBackQQ(), settings.GetChapterColor())
        );
        Assert.Equal(
            ("", null, null),
            (settings.GetDamageState(DamageState.Crit).Text, settings.GetSelectSkill(), settings.UIEffect)
        );

        // Keeps the asset's name in front of the phrase. If the phrase is absent, IndexOf gives -1
        // and the slice throws, which fails the test.
        static string Asset(string text) => text[..text.IndexOf(" not in ", StringComparison.Ordinal)];
    }

    static Bundle EmptyBundle()
    {
        var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the block must end
        // before the bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
            zip.CreateEntry(".index");
        return Bundle.FromBytes("gameconfig", bytes.ToArray());
    }
}
