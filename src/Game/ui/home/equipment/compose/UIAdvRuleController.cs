namespace Caromancer.Game;

/// <summary>Explains by examples what each quality is composed from: one page for ordinary pieces, one for relics.</summary>
public sealed class UIAdvRuleController : BaseUi
{
    List<EquipComposeRuleConfig> rules = [];
    PageTabs tabs = null!;
    ListView list = null!;

    protected override void GetAllComponent()
    {
        tabs = new PageTabs(Content, UpdateView);
        list = Content.Get<ListView>("List_AdvRule");
        (list.IsVirtual, list.ItemRenderer) = (true, OnAdvRuleRender);
    }

    protected override void OpenPanel_Derive() => tabs.TurnTo(0);

    void UpdateView()
    {
        list.Count = 0;
        var isOrdinary = tabs.Page == 0;
        rules =
        [
            .. ConfigService
                .sharedInstance.GetAll<EquipComposeRuleConfig>()
                .Where(rule => rule.Grade == 0 == isOrdinary),
        ];
        list.Count = rules.Count;
    }

    void OnAdvRuleRender(int index, Container row)
    {
        var rule = rules[index];
        row.GetController("ConsumeNum").Page = rule.ComposeEquipNum;
        Cell("Equip_Base").SetData(rule.BaseEquip, rule.Quality - 1);
        Cell("Equip_Target").SetData(rule.BaseEquip, rule.Quality);
        for (var number = 1; number <= rule.ComposeEquipNum; number++)
            Cell($"Equip_Src{number}").SetWanted(rule.ShowEquip, rule.ComposeEquipQuality, rule.ComposeEquipType);

        Btn_AdvEquip Cell(string name) => Btn_AdvEquip.Of(row.Get<Container>(name));
    }
}
