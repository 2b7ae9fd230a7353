namespace Lanternfall.Game.Battle;

/// <summary>The rectangle or circle on the ground that keeps the fighters on the field.</summary>
public sealed class StageBound
{
    public enum Type
    {
        Rectangle,
        Round,
    }

    public Type BoundType { get; private set; }

    /// <summary>The centre's world x and z.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>A rectangle's full extent along world x and z.</summary>
    public Vector2 Size { get; private set; }

    public float Radius { get; private set; }

    public void SetPosition(Vector3 position) => Position = position.ToGround();

    public void SetRectSize(float x, float y) => (BoundType, Size) = (Type.Rectangle, new Vector2(x, y));

    public void SetRadius(float radius) => (BoundType, Radius) = (Type.Round, radius);

    /// <summary>A circle includes its border; a rectangle does not.</summary>
    public bool IsInside(Vector3 position)
    {
        var offset = Vector2.Abs(position.ToGround() - Position);
        return BoundType == Type.Round
            ? offset.LengthSquared() <= Radius * Radius
            : offset.X < Size.X / 2 && offset.Y < Size.Y / 2;
    }

    public Vector3 ClampIntoStage(Vector3 position)
    {
        var point = position.ToGround();
        if (BoundType == Type.Rectangle)
            point = Vector2.Clamp(point, Position - Size / 2, Position + Size / 2);
        else if (!IsInside(position))
            point = Position + (point - Position).Normalized() * Radius;

        return new(point.X, position.Y, point.Y);
    }
}
