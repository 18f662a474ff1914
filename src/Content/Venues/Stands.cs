using System.Numerics;
using Tamber.Content.Kits.Modelling;

namespace Tamber.Content.Venues;

/// <summary>
/// Where every venue's crowd stands: three steps rising behind a low front wall. The wall is plain and dark, and
/// from the duel camera it lies just behind the pipe, so the item reads against it.
/// </summary>
static class Stands
{
    /// <summary>The front wall's face, its top, and how far the stands spread to each side.</summary>
    public const float FrontZ = 2.5f,
        FrontHeight = 0.95f,
        HalfWidth = 3.3f;

    // Each step rises by about a fan's head and shoulders, so every row shows its shirts and arms over the heads in
    // front of it.
    const float StepDepth = 0.6f,
        StepRise = 0.56f,
        FirstStep = 0.3f;

    /// <summary>The three rows of fans, front first: 9, 10 and 11 of them.</summary>
    public static readonly Crowd.Row[] Rows =
    [
        new(new Vector3(0, FirstStep, FrontZ + 0.38f), 2.0f, 9),
        new(new Vector3(0, FirstStep + StepRise, FrontZ + 0.38f + StepDepth), 2.3f, 10),
        new(new Vector3(0, FirstStep + 2 * StepRise, FrontZ + 0.38f + 2 * StepDepth), 2.6f, 11),
    ];

    /// <summary>The wall, its cap, and the steps behind it, in the venue's colours.</summary>
    public static void Build(Toy toy, uint wall, uint cap, uint stepA, uint stepB)
    {
        toy.Add(
            Shapes.Block(new(0, FrontHeight / 2, FrontZ + 0.08f), new(HalfWidth, FrontHeight / 2, 0.08f), 0.03f),
            wall,
            0
        );
        toy.Add(
            Shapes.Block(new(0, FrontHeight + 0.03f, FrontZ + 0.08f), new(HalfWidth + 0.04f, 0.03f, 0.12f), 0.02f),
            cap,
            0.3f
        );
        for (int i = 0; i < 3; i++)
        {
            float top = FirstStep + i * StepRise,
                z = FrontZ + 0.16f + i * StepDepth + StepDepth / 2;
            toy.Add(
                Shapes.Block(new(0, top / 2, z), new(HalfWidth + 0.4f, top / 2, StepDepth / 2), 0.02f),
                i % 2 == 0 ? stepA : stepB,
                0
            );
        }
    }
}
