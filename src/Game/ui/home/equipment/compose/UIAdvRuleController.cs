/*
 * Lists the compose rules as drawn examples. The rules are split once by Grade, with 0 on the
 * first page and the rest on the second; turning a page calls UpdateView, which points ruleConfigs
 * at one group and resets the count. The list then renders each row from that shared field, with
 * sample pieces made only for display.
 */
namespace Caromancer.Game;

/// <summary>Explains by examples what each quality is composed from: one page for ordinary pieces, one for relics.</summary>
public sealed class UIAdvRuleController : BaseUi
{
    List<EquipComposeRuleConfig> ruleGroupConfigs1 = [];
    List<EquipComposeRuleConfig> ruleGroupConfigs2 = [];
    List<EquipComposeRuleConfig> ruleConfigs = [];
    PageTabs tabs = null!;
    ListView list = null!;

    protected override void GetAllComponent()
    {
        tabs = new PageTabs(Content, UpdateView);
        list = Content.Get<ListView>("List_AdvRule");
        (list.IsVirtual, list.ItemRenderer) = (true, OnAdvRuleRender);

        // A lookup gives an empty sequence for a missing key, so a group without rules becomes an
        // empty list and no error.
        var isOrdinary = ConfigService
            .sharedInstance.GetAll<EquipComposeRuleConfig>()
            .ToLookup(rule => rule.Grade == 0);
        (ruleGroupConfigs1, ruleGroupConfigs2) = ([.. isOrdinary[true]], [.. isOrdinary[false]]);
    }

    /// <summary>
    /// Turning the page also fills the list, so opening needs no separate call to UpdateView.
    /// </summary>
    protected override void OpenPanel_Derive() => tabs.TurnTo(0);

    void UpdateView()
    {
        // Emptied before the swap, so that no row of the old page is counted against a shorter
        // group.
        list.Count = 0;
        ruleConfigs = tabs.Page == 0 ? ruleGroupConfigs1 : ruleGroupConfigs2;
        list.Count = ruleConfigs.Count;
    }

    void OnAdvRuleRender(int index, Container row) =>
        UIHelper.GetGListChild(row, view => new UIAdvRuleItem(view)).SetData(ruleConfigs[index]);

    /// <summary>One example: a piece and its materials, and what they become.</summary>
    sealed class UIAdvRuleItem(Container view)
    {
        public void SetData(EquipComposeRuleConfig rule)
        {
            // The controller's page is the number of materials, which also decides how many source
            // cells are filled below: 2 fills Equip_Src1 and Equip_Src2.
            view.GetController("ConsumeNum").Page = rule.ComposeEquipNum;
            // The rule's Quality is that of the result, so a rule for quality 4 shows the base at
            // 3 and the target at 4.
            Cell("Equip_Base").SetData(Sample(rule.BaseEquip, rule.Quality - 1), showLevel: false);
            Cell("Equip_Target").SetData(Sample(rule.BaseEquip, rule.Quality), showLevel: false);

            var material = Sample(rule.ShowEquip, rule.ComposeEquipQuality);
            foreach (var source in Enumerable.Range(1, rule.ComposeEquipNum).Select(n => Cell($"Equip_Src{n}")))
            {
                // A rule of any other kind names no material that could be drawn.
                if (rule.ComposeEquipType == EquipServices.SameDesign)
                    source.SetOrginCopyEquip(material, showMask: false);
                else if (rule.ComposeEquipType == EquipServices.SamePart)
                    source.SetDefaultIcon(material, showMask: false);
            }
        }

        static Equip Sample(int design, int quality) => new(new EquipSaveData(design, quality));

        Btn_AdvEquip Cell(string name) => Btn_AdvEquip.Of(view.Get<Container>(name));
    }
}
