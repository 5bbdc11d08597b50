namespace Caromancer.Game;

/// <summary>The hero on the equipment screen's stage, who cheers at each change of clothes.</summary>
sealed class UIhero
{
    readonly HeroEquipData dressed = HeroEquipServices.Instance.GetUIHeroModel();
    readonly HeroAnimation animation = new();

    public UIhero(Graph stage)
    {
        stage.Hosted = dressed.Model;
        animation.Init(dressed.Model.GetInChildren<ClipPlayer>()!).EquipChangeOverAction += EquipIdle;
    }

    public void SetHeroModel()
    {
        // The model outlives a login, so it may still wear another account's pieces.
        HeroEquipServices.Instance.SetMyHeroModel(dressed).SetActive(true);
        EquipIdle();
    }

    public void Hide() => dressed.Model.SetActive(false);

    public void ChangeEquip(EquipPart part, int equipId)
    {
        HeroEquipServices.Instance.SetMyHeroSkinData(part, equipId);
        animation.ForcePlay(HeroAnimation.EquipChange);
    }

    void EquipIdle() => animation.Play(HeroAnimation.EquipShow);
}
