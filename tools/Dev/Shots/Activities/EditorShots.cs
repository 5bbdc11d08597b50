/*
 * Opens the level editor and drags monsters from its list onto the board, one press and release at
 * a time, before the single shot.
 */
namespace Caromancer.Dev;

/// <summary>The level editor, with some monsters placed and one in hand.</summary>
public sealed class EditorShots : ShotScene
{
    protected override void Start() => Game.BootToMain();

    protected override void Play()
    {
        EditorCommand.OpenEditor();
        for (var i = 0; i < 4; i++)
        {
            Game.TryClick("Com_Tools/Btn_OK");
            Game.Press(Game.WaitFor($"List_Monster/{i}").CentreInRoot);
            Game.Run(1);
            // The drop points step along a diagonal: i = 0 gives (140, 1140) and i = 3 gives (440,
            // 540).
            Game.Release(new(140 + 100 * i, 1140 - 200 * i));
            Game.Run(0.5f);
        }
        Shot("Panel_LevelEditor");
    }
}
