namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>A request about one owned piece.</summary>
    public abstract class Piece_SendData : Account_SendData
    {
        public long equipId;
    }

    /// <summary>Wears a piece.</summary>
    public sealed class WearEquip_SendData : Piece_SendData;

    /// <summary>The piece put on, and the one it replaced.</summary>
    public sealed class WearEquip_RecvData
    {
        public long wearEquipId;
        public long removeEquipId;
    }

    /// <summary>Takes a piece off.</summary>
    public sealed class RemoveEquip_SendData : Account_SendData
    {
        public long removeEquipId;
    }

    /// <summary>The piece taken off.</summary>
    public sealed class RemoveEquip_RecvData
    {
        public long removeEquipId;
    }

    /// <summary>Sets the wish pool.</summary>
    public sealed class saveWishEquip_SenData : Account_SendData
    {
        public List<int> wishEquipIds = [];
    }

    /// <summary>Raises a piece one level; the server works out the cost.</summary>
    public sealed class GradeEquip_SendData : Piece_SendData
    {
        public int needCoin;
        public Item2[]? needitems;
    }

    /// <summary>The new level of a piece.</summary>
    public class GradeEquip_RecvData : GoodsChanges
    {
        public long equipId;
        public int equipLevel;
    }

    /// <summary>Raises a piece as far as the player can afford.</summary>
    public sealed class oneKeyGradeEquip_SendData : Piece_SendData;

    /// <summary>The level that a piece reached.</summary>
    public sealed class oneKeyGradeEquip_RecvData : GradeEquip_RecvData;

    /// <summary>Takes a piece back to level 1.</summary>
    public sealed class ResetEquip_SendData : Piece_SendData;

    /// <summary>A reduced piece and its refund.</summary>
    public class ResetEquip_RecvData : GoodsChanges
    {
        public long equipId;
        public int equipLevel;
        public int equipQuality;
    }

    /// <summary>Takes a piece back to a lower quality.</summary>
    public sealed class decomposeEquip_SendData : Piece_SendData;

    /// <summary>A reduced piece and the pieces that came out of it.</summary>
    public sealed class decomposeEquip_RecvData : ResetEquip_RecvData
    {
        public Equip4[] changeEquips = [];
    }

    /// <summary>Merges materials into a piece.</summary>
    public sealed class CompoundEqup_SendData : Account_SendData
    {
        public long compoundEquip;
        public List<long> consumeEquipIds = [];
        public List<Item2> needitems = [];
    }

    /// <summary>The piece that a merge raised.</summary>
    public sealed class CompoundEqup_RecvData : GoodsChanges
    {
        public Equip4 changeEquip;
    }

    /// <summary>The owned pieces that a merge-all raised and consumed.</summary>
    public sealed class oneKeyCompoundEquip_RecvData : GoodsChanges
    {
        public Equip4[] changeEquips = [];
        public long[] delIds = [];
    }

    /// <summary>Learns a talent.</summary>
    public sealed class TalentLevelUp_SendData : Account_SendData
    {
        public int talentLevelId;
    }

    /// <summary>The talent learned and what is left after its cost.</summary>
    public sealed class TalentLevelUp_RecvData : GoodsChanges
    {
        public int talentLevelId;
    }
}
