/*
 * Drives the engine's shared UI root, input and frame loop by hand, so that time passes only when
 * a test asks for it. Each pointer event is followed by one frame, which makes a tap two frames
 * long and a drag twelve.
 */
using Caromancer.Engine.Ui;

namespace Caromancer.Engine.Tests.Ui;

/// <summary>Puts widgets on the screen, lets time pass and works the pointer.</summary>
static class Stage
{
    const float FrameSeconds = 0.02f;

    public static T Show<T>(T widget)
        where T : Widget => UiRoot.Instance.Add(widget);

    public static void Run(float seconds)
    {
        // Rounded because the division of floats may miss a whole number; 0.5 s gives 25 frames.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            World.RunFrame(FrameSeconds);
    }

    public static void Send(InputKind kind, float x, float y, float wheel = 0)
    {
        Input.Send(new(kind, new(x, y), wheel));
        World.RunFrame(FrameSeconds);
    }

    public static void Tap(float x, float y)
    {
        Send(InputKind.PointerDown, x, y);
        Send(InputKind.PointerUp, x, y);
    }

    public static void DragUp(float x, float fromY, float distance)
    {
        const int Steps = 10;
        Send(InputKind.PointerDown, x, fromY);
        for (var step = 1; step <= Steps; step++)
            Send(InputKind.PointerMove, x, fromY - distance * step / Steps);
        Send(InputKind.PointerUp, x, fromY - distance);
    }
}
