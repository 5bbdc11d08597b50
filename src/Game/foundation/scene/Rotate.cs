namespace Caromancer.Game;

/// <summary>Turns its object steadily.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; } = 100;

    public void SetPause(bool pause) => Enabled = !pause;

    protected override void OnFrame() => Owner.LocalRotation += Speed * Time.Delta;
}
