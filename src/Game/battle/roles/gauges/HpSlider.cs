namespace Caromancer.Game;

/// <summary>A combatant's HP bar, from which its damage numbers and state words rise.</summary>
public class HpSlider
{
    const int OrderStep = 3;
    const int LongestWithDecimal = 5;

    readonly SortingGroup slider;
    readonly Sprite fill;
    readonly Caption title;
    readonly SceneObject textOrigin;
    readonly float fullWidth;
    float maximum;
    int textsShown;

    public HpSlider(SceneObject parent, string templateName)
    {
        Root = ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.ComEffect), templateName)!;
        Root.Name = "HpBar";
        Root.SetParent(parent, keepWorld: false);
        slider = Root.Find("Pro_Hp")!.Get<SortingGroup>()!;
        fill = Root.Find("Pro_Hp/bar")!.Get<Sprite>()!;
        title = Root.Find("Pro_Hp/title")!.Get<Caption>()!;
        textOrigin = Root.Find("Texts")!;
        fullWidth = fill.Size.X;
        SetHpBarDisplay(false);
    }

    protected SceneObject Root { get; }

    /// <summary>Shortens HP to fit a bar: 9876, 98.7K, 987K.</summary>
    public static Span<char> GetNumFormatText(int hp, Span<char> room)
    {
        var text = StringHelper.SetNumToKMB(hp, room);
        var point = text.IndexOf('.');
        if (text.Length <= LongestWithDecimal || point < 0)
            return text;
        text[point] = text[^1];
        return text[..(point + 1)];
    }

    public void Init(float maxHp, int scale)
    {
        Root.LocalScale = new(scale);
        SetHp((int)maxHp, (int)maxHp);
    }

    public void SetHp(int value, int max)
    {
        maximum = max;
        SetHp(value);
    }

    public void SetHp(int value)
    {
        var share = maximum > 0 ? Math.Clamp(value / maximum, 0, 1) : 0;
        // The last sliver is as wide as the bar is high, so its round ends keep their shape.
        fill.Size = fill.Size with
        {
            X = float.Lerp(fill.Size.Y, fullWidth, share),
        };
        fill.Enabled = share > 0;
        title.Write(GetNumFormatText(value, stackalloc char[Caption.Longest]));
    }

    public void SetHpBarDisplay(bool display) => slider.Owner.SetActive(display);

    public void SetSortingLayer(int layer) => slider.SortingLayer = layer;

    /// <summary>Draws in front of the given order, leaving room for effects between, and moves the board's counter on.</summary>
    public void SetSortingOrder(int index)
    {
        slider.SortingOrder = index + OrderStep;
        MonsterServices.Instance.MsterOrderIndex = slider.SortingOrder + 1;
    }

    public void SetPos(Vector2 position) => Root.Position = position;

    public void ShowDamage(float damage, Color color, ElementType element, float scale) =>
        NewText(scale).ShowDamage(damage, color, element);

    public void ShowText(DamageState state)
    {
        var (text, color) = GameConfigService.Instance.GetDamageState(state);
        NewText(1).ShowText(text, color);
    }

    public void Restore(float healed) => NewText(1).RoleRestore(healed);

    // The texts hang on no bar, so they take its scale as their own.
    DamageUI NewText(float scale)
    {
        var text = DgeUiService.Instance.GetDgeUI(textOrigin.Position, scale * Root.LocalScale.X);
        text.Turn = textsShown++;
        return text;
    }
}

/// <summary>A monster's HP bar, which marks bosses and their parts with an icon.</summary>
public sealed class MstrHpSlider(SceneObject parent, string templateName) : HpSlider(parent, templateName)
{
    const int LargestScale = 2;

    public void Init(float maxHp, int scale, bool showIcon)
    {
        Init(maxHp, Math.Min(scale, LargestScale));
        Root.Find("Pro_Hp/icon")!.SetActive(showIcon);
    }
}
