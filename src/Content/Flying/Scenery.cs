/*
 * Lines both sides of a course that runs along +z with still objects. Build walks the course four
 * times, for trees, farm buildings, fences with bales, and clouds, each walk with its own step and
 * its own reach past courseEnd. The helpers below it turn one place into a few coloured surfaces
 * and add them to the same Toy, the set's lit mesh. Positions come from a counter fed through
 * Wobble, so the same courseEnd gives the same scenery.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Venues;

namespace Tamber.Content.Flying;

/// <summary>
/// What rushes past either side of the flight: rows of round trees close in, farm houses and barns further out,
/// hay bales and fence lines between the fields, and clouds drifting above. All of it is still, so it goes into the
/// set's one lit mesh; its spacing follows a fixed pattern of the course's own, the same on every run.
/// </summary>
static class Scenery
{
    const uint Trunk = 0x8A5A3A,
        Leaf = 0x3FA34A,
        LeafLight = 0x5BC25A,
        LeafDeep = 0x2E8A44,
        Wall = 0xFFF1D8,
        Roof = 0xD8483A,
        RoofBlue = 0x3A6BE0,
        Barn = 0xC8423A,
        Hay = 0xF2C24A,
        Fence = 0xFFFDF7,
        Cloud = 0xFFFFFF;

    /// <summary>
    /// Build picks from these with % 3, so that number must follow the length of this array.
    /// </summary>
    static readonly uint[] Leaves = [Leaf, LeafLight, LeafDeep];

    public static void Build(VenueSet set, float courseEnd)
    {
        Toy toy = set.lit;
        // A fixed wobble for each place, so that the rows do not look planted by a ruler.
        static float Wobble(int i, float scale) => MathF.Sin(i * 12.9898f) * 43758.5453f % 1 * scale;

        int n = 0;
        for (float z = -30; z < courseEnd + 60; z += 6, n++)
            foreach (float side in (float[])[-1, 1])
            {
                // Wobble keeps the sign of the sine, so it lies between −scale and +scale. Abs
                // makes it push outwards only: these trees stand 7 to 9.5 from the centre line,
                // never nearer.
                float x = side * (7 + MathF.Abs(Wobble(n, 2.5f)));
                TreeAt(
                    toy,
                    new(x, 0, z + Wobble(n + 7, 2)),
                    1 + MathF.Abs(Wobble(n + 3, 0.5f)),
                    Leaves[(n + (side > 0 ? 1 : 0)) % 3]
                );
                // Every second step adds a larger tree 16 to 20 out, set 3 further on, half a
                // step, to fill the gap behind the near row.
                if (n % 2 == 0)
                    TreeAt(toy, new(side * (16 + MathF.Abs(Wobble(n + 11, 4))), 0, z + 3), 1.4f, Leaves[(n + 2) % 3]);
            }

        int h = 0;
        for (float z = 10; z < courseEnd + 40; z += 34, h++)
            foreach (float side in (float[])[-1, 1])
            {
                Vector3 at = new(side * (28 + MathF.Abs(Wobble(h + 5, 8))), 0, z + Wobble(h, 8));
                // The side shifts the count by one, so barns change sides: step 0 has one on the
                // left, step 1 none, step 2 one on the right, step 3 one on the left again.
                if ((h + (side > 0 ? 1 : 0)) % 3 == 0)
                    BarnAt(toy, at);
                else
                    HouseAt(toy, at, h % 2 == 0 ? Roof : RoofBlue);
            }

        for (float z = 5; z < courseEnd; z += 22)
            foreach (float side in (float[])[-1, 1])
            {
                // Each fence is 14 long in a step of 22, which leaves a gap of 8 before the next.
                FenceAlong(toy, side * 4, z, z + 14);
                toy.Add(
                    Surface
                        .Drum(0.6f, 0, 1.1f, 0.15f, 10)
                        .Moved(
                            Matrix4x4.CreateRotationZ(MathF.PI / 2)
                                * Matrix4x4.CreateTranslation(side * 11, 0.6f, z + 8)
                        ),
                    Hay,
                    0.15f
                );
            }

        int c = 0;
        for (float z = 20; z < courseEnd + 80; z += 28, c++)
        {
            float side = c % 2 == 0 ? -1 : 1;
            CloudAt(toy, new(side * (18 + MathF.Abs(Wobble(c + 21, 20))), 26 + Wobble(c + 4, 6), z));
        }
    }

    static void TreeAt(Toy toy, Vector3 at, float size, uint leaf)
    {
        // Scaling comes before moving, so the tree grows from its foot at the origin; the other
        // way round, its position would be multiplied by size too.
        Matrix4x4 place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(at);
        toy.Add(Surface.Drum(0.18f, 0, 1.4f, 0.02f, 6).Moved(place), Trunk, 0.1f);
        toy.Add(Surface.Egg(new(0, 2.1f, 0), new(1.1f, 1.2f, 1.1f), 8).Moved(place), leaf, 0.2f);
        toy.Add(Surface.Egg(new(0.3f, 2.9f, -0.1f), new(0.7f, 0.7f, 0.7f), 6).Moved(place), leaf, 0.2f);
    }

    static void HouseAt(Toy toy, Vector3 at, uint roof)
    {
        toy.Add(Shapes.Block(at + new Vector3(0, 1.5f, 0), new(2.4f, 1.5f, 1.8f), 0.05f), Wall, 0.15f);
        toy.Add(Shapes.Gable(at + new Vector3(0, 3, 0), 2.7f, 2.1f, 1.6f), roof, 0.3f);
        // The wall's front face is at z −1.8, so the door, centred at −1.82, stands slightly proud
        // of it instead of sharing its plane.
        toy.Add(Shapes.Block(at + new Vector3(0, 0.8f, -1.82f), new(0.4f, 0.8f, 0.04f), 0.02f), 0x6A4A3A, 0.2f);
        foreach (float x in (float[])[-1.4f, 1.4f])
            toy.Add(Shapes.Block(at + new Vector3(x, 1.8f, -1.82f), new(0.4f, 0.4f, 0.04f), 0.02f), 0x7FC8FF, 0.8f);
    }

    static void BarnAt(Toy toy, Vector3 at)
    {
        toy.Add(Shapes.Block(at + new Vector3(0, 2, 0), new(3, 2, 2.4f), 0.05f), Barn, 0.15f);
        toy.Add(Shapes.Gable(at + new Vector3(0, 4, 0), 3.2f, 2.6f, 2), 0x5A4A48, 0.3f);
        toy.Add(Shapes.Block(at + new Vector3(0, 1.3f, -2.42f), new(1.1f, 1.3f, 0.04f), 0.02f), Fence, 0.2f);
    }

    static void FenceAlong(Toy toy, float x, float from, float to)
    {
        // The <= puts a post at the far end too: 5 to 19 gives eight posts, at 5, 7 and on to 19.
        for (float z = from; z <= to; z += 2)
            toy.Add(Shapes.Block(new(x, 0.5f, z), new(0.07f, 0.5f, 0.07f), 0.01f), Fence, 0.2f);
        toy.Add(Shapes.Block(new(x, 0.75f, (from + to) / 2), new(0.04f, 0.06f, (to - from) / 2), 0.01f), Fence, 0.2f);
        toy.Add(Shapes.Block(new(x, 0.4f, (from + to) / 2), new(0.04f, 0.06f, (to - from) / 2), 0.01f), Fence, 0.2f);
    }

    static void CloudAt(Toy toy, Vector3 at)
    {
        toy.Add(Surface.Egg(at, new(5, 2.2f, 3), 10), Cloud, 0.05f);
        toy.Add(Surface.Egg(at + new Vector3(3.5f, -0.6f, 0.5f), new(3.4f, 1.8f, 2.6f), 8), Cloud, 0.05f);
        toy.Add(Surface.Egg(at + new Vector3(-3.6f, -0.8f, -0.3f), new(3, 1.6f, 2.4f), 8), Cloud, 0.05f);
    }
}
