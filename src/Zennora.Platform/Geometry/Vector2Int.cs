/*
 * Holds a pair of whole numbers, compared by value, that converts by itself to a Vector2, so
 * arithmetic that mixes the two is done in floats.
 */
namespace Zennora.Platform.Geometry;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public static implicit operator Vector2(Vector2Int a) => new(a.X, a.Y);

    public override string ToString() => $"({X}, {Y})";
}
