namespace Caromancer.Game;

/// <summary>A start button, with its cost under its name.</summary>
public class Btn_Start(Container view)
{
    public const string URL = "ui://mt02cqvyrwyf45";
    public const string URL_2 = "ui://mt02cqvya0fpufr";
    public const string URL_3 = "ui://mt02cqvyqvf1ugt";

    public Container Button => view;
    public Label Text_Name { get; } = view.Get<Label>("Text_Name");
    public Label Text_Num { get; } = view.Get<Label>("Text_Num");

    public void SetData(string name, string number, GoodsId goods) => Show(name, number, UIHelper.GetItemIcon(goods));

    public void SetData(string name) => Show(name, "", null);

    void Show(string name, string number, string? icon)
    {
        (Text_Name.Text, Text_Num.Text, view.Get<Loader>("Icon").Url) = (name, number, icon);
        view.Find("Cost")?.Visible = icon is not null;
    }
}

/// <summary>A start button that can cost a ticket as well as energy.</summary>
public sealed class Btn_Start_1(Container view) : Btn_Start(view)
{
    const int CountText = 110114;

    public void SetData(int state, string name, string number)
    {
        Button.GetController("Btn_Type").Page = state;
        Button.Get<Label>("Text_Num_1").Text = LanguageHelper.GetLanguageFormat(CountText, 1);
        SetData(name, number, GoodsId.Energy);
    }
}

/// <summary>A start button in one of several colours.</summary>
public sealed class Btn_Start_2(Container view) : Btn_Start(view)
{
    public void SetData(int state, string name, string number)
    {
        Button.GetController("BGType").Page = state;
        SetData(name, number, GoodsId.Energy);
    }
}

/// <summary>A start button that costs an advertisement as well as energy; its owner handles the click.</summary>
public sealed class Btn_Start_3(Container view) : Btn_Start(view)
{
    public Btn_AD Btn_AD { get; } = new(view.Get<Container>("Btn_AD"));

    public void SetData(string adScene, string name, string number)
    {
        Btn_AD.SetData(adScene);
        SetData(name, number, GoodsId.Energy);
    }
}
