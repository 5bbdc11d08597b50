using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Engine.Ui;

/// <summary>Shows whatever an address names: a picture, or a live component.</summary>
public sealed class Loader : Container
{
    readonly Image image = new() { Stretch = Vector2.One };
    string url = "";

    public Loader() => Add(image).Visible = false;

    /// <summary>"ui://Package/Name"; null, empty or one without a name shows nothing. The content is replaced at once.</summary>
    [AllowNull]
    public string Url
    {
        get => url;
        set
        {
            value ??= "";
            if (url == value && value != "")
                return;
            Show(value is "" or [.., '/'] ? null : UiPackage.Require(value));
            url = value;
        }
    }

    /// <summary>The live component, when the address names one.</summary>
    public Container? Content { get; private set; }

    /// <summary>The picture shown; one that is in no package, such as a portrait or a camera's view, may be set here.</summary>
    public Picture? Picture
    {
        get => image.Picture;
        set
        {
            Show(null);
            image.Picture = value;
            image.Visible = value is not null;
        }
    }

    public Fit Fit
    {
        get => image.Fit;
        set
        {
            image.Fit = value;
            OnChildChanged();
        }
    }

    internal void Show(UiAsset? asset)
    {
        if (asset is not null && asset.Address == url)
            return;
        Clear();
        url = asset?.Address ?? "";
        if (asset is PictureAsset picture)
        {
            image.Show(picture);
            image.Visible = true;
        }
        else if (asset is ComponentAsset component)
        {
            Content = component.Create() as Container;
            if (Content is not null)
                Add(Content);
        }
    }

    internal override void Arrange()
    {
        if (Content is null)
            return;
        Size = new(AutoWidth ? Content.Width : Width, AutoHeight ? Content.Height : Height);
        if (Fit == Fit.Stretch)
            Content.Size = Size;
        Content.Scale = new(Image.ScaleToFit(Fit, Content.Size, Size));
        var corner = Fit == Fit.None ? default : (Size - Content.Size * Content.Scale) / 2;
        Content.TopLeft = corner + Content.Pivot * Content.Size * (Content.Scale - Vector2.One);
    }

    void Clear()
    {
        var old = Content;
        Content = null;
        old?.Dispose();
        image.Show(null);
        image.Visible = false;
    }
}
