namespace Caromancer.Server;

/// <summary>What the game asks for in the middle of a battle: checks of its samples, revives and redraws.</summary>
sealed class RunningBattle(Player player) : Rules(player)
{
    const int ReviveGems = 100;
    const int ReviveForGems = 0;
    const int ReviveForAd = 1;

    [Answers("fightRecord")]
    public fightRecord_RecvData CheckSample(FightRecord_SendData request) => Verdict(request.fightRecord);

    /// <summary>A sample counts for the season, so that a rank battle that is never reported still scores.</summary>
    [Answers("recordRankDamage")]
    public fightRecord_RecvData CheckRankSample(RecordRankDamage_SendData request)
    {
        if (
            Account.Battle is { } battle
            && Tables.Find<ActivityConfig>(battle.ActivityId)?.ActivityType == ActivityType.Rank
        )
            Player.Ranking.Score(battle, request.damage);
        return new() { flag = true };
    }

    [Answers("resurgence")]
    public Resurgence_RecvData Revive(Resurgence_SenData request)
    {
        Require(request.useType is ReviveForGems or ReviveForAd, Code.Malformed);
        Require(Account.Battle is not null, Code.NoBattle);
        if (request.useType == ReviveForGems)
            Bag.Take(GoodsId.Gem, ReviveGems);
        else
            Bag.PayForAd(request.useAdVolume);
        return Bag.Report(new Resurgence_RecvData());
    }

    [Answers("consumeResources")]
    public ConsumeResources_RecvData Spend(ConsumeResources_SendData request)
    {
        Require(
            request.consumeCount > 0 && (GoodsId)request.configId is GoodsId.Gem or GoodsId.Advertising,
            Code.Malformed
        );
        Require(Account.Battle is not null, Code.NoBattle);
        Bag.Take(request.configId, request.consumeCount);
        return new() { configId = request.configId, count = Bag.Count(request.configId) };
    }

    // A false verdict ends the player's battle, so it takes a hero with talents or designs that the account lacks.
    fightRecord_RecvData Verdict(VerifyRoleData sample)
    {
        var isHonest =
            sample.smallTalent <= Account.NormalTalent
            && (sample.equips ?? []).TrueForAll(worn =>
                Account.Pieces.Exists(piece => piece.DesignId == worn.configId)
            );
        return new() { flag = isHonest, code = isHonest ? 0 : (int)Code.NotAllowed };
    }
}
