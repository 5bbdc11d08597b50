namespace Caromancer.Game;

/// <summary>An owned or previewed equipment piece with the rows and the stat of its level and quality.</summary>
public sealed class Equip
{
    public Equip(EquipConfig config, int equipQuality)
        : this(new EquipSaveData(config.Id, equipQuality)) { }

    public Equip(EquipSaveData saveData)
    {
        SaveData = saveData;
        Config = ConfigService.sharedInstance.Require<EquipConfig>(saveData.EquipId);
        Refresh(quality: true, property: true, addition: true);
    }

    public EquipConfig Config { get; }
    public EquipSaveData SaveData { get; }
    public EquipQualityConfig QualityConfig { get; private set; } = null!;
    public EquipQualityLevelConfig QualityLevelConfig { get; private set; } = null!;

    /// <summary>How many of the design's perks the quality has unlocked.</summary>
    public int CurAdditionCount { get; private set; }

    /// <summary>The piece's stat, as an attribute key and its value.</summary>
    public (int Key, int Value) PropertityValue { get; private set; }

    public bool CanReset => SaveData.Level > 1;

    /// <summary>Whether it has steps above its colour's base quality, which can be taken back out.</summary>
    public bool CanDecompose => QualityConfig.IsLowQuality == 1 && QualityLevelConfig.ShowQualityLevel > 0;

    public void Refresh(bool quality, bool property, bool addition)
    {
        var service = EquipServices.Instance;
        if (quality)
        {
            QualityConfig = service.GetEquipQuality(Config.Grade, SaveData.EquipQuality, Config.Part)!;
            QualityLevelConfig = service.GetEquipQualityLevelConfig(SaveData.EquipQuality)!;
        }
        if (property)
            RefreshPropertity();
        if (addition)
            CurAdditionCount = service.GetEquipmentUnlickSkillCount(SaveData.EquipQuality);
    }

    public void RefreshPropertity() => PropertityValue = EquipServices.Instance.GetEquipPropertity(this);

    /// <summary>A piece of its own on which a screen can try out a change.</summary>
    public Equip Copy(bool keepIdentify) => new(SaveData.Copy(keepIdentify));

    /// <summary>What it would be at another level and quality, as a piece that nobody owns.</summary>
    public Equip Preview(int level, int equipQuality)
    {
        var record = SaveData.Copy(keepIdentify: false);
        (record.Level, record.EquipQuality) = (level, equipQuality);
        return new(record);
    }
}

/// <summary>One of the hero's six slots.</summary>
/// <param name="partIcon">The picture shown while the slot is empty.</param>
public sealed class EquipedEquip(string partIcon)
{
    public Equip? Equip { get; set; }
    public string PartIcon => partIcon;
}

/// <summary>The perks of a design, in the order in which its qualities unlock them.</summary>
public sealed record EquipAdditionData(List<BuffConfig> Additions);
