namespace TamberGame.Logic;

/// <summary>A push's fixed direction and its current velocity.</summary>
public sealed class VelocityHandler<T>(T direction)
    where T : struct
{
    public readonly T direction = direction;
    public T velocity;

    public void SetVelocity(T value) => velocity = value;

    public void Reset() => velocity = default;
}
