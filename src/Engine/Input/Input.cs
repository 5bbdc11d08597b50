namespace Caromancer.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Text,
    Backspace,
    Enter,
    Back,
}

/// <summary>Something the player did. Positions are in canvas units; the wheel counts notches, positive away from the player.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, string Text = "");

/// <summary>The one pointer and the few keys. The window or a test sends events; the next frame sees them.</summary>
public static class Input
{
    static List<InputEvent> pending = [];
    static List<InputEvent> current = [];

    /// <summary>This frame's events, oldest first.</summary>
    public static IReadOnlyList<InputEvent> Events => current;

    /// <summary>In canvas units; y grows downwards.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool IsPointerDown { get; private set; }

    /// <summary>The back key went down this frame.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Set by the interface; the window shows the hand cursor while it is true.</summary>
    public static bool WantsHandCursor { get; set; }

    /// <summary>Set by the interface while a field takes typing.</summary>
    public static bool WantsText { get; set; }

    public static void Send(InputEvent input) => pending.Add(input);

    internal static void BeginFrame()
    {
        (current, pending) = (pending, current);
        pending.Clear();
        BackPressed = false;
        foreach (var input in current)
        {
            if (input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp)
                Pointer = input.Position;
            if (input.Kind is InputKind.PointerDown or InputKind.PointerUp)
                IsPointerDown = input.Kind == InputKind.PointerDown;
            BackPressed |= input.Kind == InputKind.Back;
        }
    }
}
