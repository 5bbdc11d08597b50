namespace Caromancer.Game;

/// <summary>Pools the floating texts of all HP bars.</summary>
public sealed class DgeUiService : Singleton<DgeUiService>
{
    const string Template = "Com_DamageText";

    // More than this hide the board and each other, so the oldest makes way.
    const int MostShown = 48;

    readonly Stack<DamageUI> uiStack = [];
    readonly List<DamageUI> shown = [];

    /// <summary>A text at a place in the world. It hangs on no combatant, so a killing blow's number outlasts its victim.</summary>
    public DamageUI GetDgeUI(Vector2 position, float scale)
    {
        if (shown.Count == MostShown)
            Recycle(shown[0]);
        var text = uiStack.TryPop(out var idle) ? idle : Create();
        shown.Add(text);
        text.Model.Teleport(position);
        text.Model.LocalScale = new(scale);
        text.Model.SetActive(true);
        return text;
    }

    /// <summary>Takes a text back; one that is back already stays as it is.</summary>
    public void Recycle(DamageUI text)
    {
        if (!shown.Remove(text))
            return;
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
