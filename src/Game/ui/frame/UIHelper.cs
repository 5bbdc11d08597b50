namespace Caromancer.Game;

/// <summary>Addresses of pictures, and the small steps that many screens share.</summary>
public static class UIHelper
{
    public const string Login = "ui://Login/";
    public const string Battle = "ui://Battle/";
    public const string Main = "ui://Main/";
    public const string Public = "ui://Public/";
    public const string Store = "ui://Store/";
    public const string Activity = "ui://Activity/";
    public const string Season = "ui://Season/";
    public const string MonsterHpCom = "Com_HpSlider";
    public const string HeroHpCom = "Com_HeroHpSlider";
    public const string HaveAd = "HaveAD";

    public static string GetItemIcon(GoodsId goods) => GetItemIcon((int)goods);

    public static string GetItemIcon(int id) => Public + ConfigService.sharedInstance.Require<ItemConfig>(id).Icon;

    public static string GetItemIcon(string icon) => Public + icon;

    public static string GetMosnterIcon(string icon) => Public + icon;

    public static ItemBG GetItemBG(Quality quality) =>
        ItemServices.BGUrl.GetValueOrDefault(quality) ?? ItemServices.BGUrl[Quality.Gray];

    /// <param name="id">An attribute key.</param>
    public static string GetPropertityIcon(int id) =>
        id switch
        {
            10100 => Main + "shengming",
            10200 => Main + "gongji",
            10500 => Main + "huifu",
            10800 => Main + "bengdai",
            30302 => Main + "guowangshouhu",
            30303 => Main + "qishishouhu",
            30304 => Main + "gongzhushouhu",
            _ => "",
        };

    public static string? GetPropertityUrl(PropertityType type)
    {
        if (type is PropertityType.ATK or PropertityType.Hp)
            return Main + (type == PropertityType.ATK ? "gongji" : "shengming");
        LogHelper.LogError("没有匹配图标");
        return null;
    }

    /// <summary>Lets a list be dragged only if its items don't all fit.</summary>
    public static bool VerTouchEffect(ListView list) => list.CanDrag = list.ContentSize.Y > list.Height;

    /// <summary>
    /// The middle of a row list's items, from its top left corner with y rising, as a scene object placed under the
    /// list counts it; zero for an empty list. The items are taken to be as large as the first.
    /// </summary>
    public static Vector2 GetListCenterPos(ListView list)
    {
        if (list.Items is not [var first, ..])
            return Vector2.Zero;
        var count = list.Count;
        return new((first.Width * count + list.Gap.X * (count - 1)) / 2, -first.Height / 2);
    }

    /// <param name="isTran">Whether the way back is seen.</param>
    public static void ResetToFirstFrame(Transition transition, bool isTran = false, Action? onComplete = null)
    {
        transition.PlayReverse(onComplete);
        if (!isTran)
            transition.Stop(atEnd: true, complete: true);
    }

    /// <summary>Gives a list that is not virtual one item for each row, and pairs them up.</summary>
    public static IEnumerable<(Container Item, T Row)> Fill<T>(this ListView list, IReadOnlyList<T> rows)
    {
        list.Count = rows.Count;
        return list.Items.Zip(rows);
    }

    /// <summary>The object that runs a list's item, made when it is first asked for and kept with the item.</summary>
    public static T GetGListChild<T>(Container item, Func<Container, T> create)
        where T : class => (T)(item.Data ??= create(item));
}
