namespace Caromancer.Engine;

/// <summary>Directions and angles in the plane. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when the vector is too short to have a direction.</summary>
        public Vector2 Normalized =>
            vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public static Vector2 AtAngle(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new Vector2(cos, sin);
        }

        public Vector2 Rotated(float degrees)
        {
            var turn = Vector2.AtAngle(degrees);
            return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }

        /// <summary>A step of at most <paramref name="distance"/> that never overshoots.</summary>
        public Vector2 MovedTowards(Vector2 target, float distance) =>
            Vector2.Distance(vector, target) <= distance ? target : vector + (target - vector).Normalized * distance;
    }
}
