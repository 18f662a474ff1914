using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>Hair styles and hats as solids in head units (head centre at 0, facing +z).</summary>
static class Headwear
{
    /// <summary>
    /// A hair style's solid. Under a hat only what shows below the brim is kept (a close cap, a bob, a tail), so that
    /// buns, quiffs and spikes never poke through the crown.
    /// </summary>
    public static Solid? Hair(HairStyle style, bool underHat) =>
        (style, underHat) switch
        {
            (HairStyle.Bald, _) => Solid.Egg(new(0.27f, 0.0f, -0.11f), new(0.045f, 0.08f, 0.1f)).Mirrored(),
            (HairStyle.Bob, _) => Bob(),
            (HairStyle.Long, _) => Long(),
            (HairStyle.Wave, _) => Wave(),
            (HairStyle.Slick, _) => Slick(),
            (HairStyle.Tufts, _) => Tufts(),
            (HairStyle.Topknot, _) => Cap().Blend(Solid.Ball(TopknotBun, 0.15f), 0.04f),
            (HairStyle.Ponytail, _) => Cap()
                .Blend(Solid.Limb(new(0, 0.18f, -0.28f), 0.08f, new(0, -0.05f, -0.42f), 0.06f), 0.05f)
                .Blend(Solid.Limb(new(0, -0.05f, -0.42f), 0.06f, new(0, -0.3f, -0.4f), 0.025f), 0.03f),
            (_, true) => Cap(),
            (HairStyle.Buns, _) => Crop().Blend(Solid.Ball(new(0.25f, 0.33f, -0.1f), 0.125f).Mirrored(), 0.02f),
            (HairStyle.Quiff, _) => Quiff(),
            (HairStyle.Spikes, _) => Spikes(),
            (HairStyle.Afro, _) => Afro(),
            (HairStyle.Mohawk, _) => Mohawk(),
            (HairStyle.Beehive, _) => Beehive(),
            (HairStyle.Puffs, _) => Solid
                .Egg(new(0.3f, 0.02f, -0.08f), new(0.17f, 0.2f, 0.2f))
                .Blend(Solid.Ball(new(0.4f, 0.1f, -0.12f), 0.14f), 0.05f)
                .Blend(Solid.Ball(new(0.36f, -0.1f, -0.1f), 0.12f), 0.05f)
                .Mirrored(),
            _ => Crop(),
        };

    /// <summary>Where the topknot's bun sits, high on the crown and a little back: the needles go through it.</summary>
    static readonly Vector3 TopknotBun = new(0, 0.35f, -0.1f);

    /// <summary>A close cap of hair with the face cut out of its front.</summary>
    static Solid Cap() =>
        Solid
            .Egg(new(0, 0.055f, -0.04f), new(0.315f, 0.285f, 0.3f))
            .Carve(Solid.Egg(new(0, -0.06f, 0.2f), new(0.36f, 0.27f, 0.28f)));

    /// <summary>The cap with a swept fringe.</summary>
    static Solid Crop() =>
        Cap()
            .Blend(Solid.Limb(new(0.03f, 0.3f, 0.13f), 0.068f, new(-0.2f, 0.22f, 0.15f), 0.042f))
            .Blend(Solid.Limb(new(0.06f, 0.3f, 0.13f), 0.056f, new(0.23f, 0.2f, 0.13f), 0.033f));

    static Solid Bob() =>
        Solid
            .Egg(new(0, 0.03f, -0.03f), new(0.34f, 0.32f, 0.33f))
            .Carve(Solid.Egg(new(0, -0.1f, 0.24f), new(0.29f, 0.25f, 0.25f)), 0.02f)
            .Carve(Solid.Box(new(0, -0.42f, 0), new(0.5f, 0.2f, 0.5f), 0.01f), 0.04f)
            // The fringe ends over the brows, not on them.
            .Blend(Solid.Box(new(0, 0.245f, 0.19f), new(0.25f, 0.06f, 0.08f), 0.05f), 0.06f);

    /// <summary>Straight hair to the shoulders, parted over the face and falling behind the ears.</summary>
    static Solid Long() =>
        Cap()
            .Blend(Solid.Box(new(0, -0.17f, -0.1f), new(0.3f, 0.25f, 0.19f), 0.12f), 0.08f)
            .Carve(Solid.Egg(new(0, -0.12f, 0.2f), new(0.3f, 0.33f, 0.26f)), 0.03f)
            .Blend(Solid.Limb(new(0.02f, 0.3f, 0.13f), 0.06f, new(0.22f, 0.16f, 0.14f), 0.035f), 0.04f);

    /// <summary>
    /// Long hair under a crest that rises off the crown and rolls forward over the brow, its tip curling back under:
    /// the hollow of the curl shows through from the side.
    /// </summary>
    static Solid Wave()
    {
        const int Steps = 12;
        const float From = -110 * MathX.Deg2Rad,
            To = 165 * MathX.Deg2Rad,
            Radius = 0.165f;
        Vector3 centre = new(0, 0.44f, 0.08f);
        Solid crest = Long();
        for (int i = 0; i <= Steps; i++)
        {
            float t = i / (float)Steps;
            (float sin, float cos) = MathF.SinCos(From + (To - From) * t);
            float thick = 0.085f - 0.05f * t;
            crest = crest.Blend(
                Solid.Egg(centre + Radius * new Vector3(0, cos, sin), new(thick * 1.9f, thick, thick)),
                0.05f
            );
        }
        return crest;
    }

    /// <summary>
    /// A smooth shell combed close over the skull, tall enough for the tall head, down to a straight hairline on the
    /// brow and round behind the ears: no fringe, no tuft.
    /// </summary>
    static Solid Slick() =>
        Solid
            .Egg(new(0, 0.06f, -0.03f), new(0.305f, 0.31f, 0.305f))
            .Carve(Solid.Egg(new(0, -0.13f, 0.26f), new(0.34f, 0.3f, 0.24f)), 0.03f)
            .Carve(Solid.Box(new(0, -0.4f, 0), new(0.5f, 0.3f, 0.5f), 0.01f), 0.05f);

    /// <summary>Over each ear a patch of hair that bursts into three tufts, out sideways, up and back.</summary>
    static Solid Tufts()
    {
        Vector3 root = new(0.26f, 0.02f, -0.1f);
        Solid tufts = Solid.Egg(root, new(0.07f, 0.13f, 0.15f));
        foreach (
            Vector3 tip in (Vector3[])[new(0.5f, 0.14f, -0.1f), new(0.47f, -0.08f, -0.2f), new(0.4f, 0.24f, -0.27f)]
        )
            tufts = tufts.Blend(Solid.Limb(root, 0.075f, tip, 0.018f), 0.04f);
        return tufts.Mirrored();
    }

    /// <summary>A cloud of curls, twice the head's size, with the face and ears left clear.</summary>
    static Solid Afro() =>
        Solid
            .Egg(new(0, 0.13f, -0.06f), new(0.43f, 0.39f, 0.4f))
            .Blend(Solid.Ball(new(0.3f, 0.05f, -0.12f), 0.2f).Mirrored(), 0.06f)
            .Carve(Solid.Egg(new(0, -0.08f, 0.24f), new(0.33f, 0.29f, 0.3f)), 0.04f)
            .Carve(Solid.Box(new(0, -0.42f, 0), new(0.6f, 0.26f, 0.6f), 0.01f), 0.05f);

    /// <summary>
    /// A bob with a stack half again as tall as the skull piled on the crown, a roll where it rises and the ends
    /// flicked out at the jaw, so that the head's outline is a tower from every side.
    /// </summary>
    static Solid Beehive() =>
        Bob()
            // The cheeks are cut clear back to the ears, so that a camera beside or behind her still finds her face.
            .Carve(Solid.Egg(new(0, -0.1f, 0.22f), new(0.4f, 0.24f, 0.24f)), 0.03f)
            // The stack leans back over the nape, narrower than the skull, so that it towers without hiding the brow.
            .Blend(Solid.Egg(new(0, 0.42f, -0.2f), new(0.24f, 0.3f, 0.24f)), 0.12f)
            .Blend(Solid.Torus(new(0, 0.22f, -0.12f), 0.24f, 0.05f), 0.03f)
            // The ends flick out behind the jaw, as only hair does.
            .Blend(Solid.Limb(new(0.28f, -0.14f, -0.14f), 0.06f, new(0.38f, -0.2f, -0.1f), 0.03f).Mirrored(), 0.04f);

    /// <summary>A crest of five swept-back spikes from brow to nape over a shaved scalp.</summary>
    static Solid Mohawk()
    {
        Vector3 centre = new(0, 0.06f, -0.05f);
        Solid crest = Solid
            .Egg(centre, new(0.07f, 0.3f, 0.31f))
            .Intersect(Solid.Box(new(0, 0.3f, -0.05f), new(0.2f, 0.26f, 0.5f), 0.01f), 0.03f);
        for (int i = 0; i < 5; i++)
        {
            float a = -0.55f + i * 0.5f;
            Vector3 outwards = new(0, MathF.Cos(a), -MathF.Sin(a));
            Vector3 root = centre + outwards * 0.26f,
                tip = centre + outwards * (0.6f - 0.03f * i) + new Vector3(0, 0, -0.1f);
            crest = crest.Blend(Solid.Limb(root, 0.075f, tip, 0.012f), 0.04f);
        }
        return crest;
    }

    static Solid Quiff() =>
        Solid
            .Egg(new(0, 0.06f, -0.05f), new(0.305f, 0.27f, 0.29f))
            .Carve(Solid.Egg(new(0, -0.015f, 0.17f), new(0.37f, 0.27f, 0.27f)))
            // The swept front stands up off the brow, so that the brows still act when the head tips back.
            .Blend(Solid.Egg(new(0.02f, 0.31f, 0.11f), new(0.19f, 0.12f, 0.2f)), 0.06f)
            .Blend(Solid.Limb(new(0.02f, 0.34f, 0.18f), 0.08f, new(0, 0.41f, 0.31f), 0.04f), 0.05f);

    static Solid Spikes()
    {
        Solid cap = Solid
            .Egg(new(0, 0.06f, -0.04f), new(0.305f, 0.27f, 0.295f))
            .Carve(Solid.Egg(new(0, -0.05f, 0.18f), new(0.37f, 0.26f, 0.27f)));
        // Seven tufts fanned over the crown, each a cone from the scalp outwards.
        for (int i = 0; i < 7; i++)
        {
            float angle = (i - 3) * 0.42f;
            Vector3 root = new(MathF.Sin(angle) * 0.2f, 0.22f, -0.02f + MathF.Cos(angle) * 0.05f - 0.05f);
            Vector3 tip = root + new Vector3(MathF.Sin(angle) * 0.16f, 0.2f - MathF.Abs(angle) * 0.05f, -0.04f);
            cap = cap.Blend(Solid.Limb(root, 0.07f, tip, 0.012f), 0.04f);
        }
        return cap;
    }

    /// <summary>A hat's solid, or none for a bare head or a hat that is all turned.</summary>
    public static Solid? HatOf(Hat hat) =>
        hat switch
        {
            Hat.Chef => ChefHat(),
            Hat.Cap => Solid
                .Egg(new(0, 0.1f, -0.01f), new(0.315f, 0.26f, 0.315f))
                .Intersect(Solid.Box(new(0, 0.5f, 0), new(0.5f, 0.42f, 0.5f), 0.01f), 0.02f)
                .Blend(Solid.Box(new(0, 0.1f, 0.3f), new(0.21f, 0.014f, 0.13f), 0.012f), 0.03f)
                .Blend(Solid.Ball(new(0, 0.36f, -0.01f), 0.03f), 0.02f),
            Hat.Beanie => Solid
                .Egg(new(0, 0.09f, -0.02f), new(0.32f, 0.3f, 0.32f))
                .Intersect(Solid.Box(new(0, 0.48f, 0), new(0.5f, 0.45f, 0.5f), 0.01f), 0.02f)
                .Blend(Solid.Torus(new(0, 0.06f, -0.02f), 0.3f, 0.045f), 0.03f)
                .Blend(Solid.Ball(new(0, 0.42f, -0.03f), 0.075f), 0.03f)
                // Pushed back off the brow, so that the eyes stay clear.
                .Moved(Matrix4x4.CreateRotationX(-0.5f) * Matrix4x4.CreateTranslation(0, 0.02f, 0)),
            Hat.TopHat => Solid
                .Limb(new(0, 0.2f, -0.02f), 0.19f, new(0, 0.52f, -0.04f), 0.2f)
                .Blend(Solid.Box(new(0, 0.22f, -0.02f), new(0.34f, 0.015f, 0.34f), 0.012f), 0.04f)
                .Intersect(Solid.Box(new(0, 0.4f, 0), new(0.5f, 0.17f, 0.5f), 0.01f), 0.01f)
                .Moved(Matrix4x4.CreateRotationZ(0.12f)),
            Hat.Crown => Crown(),
            Hat.Cowboy => Cowboy(),
            Hat.Horned => Horned(),
            Hat.Helmet => Helmet(),
            Hat.Cone => Solid
                .Limb(new(0, 0.2f, -0.03f), 0.27f, new(0, 0.62f, -0.07f), 0.06f)
                .Intersect(Solid.Box(new(0, 0.6f, 0), new(0.5f, 0.42f, 0.5f), 0.01f), 0.02f)
                .Blend(Solid.Limb(new(0, 0.62f, -0.07f), 0.06f, new(0.1f, 0.8f, -0.16f), 0.012f), 0.04f)
                .Blend(Solid.Egg(new(0, 0.2f, -0.03f), new(0.48f, 0.022f, 0.46f)), 0.05f),
            Hat.Beret => Solid
                .Egg(new(0, 0.29f, -0.03f), new(0.33f, 0.09f, 0.32f))
                .Blend(Solid.Torus(new(0, 0.23f, -0.02f), 0.21f, 0.035f), 0.04f)
                .Blend(Solid.Limb(new(0, 0.37f, -0.03f), 0.02f, new(0.01f, 0.43f, -0.03f), 0.012f), 0.02f)
                .Moved(Matrix4x4.CreateRotationZ(-0.25f) * Matrix4x4.CreateTranslation(0.04f, -0.02f, 0)),
            Hat.PeakedCap => Solid
                .Egg(new(0, 0.1f, -0.01f), new(0.315f, 0.26f, 0.315f))
                .Intersect(Solid.Box(new(0, 0.5f, 0), new(0.5f, 0.42f, 0.5f), 0.01f), 0.02f)
                // Tipped up a little at the front, so that the eyes stay in the cameras' view beneath it.
                .Blend(
                    Solid
                        .Egg(new(0, 0, 0.26f), new(0.23f, 0.018f, 0.37f))
                        .Moved(Matrix4x4.CreateRotationX(-0.18f) * Matrix4x4.CreateTranslation(0, 0.12f, 0.12f)),
                    0.03f
                )
                .Blend(Solid.Ball(new(0, 0.36f, -0.01f), 0.03f), 0.02f),
            Hat.Bobble => Solid
                .Egg(new(0, 0.1f, -0.02f), new(0.31f, 0.38f, 0.31f))
                .Intersect(Solid.Box(new(0, 0.55f, 0), new(0.5f, 0.5f, 0.5f), 0.01f), 0.02f)
                .Blend(Solid.Torus(new(0, 0.08f, -0.02f), 0.3f, 0.065f), 0.03f)
                .Moved(BobbleTilt),
            // The skullcap sits high, its rim over the brows' raised height, so that they act in full beneath it.
            Hat.Mortarboard => Solid
                .Egg(new(0, 0.16f, -0.04f), new(0.3f, 0.24f, 0.31f))
                .Intersect(Solid.Box(new(0, 0.53f, 0), new(0.5f, 0.33f, 0.5f), 0.01f), 0.02f)
                .Blend(
                    Solid
                        .Box(Vector3.Zero, new(0.37f, 0.018f, 0.37f), 0.008f)
                        .Moved(
                            Matrix4x4.CreateRotationY(MathF.PI / 4)
                                * Matrix4x4.CreateRotationX(-0.08f)
                                * Matrix4x4.CreateTranslation(MortarboardTop)
                        ),
                    0.03f
                ),
            Hat.Bonnet => Solid
                .Egg(new(0, 0.05f, -0.05f), new(0.33f, 0.34f, 0.32f))
                .Carve(Solid.Egg(new(0, -0.08f, 0.28f), new(0.3f, 0.34f, 0.3f)), 0.03f)
                .Carve(Solid.Box(new(0, -0.5f, 0), new(0.6f, 0.23f, 0.6f), 0.01f), 0.03f),
            Hat.Captain => Solid
                .Limb(new(0, 0.12f, -0.02f), 0.3f, new(0, 0.3f, -0.03f), 0.31f)
                .Blend(Solid.Egg(new(0, 0.36f, -0.05f), new(0.42f, 0.09f, 0.41f)), 0.07f)
                .Intersect(Solid.Box(new(0, 0.45f, 0), new(0.6f, 0.33f, 0.6f), 0.01f), 0.02f)
                .Blend(Solid.Box(new(0, 0.14f, 0.31f), new(0.21f, 0.014f, 0.12f), 0.012f), 0.03f)
                // Worn a little back, the peak lifted off the brows.
                .Moved(Matrix4x4.CreateRotationX(-0.12f)),
            _ => null,
        };

    /// <summary>The part of a hat in its second colour, or none for a hat of one colour.</summary>
    public static Solid? TrimOf(Hat hat) =>
        hat switch
        {
            Hat.Helmet => Plume(),
            Hat.Horned => Horn().Mirrored(),
            Hat.Cowboy => Solid.Torus(new(0, 0.215f, -0.03f), 0.235f, 0.035f),
            Hat.Cone => Solid.Torus(new(0, 0.26f, -0.035f), 0.235f, 0.04f),
            Hat.Bobble => Pompom(),
            Hat.Mortarboard => Tassel(),
            Hat.Bonnet => Frill(),
            _ => null,
        };

    /// <summary>The bobble hat is worn pushed back, like the beanie, so that the cuff clears the brows.</summary>
    static readonly Matrix4x4 BobbleTilt = Matrix4x4.CreateRotationX(-0.4f) * Matrix4x4.CreateTranslation(0, 0.02f, 0);

    /// <summary>A fluffy ball on the bobble hat's tip, lumpy so that it reads as wool, not as a bead.</summary>
    static Solid Pompom()
    {
        Vector3 at = new(0, 0.5f, -0.02f);
        const float Radius = 0.16f,
            Fluff = 0.014f,
            Tufts = 19;
        Solid ball = new(
            p =>
            {
                Vector3 d = p - at;
                // The field is slowed a little where the lumps steepen it, so that meshing still finds the surface.
                return 0.8f
                    * (
                        d.Length()
                        - Radius
                        - Fluff * MathF.Sin(Tufts * d.X) * MathF.Sin(Tufts * d.Y) * MathF.Sin(Tufts * d.Z)
                    );
            },
            at - new Vector3(Radius + Fluff),
            at + new Vector3(Radius + Fluff)
        );
        return ball.Moved(BobbleTilt);
    }

    /// <summary>The middle of the mortarboard's square, over the crown.</summary>
    static readonly Vector3 MortarboardTop = new(0, 0.41f, -0.04f);

    /// <summary>
    /// A button in the middle of the board and a cord over its edge to a tassel that hangs beside the head, on the
    /// side that faces the cameras from the rival's chair.
    /// </summary>
    static Solid Tassel()
    {
        Vector3 button = MortarboardTop + new Vector3(0, 0.025f, 0),
            edge = new(-0.33f, 0.41f, 0.03f),
            end = new(-0.36f, 0.2f, 0.04f);
        return Solid
            .Ball(button, 0.03f)
            .Blend(Solid.Limb(button, 0.014f, edge, 0.014f), 0.01f)
            .Blend(Solid.Limb(edge, 0.016f, end, 0.042f), 0.02f);
    }

    /// <summary>
    /// A ruffled band standing round the bonnet's opening like a halo: over the brow and down both cheeks, but not
    /// under the chin, where it would crowd the pipe at the mouth.
    /// </summary>
    static Solid Frill()
    {
        Vector3 centre = new(0, -0.03f, 0.1f);
        const float Middle = 0.37f,
            HalfWidth = 0.065f,
            HalfThickness = 0.028f,
            Ruffle = 0.014f,
            Scallop = 0.045f,
            Pleats = 12;
        Solid band = new(
            p =>
            {
                Vector3 d = p - centre;
                float around = MathF.Atan2(d.Y, d.X),
                    // The outer edge is scalloped, a bump to each pleat, so that it reads as a frill even in outline.
                    scallop = Scallop * MathF.Abs(MathF.Sin(Pleats / 2 * around)),
                    across =
                        MathF.Abs(MathF.Sqrt(d.X * d.X + d.Y * d.Y) - Middle - scallop / 2) - HalfWidth - scallop / 2,
                    through = MathF.Abs(d.Z - Ruffle * MathF.Sin(Pleats * around)) - HalfThickness;
                // The pleats tilt the band, so its field runs a little fast; slowing it keeps the mesh whole.
                float outside = new Vector2(MathF.Max(across, 0), MathF.Max(through, 0)).Length();
                return 0.6f * (outside + MathF.Min(MathF.Max(across, through), 0));
            },
            centre - new Vector3(Middle + HalfWidth + Scallop, Middle + HalfWidth + Scallop, HalfThickness + Ruffle),
            centre + new Vector3(Middle + HalfWidth + Scallop, Middle + HalfWidth + Scallop, HalfThickness + Ruffle)
        );
        return band.Intersect(Solid.Box(centre + new Vector3(0, 0.3f, 0), new(0.5f, 0.45f, 0.2f), 0.01f), 0.04f);
    }

    /// <summary>
    /// What a hat has that is turned on a lathe rather than meshed from a solid, as shafts in the trim's colour and
    /// ends in the hat's: the knitting needles, too slender for any cell the budget allows.
    /// </summary>
    public static (Surface shafts, Surface ends)? TurnedOf(Hat hat) =>
        hat == Hat.Needles
            ? (Surface.Join(Needle(NeedleA), Needle(NeedleB)), Surface.Join(Knob(NeedleA), Knob(NeedleB)))
            : null;

    /// <summary>The two needles' directions through the bun: crossed, splayed to the sides and tipped back.</summary>
    static readonly Vector3 NeedleA = Vector3.Normalize(new(1, 0.5f, -0.35f)),
        NeedleB = Vector3.Normalize(new(-1, 0.75f, -0.55f));

    /// <summary>How far a needle reaches from the bun's middle to its knob, and the other way to its point.</summary>
    const float NeedleReach = 0.42f,
        NeedlePoint = 0.3f;

    const int NeedleSides = 8;

    /// <summary>A needle through the bun, along a direction: thickening from its point to the knob end.</summary>
    static Surface Needle(Vector3 along) =>
        Surface
            .Lathe(
                NeedleSides,
                new(0, -NeedlePoint),
                new(0.011f, -NeedlePoint + 0.035f),
                new(0.018f, NeedleReach - 0.02f),
                new(0, NeedleReach)
            )
            .Moved(AlongNeedle(along));

    static Surface Knob(Vector3 along) =>
        Surface.Egg(new(0, NeedleReach, 0), new(0.042f), NeedleSides).Moved(AlongNeedle(along));

    /// <summary>Turns a needle modelled up the y axis about the bun's middle to lie along the direction.</summary>
    static Matrix4x4 AlongNeedle(Vector3 along)
    {
        Vector3 axis = Vector3.Cross(Vector3.UnitY, along);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, along), -1, 1));
        return Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), angle) * Matrix4x4.CreateTranslation(TopknotBun);
    }

    /// <summary>A little crown of five points with a ball on each, set on the crown of the head.</summary>
    static Solid Crown()
    {
        Solid band = Solid
            .Limb(new(0, 0.27f, -0.04f), 0.2f, new(0, 0.35f, -0.04f), 0.21f)
            .Intersect(Solid.Box(new(0, 0.31f, -0.04f), new(0.3f, 0.05f, 0.3f), 0.01f), 0.01f)
            .Carve(Solid.Limb(new(0, 0.2f, -0.04f), 0.175f, new(0, 0.5f, -0.04f), 0.185f), 0.01f);
        for (int i = 0; i < 5; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 5);
            Vector3 foot = new(sin * 0.19f, 0.34f, cos * 0.19f - 0.04f),
                tip = new(sin * 0.22f, 0.47f, cos * 0.22f - 0.04f);
            band = band.Blend(Solid.Limb(foot, 0.045f, tip, 0.012f), 0.02f).Blend(Solid.Ball(tip, 0.028f), 0.01f);
        }
        return band;
    }

    /// <summary>A dented crown over a wide brim that curls up at the sides.</summary>
    static Solid Cowboy()
    {
        Solid crown = Solid
            .Egg(new(0, 0.3f, -0.03f), new(0.25f, 0.2f, 0.28f))
            .Intersect(Solid.Box(new(0, 0.45f, 0), new(0.5f, 0.28f, 0.5f), 0.01f), 0.02f)
            .Carve(Solid.Limb(new(0, 0.56f, 0.1f), 0.05f, new(0, 0.54f, -0.16f), 0.05f), 0.04f);
        Solid brim = Solid
            .Egg(new(0, 0.18f, -0.03f), new(0.5f, 0.022f, 0.44f))
            .Blend(Solid.Limb(new(0.44f, 0.22f, 0.2f), 0.03f, new(0.46f, 0.24f, -0.26f), 0.03f).Mirrored(), 0.1f);
        return crown.Blend(brim, 0.06f);
    }

    /// <summary>
    /// A round helmet with a band and two horns curving out and up, its front cut away in an arch over the brows so
    /// that the eyes and brows act in full under it.
    /// </summary>
    static Solid Horned() =>
        Solid
            .Egg(new(0, 0.1f, -0.02f), new(0.33f, 0.31f, 0.33f))
            .Intersect(Solid.Box(new(0, 0.5f, 0), new(0.5f, 0.44f, 0.5f), 0.01f), 0.02f)
            .Blend(Solid.Torus(new(0, 0.08f, -0.02f), 0.315f, 0.035f), 0.02f)
            .Carve(Solid.Egg(new(0, BrowArch - 0.2f, 0.32f), new(0.26f, 0.2f, 0.2f)), 0.03f);

    /// <summary>How high the horned helmet's arch rises at the middle of the brow.</summary>
    const float BrowArch = 0.23f;

    /// <summary>The right horn, from the helmet's side curving out and up.</summary>
    static Solid Horn() =>
        Solid
            .Limb(new(0.27f, 0.2f, -0.02f), 0.07f, new(0.43f, 0.27f, 0), 0.05f)
            .Blend(Solid.Limb(new(0.43f, 0.27f, 0), 0.05f, new(0.52f, 0.43f, 0.01f), 0.032f), 0.02f)
            .Blend(Solid.Limb(new(0.52f, 0.43f, 0.01f), 0.032f, new(0.49f, 0.6f, 0), 0.008f), 0.015f);

    /// <summary>A knight's helm: the skull and cheeks cased, the face open, a ridge along the top for the plume.</summary>
    static Solid Helmet() =>
        Solid
            .Egg(new(0, 0.05f, -0.03f), new(0.345f, 0.34f, 0.335f))
            .Carve(Solid.Egg(new(0, -0.06f, 0.3f), new(0.25f, 0.27f, 0.3f)), 0.03f)
            .Carve(Solid.Box(new(0, -0.5f, 0), new(0.6f, 0.27f, 0.6f), 0.01f), 0.03f)
            .Blend(Solid.Box(new(0, 0.36f, -0.05f), new(0.03f, 0.04f, 0.22f), 0.02f), 0.04f);

    /// <summary>A crest of plume standing over the helm from the brow and sweeping back past the nape.</summary>
    static Solid Plume()
    {
        Vector3 centre = new(0, 0.08f, -0.06f);
        Solid plume = Solid.Ball(centre + new Vector3(0, 0.4f, 0.12f), 0.05f);
        for (int i = 1; i < 9; i++)
        {
            float t = i / 8f,
                angle = -0.3f + 2.2f * t;
            Vector3 at =
                centre
                + (0.44f + 0.04f * MathF.Sin(t * MathF.PI)) * new Vector3(0, MathF.Cos(angle), -MathF.Sin(angle));
            plume = plume.Blend(Solid.Egg(at, new(0.045f + t * 0.02f, 0.07f + 0.02f * t, 0.07f)), 0.05f);
        }
        return plume;
    }

    static Solid ChefHat()
    {
        Solid crown = Solid.Limb(new(0, 0.25f, -0.04f), 0.2f, new(0, 0.42f, -0.05f), 0.2f);
        for (int i = 0; i < 5; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / 5);
            crown = crown.Blend(Solid.Ball(new(sin * 0.16f, 0.5f, cos * 0.16f - 0.05f), 0.135f));
        }
        return crown;
    }
}
