using System.Xml.Linq;

namespace Caromancer.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Tuning_values_come_from_the_asset_or_their_defaults_and_the_ball_shortcuts_replace_the_list()
    {
        var tuning = new TestConfig(
            XElement.Parse("""<testConfig shotInterval="0.2" ballSpeed="12" addBuffs="3 9" />""")
        );

        Assert.Equal((0.2f, 12, 15, 1), (tuning.ShotInterVal, tuning.BallSpeed, tuning.BallUpSpeed, tuning.Level));
        Assert.Equal([3, 9], tuning.AddBuffs);
        tuning.SetNormalBall();
        Assert.Equal([1000], tuning.TestBalls);
        tuning.SetAllBall();
        Assert.Equal(Enumerable.Range(1000, 15), tuning.TestBalls);
    }
}
