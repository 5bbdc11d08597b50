using System.Text.RegularExpressions;

namespace Caromancer.Dev;

/// <summary>
/// Every ad scene that a row names, or the code by a constant whose name ends in "AdScene", has a row and a unit that
/// can be shown. Without them its button would say for ever that there is no advertisement.
/// </summary>
public sealed partial class AdCheck : IContentCheck
{
    static readonly int[] SceneConstants = [12, 28];

    public void Run(ContentAudit content)
    {
        foreach (var scene in content.Rows<AdScene>())
            content.Require(
                IsServed(content, scene),
                scene,
                "No ANDROID group of this type has a unit of the plug-in."
            );

        var known = content.Rows<AdScene>().Select(scene => scene.Name).ToHashSet();
        foreach (var (row, name) in NamedByRows(content))
            content.Require(name == "" || known.Contains(name), row, $"There is no ad scene '{name}'.");
        foreach (var (path, line, text) in content.Code)
            if (
                SceneConstant().Match(text).Groups["name"] is { Success: true, Value: var name }
                && !known.Contains(name)
            )
                content.Report(new Problem(path, line, $"There is no ad scene '{name}'."));
    }

    static bool IsServed(ContentAudit content, AdScene scene) =>
        content
            .Rows<AdGroup>()
            .Where(group => group.GroupType == scene.GroupType && group.AdUsePlatform == AdUsePlatform.ANDROID)
            .SelectMany(group => group.Units)
            .Any(unit => content.Row<AdUnit>(unit)?.Platform == AdPlatform.QRV);

    static IEnumerable<(IConfig Row, string Scene)> NamedByRows(ContentAudit content) =>
        [
            .. content.Rows<ShopItemConfig>().Select(row => (row, row.ADName)),
            .. content.Rows<GiftConfig>().Select(row => (row, row.ADName)),
            .. content.Rows<OptionalGiftConfig>().Select(row => (row, row.ADName)),
            .. content.Rows<BuyEnergyConfig>().Select(row => (row, row.ADName)),
            .. SceneConstants.Select(content.Row<Dictconfig>).OfType<Dictconfig>().Select(row => (row, row.value)),
        ];

    [GeneratedRegex(@"const string \w*AdScene = ""(?<name>\w+)""")]
    private static partial Regex SceneConstant();
}
