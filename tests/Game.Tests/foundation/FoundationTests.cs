using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class FoundationTests : MetaGame
{
    [IsolatedFact]
    public void The_monthly_countdown_runs_between_syncs()
    {
        Start();
        var before = TimeHelper.GetNextMonthNeedSecond();
        Run(10.5f);

        Assert.Equal(24 * TimeHelper.OneDayMax, before);
        Assert.Equal(before - 10, TimeHelper.GetNextMonthNeedSecond());
    }

    [IsolatedFact]
    public void The_save_key_and_the_signature_salt_are_settings()
    {
        var saved = StringHelper.Encode("progress");
        Assert.Equal("progress", StringHelper.Uncode(saved));

        Settings.Set("SaveKey", new string('a', 32));
        Settings.Set("SignatureSalt", "123456");

        Assert.NotEqual(saved, StringHelper.Encode("progress"));
        Assert.Equal(TellmarAnalysisTool.GetMD5("123456body123456"), MD5Utility.GetMD5Encrypt("body"));
    }
}
