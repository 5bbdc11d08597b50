namespace Caromancer.Game;

/// <summary>The server's record of one equipment piece, masked in memory.</summary>
public sealed class EquipSaveData(long identify, int equipId, int level, int equipQuality)
{
    const long NoIdentify = -1;

    readonly HideLong identify = new(identify);
    readonly HideInt equipId = new(equipId);
    readonly HideInt level = new(level);
    readonly HideInt equipQuality = new(equipQuality);

    /// <summary>Makes the record of a preview piece, which the player does not own.</summary>
    public EquipSaveData(int equipId, int equipQuality)
        : this(IdGenerate.GenerateId(), equipId, 1, equipQuality) { }

    public long Identify => identify.Value;
    public int EquipId => equipId.Value;

    public int Level
    {
        get => level.Value;
        set => level.Value = value;
    }

    public int EquipQuality
    {
        get => equipQuality.Value;
        set => equipQuality.Value = value;
    }

    public EquipSaveData Copy(bool keepIdentify) =>
        new(keepIdentify ? Identify : NoIdentify, EquipId, Level, EquipQuality);
}
