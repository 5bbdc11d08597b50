/*
 * Plays a queue of skills through one view. ShowNext takes a skill, shows it and, after the
 * reversed animation, calls itself until the queue is empty and the window closes. AddToQueue can
 * lengthen the run while it is still going.
 */
namespace Caromancer.Game;

/// <summary>Announces the skills that the hero has gained, one after another.</summary>
public sealed class UISelectSkillInfoController : BaseUi
{
    const int ShowSound = 11020;
    const float ShowSeconds = 3;

    readonly Queue<BattleSkillData> skills = [];

    public override void SetValues(object?[] values)
    {
        // Nulls and values of other types are skipped.
        foreach (var skill in values.OfType<BattleSkillData>())
            AddToQueue(skill);
    }

    public void AddToQueue(BattleSkillData skill) => skills.Enqueue(skill);

    protected override void OpenPanel_Derive() => ShowNext();

    protected override void DoClosePanel_Derive() => skills.Clear();

    void ShowNext()
    {
        if (!skills.TryDequeue(out var skill))
        {
            ClosePanel();
            return;
        }
        AudioServices.Instance.Play2DSound(ShowSound);
        Content.Get<Loader>("Loader_Icon").Url = UIHelper.GetItemIcon(skill.Config.Icon);
        // Line breaks are removed to keep the name on one line.
        Content.Get<Label>("Txt_Name").Text = LanguageHelper.GetLanguage(skill.Config.Name).ReplaceLineEndings("");
        Content.Get<Label>("Txt_Desc").TextId = skill.Config.Describe;
        var inoutAnim = Content.GetTransition("inoutAnim");
        inoutAnim.Play();
        // The three seconds run from the start of the opening animation, so they include it.
        Tween.After(ShowSeconds, () => inoutAnim.PlayReverse(ShowNext)).For(this);
    }
}
