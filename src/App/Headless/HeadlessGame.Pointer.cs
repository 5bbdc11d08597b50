/*
 * Plays pointer gestures by sending each event through Send, which steps the game once so that it
 * reacts before the next event.
 */
namespace Caromancer.App;

// The player's hand, in canvas units. Each event takes one frame.
public sealed partial class HeadlessGame
{
    const int DragSteps = 8;

    public void Press(Vector2 point) => Send(new(InputKind.PointerDown, point));

    public void Move(Vector2 point) => Send(new(InputKind.PointerMove, point));

    public void Release(Vector2 point) => Send(new(InputKind.PointerUp, point));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>
    /// Takes ten frames: a press, eight even moves and a release. From x = 0 to 80 the moves land
    /// on 10, 20 and so on, the last exactly on the target.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var step = 1; step <= DragSteps; step++)
            Move(Vector2.Lerp(from, to, (float)step / DragSteps));
        Release(to);
    }

    public void Send(InputEvent input)
    {
        Input.Send(input);
        Step();
    }
}
