/*
 * Checks when the client asks the server for recovered energy. LogIn sets the energy held and the
 * time the next point is due, Run lets time pass, and the number of updateEnergy requests shows
 * whether the client asked.
 */
namespace Caromancer.Game.Tests;

public sealed class EnergyTests : MetaGame
{
    const int Cap = 30;

    int Asked => Server.RequestsTo("updateEnergy").Count;

    [IsolatedFact]
    public void The_server_is_asked_once_when_a_point_is_due_and_never_at_the_cap()
    {
        LogIn(energy: Cap - 1, dueIn: 5);
        Server.Answer("updateEnergy", new { energy = Cap, nextEnergySeconds = 0 });

        // At 4 seconds the point due at 5 has not come. The next 10 seconds pass that moment, and
        // the reply fills the energy to the cap, which ends the asking.
        Run(4);
        Assert.Equal(0, Asked);

        Run(10);
        Assert.Equal((1, Cap), (Asked, Player.GetItemNum(GoodsId.Energy)));
    }

    [IsolatedFact]
    public void Any_spending_from_the_cap_restarts_the_recovery()
    {
        LogIn(energy: Cap, dueIn: 0);
        Server.Answer("updateEnergy", new { energy = 25, nextEnergySeconds = Now + 5 });

        // Energy falls from 30 to 25 and the first request follows. Its reply sets the next point
        // 5 seconds ahead, which brings the second request and 26. The third point is 500 seconds
        // away.
        ServerHelper.ChangeProps(0, [new((int)GoodsId.Energy, 25)], [], [], default, RefreshUIEffectType.N, false);
        Run(2);
        Server.Answer("updateEnergy", new { energy = 26, nextEnergySeconds = Now + 500 });
        Run(6);

        Assert.Equal((2, 26), (Asked, Player.GetItemNum(GoodsId.Energy)));
    }

    [IsolatedFact]
    public void A_failed_request_is_tried_again_after_a_pause()
    {
        LogIn(energy: 0, dueIn: 0);
        Server.Refuse("updateEnergy");

        Run(20);
        Assert.Equal(1, Asked);

        Run(20);
        Assert.Equal(2, Asked);
    }

    [IsolatedFact]
    public void A_request_dropped_by_a_logout_does_not_silence_the_next_login()
    {
        LogIn(energy: 0, dueIn: 0);
        // Cuts the connection while energy is due.
        NetworkServices.Instance.Init(null!);
        Run(3);

        NetworkServices.Instance.Init("http://server");
        Server.Answer("updateEnergy", new { energy = Cap });
        EnergyCountServices.Instance.ResetRecoverTime(-1, Now);
        Run(3);

        Assert.Equal(Cap, Player.GetItemNum(GoodsId.Energy));
    }

    /// <summary>
    /// ResetRecoverTime takes a moment and not a duration, hence Now + dueIn.
    /// </summary>
    void LogIn(int energy, int dueIn)
    {
        Start();
        Hold(GoodsId.Energy, energy);
        EnergyCountServices.Instance.ResetRecoverTime(-1, Now + dueIn);
    }
}
