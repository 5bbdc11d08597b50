namespace Caromancer.Game;

/// <summary>The icon of a buff.</summary>
public class Com_Buff(Container view)
{
    public const string URL = "ui://mt02cqvyjqxduf4";

    public Container Com => view;
    public BuffShowUiConfig? BuffShow { get; private set; }

    public void SetData(BuffShowUiConfig row) => view.Get<Loader>("Icon").Url = UIHelper.Public + (BuffShow = row).Icon;
}

/// <summary>The icon of a buff, with a line on its present strength.</summary>
public sealed class Com_Buff_1(Container view) : Com_Buff(view)
{
    public void SetData(BuffShowUIData data)
    {
        SetData(data.ShowUiConfig);
        Com.Get<Label>("Text_Value").Text = LanguageHelper.GetLanguageFormat(
            data.ShowUiConfig.DescribeId,
            data.Buff.GetBuffValue()
        );
    }
}

/// <summary>A player's picture.</summary>
public sealed class Com_Head(Container view)
{
    public const string DefaultURL = "touxiang1";

    public void SetData(Picture? picture) =>
        view.Get<Loader>("Icon").Picture = picture ?? UiPackage.PictureAt(UIHelper.Public + DefaultURL);
}

/// <summary>A screen's title, which can unfurl.</summary>
public sealed class Com_Title(Container view)
{
    public void SetData(string title, bool isAni)
    {
        view.Get<Label>("TextTitle").Text = title;
        if (isAni)
            DoAni();
    }

    public void DoAni() => view.GetTransition("MoveTitle").Play();
}
