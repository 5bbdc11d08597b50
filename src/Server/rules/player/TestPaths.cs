/*
 * Adds or destroys items on request, and both paths first require the server option that allows
 * them. Add gives goods through the bag like a normal award, while Remove looks each piece up
 * through Equipment.Owned before destroying it.
 */
namespace Caromancer.Server;

/// <summary>A developer's way to any item; closed unless <see cref="ServerOptions.AllowsTestPaths"/> is set.</summary>
sealed class TestPaths(Player player) : Rules(player)
{
    const int MostPieces = 100;

    [Answers("test/addItem")]
    public TestAddItem_RecvData Add(TestAddItem_SendData request)
    {
        Require(Player.Realm.Options.AllowsTestPaths, Code.NotAllowed);
        foreach (var item in request.items)
        {
            var makesPieces = ItemData.IsEquipId(item.configId) || Tables.IsBundle(item.configId);
            // Equipment and bundles are limited to 100 for each entry of the request, so 100
            // passes and 101 is refused; other goods need just a positive count.
            Require(item.count > 0 && (!makesPieces || item.count <= MostPieces), Code.Malformed);
            Bag.Give(new Reward(item.configId, item.count, item.qualityId));
        }
        return Bag.Report(new TestAddItem_RecvData { talentLevelId = Account.NormalTalent });
    }

    [Answers("test/delItem")]
    public void Remove(TestDelEquip_SendData request)
    {
        Require(Player.Realm.Options.AllowsTestPaths, Code.NotAllowed);
        foreach (var id in request.equips)
            Player.Equipment.Destroy(Player.Equipment.Owned(id));
    }
}
