/*
 * Fills a carnival's poster with its name, dates, background and colours, and leads on to the
 * carnival panel. SetText takes all of it from CarnConfig and CarnivalInfo. Each colour string is
 * parsed on its own, so one that can't be read leaves its labels as they were and the others still
 * apply.
 */
using System.Globalization;

namespace Caromancer.Game;

/// <summary>The poster that announces a carnival, in that carnival's colours.</summary>
public sealed class UICarnivalPopController : BaseUi
{
    static readonly string[] Titles = ["Text_Title_1", "Text_Title_2"];

    static CarnivalService Carnival => CarnivalService.Instance;

    protected override void GetAllComponent() => OnClick("Btn_Go", OnClickBtn_Go);

    protected override void SetText()
    {
        // With no carnival configured the poster's texts and colours stay untouched.
        if (Carnival.CarnConfig is not { } config)
            return;

        var times = Carnival.CarnivalInfo;
        LabelAt("Text_Title_1").TextId = config.Name;
        // Both ranges begin on the same day; this one ends with the tasks, the next with the shop.
        LabelAt("Text_Time_1").Text = $"{Date(times.carnivalStartTime)} – {Date(times.carnivalTaskEndTime)}";
        LabelAt("Text_Time_2").Text = $"{Date(times.carnivalStartTime)} – {Date(times.carnivalShopEndTime)}";
        Content.Get<Loader>("Loader_Bg").Url = UIHelper.Season + config.Bg;

        Outline(config.Color2, Titles);
        Outline(config.Color3, "Text_Des_1", "Text_Des_2", "Text_Time_1");
        Outline(config.Color5, "Btn_Go/title");
        // The format is replaced by a copy that differs in its shadow colour alone, so the title's
        // other settings stay.
        if (Color.TryParse(config.Color1, out var shadow))
            foreach (var title in Titles.Select(LabelAt))
                title.Format = title.Format with { ShadowColor = shadow };
        if (Color.TryParse(config.Color4, out var highlight))
            LabelAt("Text_Time_2").Color = highlight;
    }

    // Year first, as the mail writes it, reads the same in every language.
    static string Date(long seconds) =>
        TimeHelper.ToDateTime(seconds).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    Label LabelAt(string path) => Content.Get<Label>(path);

    void Outline(string color, params string[] labels)
    {
        if (!Color.TryParse(color, out var outline))
            return;
        foreach (var path in labels)
            LabelAt(path).OutlineColor = outline;
    }

    void OnClickBtn_Go()
    {
        ClosePanel();
        // The poster has closed by now even if the carnival isn't open; the click then ends in a
        // log entry.
        if (!Carnival.IsOpen)
        {
            LogHelper.LogError("活动暂未开启！");
            return;
        }
        // The panel is opened from the callback, once the season's assets have been asked for.
        UIServices.WithAssets(
            LoadAssetTypes.SeasonUi,
            () => UIServices.Instance.Open(UiEnum.Panel_Carnival, UiLayer.Middle, UiPackageEnum.Season)
        );
    }
}
