/*
 * Shows a piece through the item base class, which gets the content of the inner loader, while the
 * level label and the badge belong to the outer view. SetData must pass the piece to the base
 * first, since SetLevel reads it back from Equip.
 */
namespace Caromancer.Game;

/// <summary>The cell of one piece of equipment, with its level and a badge.</summary>
public sealed class Btn_Equip : Com_ItemBase
{
    public const string URL = "ui://mt02cqvyqt2pj";

    const int LevelText = 302118;

    readonly Label level;

    public Btn_Equip(Container view)
        : base(view.Get<Loader>("Container").Content!)
    {
        (Com, level, IsHint) = (view, view.Get<Label>("Text_Level"), view.GetController("IsHint"));
        view.TouchBegan.Set(TouchBegin);
        view.Clicked.Set(OnClickMy);
    }

    public Container Com { get; }
    public Controller IsHint { get; }

    public override Com_ItemBase SetData(Equip piece)
    {
        base.SetData(piece);
        SetLevel();
        return this;
    }

    /// <summary>
    /// Without a piece the label is emptied, so a reused cell keeps no old level.
    /// </summary>
    public void SetLevel() =>
        level.Text = Equip is null ? "" : LanguageHelper.GetLanguage(LevelText) + Equip.SaveData.Level;

    public override void Show(bool shown) => Com.Visible = shown;

    public override void SetSize(float size) => Com.Size = new(size);
}
