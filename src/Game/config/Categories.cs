/*
 * Declares the tables by type alone; the empty bodies take all their behaviour from ACategory.
 * CreateAll finds these classes by reflection in its own assembly, so declaring one here is enough
 * to have it made, with no list to keep in step. For each table, Read fills Data from the text,
 * and BeginInit must follow to index the rows by id, after which TryGet and GetAll answer from
 * that index.
 */
namespace Tellmar;

// One table for each record type, filled from content/tables/<record>.tsv.

public sealed class ActivityConfigCategory : ACategory<ActivityConfig>;

/// <summary>
/// Ids must be unique within a table. With the ids 1, 2, 2, 3, BeginInit logs an error at the
/// second 2 and stops, so TryGet(2) gives the first of the two, TryGet(3) gives null, and GetAll
/// returns two records while Data still holds four.
/// </summary>
public sealed class ActivityDataConfigCategory : ACategory<ActivityDataConfig>;

public sealed class ActivityDropConfigCategory : ACategory<ActivityDropConfig>;

public sealed class ActivityGoldDropConfigCategory : ACategory<ActivityGoldDropConfig>;

public sealed class ActivityQualifyingDropConfigCategory : ACategory<ActivityQualifyingDropConfig>;

public sealed class ActivityScrollDropConfigCategory : ACategory<ActivityScrollDropConfig>;

/// <summary>
/// The record's name needs no Config ending, since CreateAll goes by the base class and ConfigType
/// by the type argument.
/// </summary>
public sealed class AdGroupCategory : ACategory<AdGroup>;

public sealed class AdSceneCategory : ACategory<AdScene>;

public sealed class AdUnitCategory : ACategory<AdUnit>;

public sealed class AssetNeedConfigCategory : ACategory<AssetNeedConfig>;

public sealed class AwardConfigCategory : ACategory<AwardConfig>;

/// <summary>
/// Sealed like the others: CreateAll would also create a derived class, which would leave two
/// tables with one ConfigType.
/// </summary>
public sealed class BallConfigCategory : ACategory<BallConfig>;

public sealed class BuffConfigCategory : ACategory<BuffConfig>;

public sealed class BuffShowUiConfigCategory : ACategory<BuffShowUiConfig>;

public sealed class BuffTransferConfigCategory : ACategory<BuffTransferConfig>;

public sealed class BuildingConfigCategory : ACategory<BuildingConfig>;

public sealed class BuildingSkinConfigCategory : ACategory<BuildingSkinConfig>;

public sealed class BuyEnergyConfigCategory : ACategory<BuyEnergyConfig>;

public sealed class CarnivalConfigCategory : ACategory<CarnivalConfig>;

public sealed class CarnivalShopConfigCategory : ACategory<CarnivalShopConfig>;

public sealed class ChallengeDayConfigCategory : ACategory<ChallengeDayConfig>;

public sealed class ChapterAwardsConfigCategory : ACategory<ChapterAwardsConfig>;

public sealed class ChapterConfigCategory : ACategory<ChapterConfig>;

public sealed class DictconfigCategory : ACategory<Dictconfig>;

public sealed class DropConfigCategory : ACategory<DropConfig>;

public sealed class EffectConfigCategory : ACategory<EffectConfig>;

public sealed class EffectTriConfigCategory : ACategory<EffectTriConfig>;

public sealed class EffectVFXConfigCategory : ACategory<EffectVFXConfig>;

public sealed class ElementEffectConfigCategory : ACategory<ElementEffectConfig>;

public sealed class EquipComposeRuleConfigCategory : ACategory<EquipComposeRuleConfig>;

/// <summary>
/// GetAll builds a new list at each call, so a caller may sort or trim it without touching the
/// table, but the records in it are shared.
/// </summary>
public sealed class EquipConfigCategory : ACategory<EquipConfig>;

public sealed class EquipGradeConfigCategory : ACategory<EquipGradeConfig>;

public sealed class EquipQualityConfigCategory : ACategory<EquipQualityConfig>;

public sealed class EquipQualityLevelConfigCategory : ACategory<EquipQualityLevelConfig>;

public sealed class FormationConfigCategory : ACategory<FormationConfig>;

public sealed class FunctionConfigCategory : ACategory<FunctionConfig>;

public sealed class GiftConfigCategory : ACategory<GiftConfig>;

public sealed class GradeChapterAwardConfigCategory : ACategory<GradeChapterAwardConfig>;

public sealed class GuideConfigCategory : ACategory<GuideConfig>;

public sealed class GuideStepConfigCategory : ACategory<GuideStepConfig>;

/// <summary>
/// Before it is read, a table is empty rather than null: Data starts as an empty list, and TryGet
/// gives null for any id.
/// </summary>
public sealed class HeroConfigCategory : ACategory<HeroConfig>;

public sealed class HeroPropertityConfigCategory : ACategory<HeroPropertityConfig>;

public sealed class HintConfigCategory : ACategory<HintConfig>;

public sealed class IconBGConfigCategory : ACategory<IconBGConfig>;

public sealed class ItemConfigCategory : ACategory<ItemConfig>;

public sealed class LanguageConfigCategory : ACategory<LanguageConfig>;

public sealed class LevelConfigCategory : ACategory<LevelConfig>;

public sealed class MapConfigCategory : ACategory<MapConfig>;

public sealed class MonsterChartConfigCategory : ACategory<MonsterChartConfig>;

public sealed class MonsterChartSkillConfigCategory : ACategory<MonsterChartSkillConfig>;

public sealed class MonsterChartStarConfigCategory : ACategory<MonsterChartStarConfig>;

/// <summary>
/// GetAll keeps the order of the rows in Data, not that of their ids, because the index is an
/// OrderedDictionary filled row by row.
/// </summary>
public sealed class MonsterConfigCategory : ACategory<MonsterConfig>;

public sealed class OptionalGiftConfigCategory : ACategory<OptionalGiftConfig>;

public sealed class PayConfingCategory : ACategory<PayConfing>;

public sealed class PlayerExpConfigCategory : ACategory<PlayerExpConfig>;

public sealed class PopGiftConfigCategory : ACategory<PopGiftConfig>;

public sealed class QualifyingConfigCategory : ACategory<QualifyingConfig>;

public sealed class RankingConfigCategory : ACategory<RankingConfig>;

public sealed class RechargeLoginConfigCategory : ACategory<RechargeLoginConfig>;

public sealed class SavingPotConfigCategory : ACategory<SavingPotConfig>;

public sealed class SeasonConfigCategory : ACategory<SeasonConfig>;

public sealed class ShareConfigCategory : ACategory<ShareConfig>;

public sealed class ShopBoxConfigCategory : ACategory<ShopBoxConfig>;

public sealed class ShopDailyShopConfigCategory : ACategory<ShopDailyShopConfig>;

public sealed class ShopEquipGroupConfigCategory : ACategory<ShopEquipGroupConfig>;

public sealed class ShopItemConfigCategory : ACategory<ShopItemConfig>;

public sealed class ShopModelConfigCategory : ACategory<ShopModelConfig>;

/// <summary>
/// A second Read replaces only Data; lookups go on answering from the old records until BeginInit
/// clears and rebuilds the index.
/// </summary>
public sealed class SkillConfigCategory : ACategory<SkillConfig>;

public sealed class SoundConfigCategory : ACategory<SoundConfig>;

public sealed class TalentConfigCategory : ACategory<TalentConfig>;

public sealed class TaskConfigCategory : ACategory<TaskConfig>;

public sealed class TowerSkillConfigCategory : ACategory<TowerSkillConfig>;

public sealed class TowerSkillgroupConfigCategory : ACategory<TowerSkillgroupConfig>;

public sealed class TrialShopConfigCategory : ACategory<TrialShopConfig>;

public sealed class TrialTowerConfigCategory : ACategory<TrialTowerConfig>;

public sealed class TrialTowerDropConfigCategory : ACategory<TrialTowerDropConfig>;

public sealed class TurnplateAwardConfigCategory : ACategory<TurnplateAwardConfig>;

public sealed class UIPackageConfigCategory : ACategory<UIPackageConfig>;

public sealed class WarBaseConfigCategory : ACategory<WarBaseConfig>;

/// <summary>
/// CreateAll is lazy, so going through its result twice makes a second set of empty tables, and a
/// caller has to keep the first. It also needs a public constructor without parameters, which an
/// empty class body supplies.
/// </summary>
public sealed class WarLevelConfigCategory : ACategory<WarLevelConfig>;
