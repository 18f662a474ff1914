using System.Numerics;
using Tamber.Common;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Venues;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Flying;

/// <summary>
/// The obstacles on the line of flight, in the order the jumper meets them: each a gate of a tall thing below to
/// clear and a balloon above to stay under. They are painted loud (red and white, bright envelopes) so that they
/// read from far off against the fields and the pale sky.
/// </summary>
static class Course
{
    /// <summary>A tall thing on the ground whose top must be cleared.</summary>
    public readonly record struct Low(float z, float top, bool windmill);

    /// <summary>A balloon whose basket must be passed under.</summary>
    public readonly record struct High(float z, float bottom, uint colour);

    /// <summary>The jumper flies along x = 0, from the deck's edge at z = 0.</summary>
    public static readonly Low[] Lows =
    [
        new(30, 6, false),
        new(64, 5.5f, true),
        new(97, 5, false),
        new(134, 4.5f, true),
        new(160, 4, false),
    ];

    public static readonly High[] Highs =
    [
        new(47, 14, 0xFF5C7A),
        new(81, 12.5f, 0x3FB4FF),
        new(113, 11.5f, 0xFFC629),
        new(144, 10.5f, 0x3ED9A4),
        new(176, 10, 0xB07AE8),
    ];

    const uint Red = 0xF0483E,
        White = 0xFFFDF7,
        Wood = 0x8E5A34,
        Ink = 0x2B1B3D,
        Rope = 0x6A4A3A;

    const float TowerRadius = 1.4f;
    const float SailLength = 3.2f;
    const float BalloonRadius = 2.6f;

    public static void Build(VenueSet set)
    {
        for (int i = 0; i < Lows.Length; i++)
        {
            Low low = Lows[i];
            GameObject o = low.windmill ? Windmill(set, i, low) : Tower(set, i, low);
            Obstacle(o, new Vector3(0, low.top / 2, 0), new Vector3(2 * TowerRadius, low.top, 2 * TowerRadius));
        }
        for (int i = 0; i < Highs.Length; i++)
        {
            High high = Highs[i];
            GameObject o = Balloon(set, i, high);
            float height = 2.2f * BalloonRadius + 1.6f;
            Obstacle(o, new Vector3(0, height / 2, 0), new Vector3(2 * BalloonRadius, height, 2 * BalloonRadius));
        }
    }

    /// <summary>Marks an obstacle and gives it the box that the jumper's touch meets.</summary>
    static void Obstacle(GameObject o, Vector3 centre, Vector3 size)
    {
        o.tag = CustomTag.OBSTACLE;
        o.Add(new BoxCollider { center = centre, size = size });
    }

    /// <summary>A lighthouse-striped chimney with a lamp room and a warning light on top.</summary>
    static GameObject Tower(VenueSet set, int index, Low low)
    {
        var toy = new Toy();
        int bands = Math.Max(3, (int)MathF.Round(low.top / 1.2f));
        float step = (low.top - 0.6f) / bands;
        for (int b = 0; b < bands; b++)
            toy.Add(
                Surface.Drum(TowerRadius - b * 0.04f, b * step, (b + 1) * step, 0.02f, 14),
                b % 2 == 0 ? Red : White,
                0.35f
            );
        toy.Add(Surface.Drum(TowerRadius + 0.15f, low.top - 0.6f, low.top - 0.45f, 0.03f, 14), Ink, 0.3f);
        toy.Add(Surface.Drum(TowerRadius * 0.7f, low.top - 0.45f, low.top, 0.05f, 12), White, 0.4f);
        GameObject o = set.Prop($"Tower{index}", toy, new(0, 0, low.z));
        var lamp = new Toy().Add(Surface.Egg(new(0, low.top + 0.2f, 0), new(0.35f), 10), 0xFF3B3B);
        set.Prop($"TowerLamp{index}", lamp, new(0, 0, low.z), glows: true);
        return o;
    }

    /// <summary>A round farm windmill, white with a red cap, its sails turning across the line of flight.</summary>
    static GameObject Windmill(VenueSet set, int index, Low low)
    {
        float body = low.top - 0.9f;
        var toy = new Toy()
            .Add(Surface.Lathe(14, new(TowerRadius, 0), new(TowerRadius * 0.75f, body), new(0, body)), White, 0.3f)
            .Add(Surface.Lathe(14, new(TowerRadius * 0.85f, body), new(0, low.top)), Red, 0.4f);
        GameObject o = set.Prop($"Windmill{index}", toy, new(0, 0, low.z));
        // The sails reach no higher than the mill's top, which is as high as its box goes.
        float hub = body - 0.3f;
        Matrix4x4 size = Matrix4x4.CreateScale((low.top - hub) / SailLength);
        var sails = new Toy();
        for (int s = 0; s < 4; s++)
        {
            Matrix4x4 turn = size * Matrix4x4.CreateRotationZ(s * MathF.PI / 2);
            sails.Add(Shapes.Block(new(0, 1.6f, 0), new(0.08f, 1.6f, 0.05f)).Moved(turn), Wood, 0.2f);
            sails.Add(Shapes.Block(new(0.35f, 1.9f, 0), new(0.3f, 1.1f, 0.03f)).Moved(turn), White, 0.2f);
        }
        GameObject turning = set.Prop($"Sails{index}", sails, new(0, hub, low.z - TowerRadius - 0.1f));
        VenueSet.Move(turning, VenueSet.Spin($"sails {index}", 4), index * 0.3f);
        return o;
    }

    /// <summary>A hot-air balloon: a bright striped envelope, ropes and a wicker basket hanging into the course.</summary>
    static GameObject Balloon(VenueSet set, int index, High high)
    {
        float basket = 0.8f;
        float envelopeCentre = basket + 1.6f + BalloonRadius;
        var toy = new Toy()
            .Add(Shapes.Block(new(0, basket / 2, 0), new(0.7f, basket / 2, 0.7f), 0.06f), 0xB8865A, 0.2f)
            .Add(Shapes.Block(new(0, basket, 0), new(0.78f, 0.06f, 0.78f), 0.03f), Wood, 0.2f);
        foreach (
            (float x, float z) in (ReadOnlySpan<(float, float)>)
                [(-0.6f, -0.6f), (0.6f, -0.6f), (-0.6f, 0.6f), (0.6f, 0.6f)]
        )
            toy.Add(Shapes.Block(new(x * 1.3f, basket + 1, z * 1.3f), new(0.03f, 1, 0.03f), 0.005f), Rope, 0.1f);
        Vector3 centre = new(0, envelopeCentre, 0);
        toy.Add(
            Surface.Egg(centre, new(BalloonRadius, BalloonRadius * 1.1f, BalloonRadius), 16),
            Color.white,
            0.5f,
            (p, _) =>
            {
                float angle = MathF.Atan2(p.Z, p.X);
                bool stripe = (int)MathF.Floor((angle + MathF.PI) / (MathF.PI / 4)) % 2 == 0;
                return stripe ? Color.Rgb(high.colour) : Color.Rgb(White);
            }
        );
        toy.Add(Surface.Drum(0.5f, basket + 1.9f, basket + 2.1f, 0.02f, 12), Ink, 0.2f);
        GameObject o = set.Prop($"Balloon{index}", toy, new(0, high.bottom, high.z));
        VenueSet.Move(o, VenueSet.Bob($"balloon {index}", 3.2f + index * 0.3f, 0.25f, new(0, high.bottom, high.z)), 0);
        return o;
    }
}
