namespace Caromancer.Game;

/// <summary>Pools the floating texts of all HP bars.</summary>
public sealed class DgeUiService : Singleton<DgeUiService>
{
    const string Template = "Com_DamageText";

    readonly Stack<DamageUI> uiStack = [];

    /// <summary>A text at a place in the world. It hangs on no combatant, so a killing blow's number outlasts its victim.</summary>
    public DamageUI GetDgeUI(Vector2 position, float scale)
    {
        var text = uiStack.TryPop(out var idle) ? idle : Create();
        text.Model.Teleport(position);
        text.Model.LocalScale = new(scale);
        text.Model.SetActive(true);
        return text;
    }

    public void Recycle(DamageUI text)
    {
        text.Model.SetActive(false);
        uiStack.Push(text);
    }

    public void Clear()
    {
        while (uiStack.TryPop(out var text))
            text.Model.Destroy();
    }

    static DamageUI Create()
    {
        var model = ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.ComEffect), Template)!;
        model.SetParent(Define.Effect);
        return new(model);
    }
}
