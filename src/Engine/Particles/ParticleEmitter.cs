using System.Numerics;

namespace Tamber.Engine;

/// <summary>The volume that particles are emitted from; each sends them off in its own direction.</summary>
public enum EmitterShape
{
    /// <summary>Outwards from the centre of a ball.</summary>
    Sphere,

    /// <summary>The front half (+z) of a ball.</summary>
    Hemisphere,

    /// <summary>From a disc of <see cref="ParticleEmitter.radius"/> along +z, spreading by <see cref="ParticleEmitter.angle"/>.</summary>
    Cone,

    /// <summary>From inside a box of <see cref="ParticleEmitter.boxSize"/>, along +z.</summary>
    Box,

    /// <summary>Outwards in the x-y plane from a ring or disc.</summary>
    Circle,

    /// <summary>From a line along x of length twice the radius, along +y.</summary>
    Edge,
}

/// <summary>Where in the system's space a particle starts and which way it goes.</summary>
public sealed class ParticleEmitter
{
    public EmitterShape type = EmitterShape.Cone;
    public float radius = 1;

    /// <summary>How deep into the volume particles start: 0 on the surface only, 1 anywhere inside.</summary>
    public float radiusThickness = 1;

    /// <summary>The cone's spread from its axis, in degrees.</summary>
    public float angle = 25;
    public Vector3 boxSize = Vector3.One;

    /// <summary>From 0 to 1, how far each direction is turned towards a random one.</summary>
    public float randomizeDirection;

    internal void Sample(ref ParticleRandom random, out Vector3 position, out Vector3 direction)
    {
        switch (type)
        {
            case EmitterShape.Sphere:
            case EmitterShape.Hemisphere:
            {
                direction = OnSphere(ref random);
                if (type == EmitterShape.Hemisphere && direction.Z < 0)
                    direction.Z = -direction.Z;
                position = direction * radius * Depth(ref random, 3);
                break;
            }
            case EmitterShape.Cone:
            {
                Vector2 disc = OnCircle(ref random) * Depth(ref random, 2);
                position = new Vector3(disc * radius, 0);
                // Particles leave along the cone's wall through their point: straight ahead at the centre, at the
                // full angle at the rim.
                float spread = MathF.Tan(Math.Clamp(angle, 0, 89) * MathX.Deg2Rad);
                direction = Vector3.Normalize(new Vector3(disc * spread, 1));
                break;
            }
            case EmitterShape.Box:
                position = new Vector3(random.Next() - 0.5f, random.Next() - 0.5f, random.Next() - 0.5f) * boxSize;
                direction = Vector3.UnitZ;
                break;
            case EmitterShape.Circle:
            {
                Vector2 ring = OnCircle(ref random);
                position = new Vector3(ring * radius * Depth(ref random, 2), 0);
                direction = new Vector3(ring, 0);
                break;
            }
            default:
                position = new Vector3((random.Next() * 2 - 1) * radius, 0, 0);
                direction = Vector3.UnitY;
                break;
        }
        if (randomizeDirection > 0)
            direction = Vector3.Normalize(
                Vector3.Lerp(direction, OnSphere(ref random), MathX.Clamp01(randomizeDirection)) + direction * 1e-4f
            );
    }

    /// <summary>A distance from the centre as a fraction of the radius, even over the shell's volume in n dimensions.</summary>
    float Depth(ref ParticleRandom random, int dimensions)
    {
        float inner = 1 - MathX.Clamp01(radiusThickness);
        float lo = MathF.Pow(inner, dimensions);
        return MathF.Pow(lo + (1 - lo) * random.Next(), 1f / dimensions);
    }

    static Vector3 OnSphere(ref ParticleRandom random)
    {
        float z = random.Next() * 2 - 1;
        float a = random.Next() * MathF.Tau;
        float r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    static Vector2 OnCircle(ref ParticleRandom random)
    {
        float a = random.Next() * MathF.Tau;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
