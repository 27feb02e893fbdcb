namespace Larkspin;

/// <summary>Copies of a vector with one component replaced or moved.</summary>
public static class Vector2Extensions
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector2 AddX(this Vector2 vector, float x) => vector with { X = vector.X + x };

    public static Vector2 AddY(this Vector2 vector, float y) => vector with { Y = vector.Y + y };
}
