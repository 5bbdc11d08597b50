namespace Caromancer.Game;

/// <summary>The box that drops in and bursts open.</summary>
public sealed class UIBoxEnetity(Graph myGraph, Action onEnd)
{
    static readonly string[] Skins = ["hong", "lan"];

    Rig? rig;
    bool isTen;

    /// <summary>True from its arrival until it has opened, or has been skipped.</summary>
    public bool Opening { get; private set; }

    /// <param name="state">0 for a precious box, 1 for a plain one.</param>
    public void SetData(int state, int count, float size)
    {
        Clear();
        var box = ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.UIEffect), "ShopBox")!;
        (box.Position, box.Scale, myGraph.Hosted) = (Vector2.Zero, new(size), box);
        (rig, isTen, Opening) = (box.GetInChildren<Rig>()!, count != 1, true);
        rig.Skin = Skins[state];
        rig.Play("bron").OnComplete = () => OpenBox(OpenEnd);
    }

    public void OpenBox(Action? then = null) => rig?.Play(isTen ? "liankai" : "kai").OnComplete = then;

    public void JumpEnd()
    {
        if (Opening)
            rig?.Play("idle_kai");
        Opening = false;
    }

    public void Clear()
    {
        myGraph.Hosted?.Destroy();
        (myGraph.Hosted, rig, Opening) = (null, null, false);
    }

    void OpenEnd()
    {
        JumpEnd();
        onEnd();
    }
}
