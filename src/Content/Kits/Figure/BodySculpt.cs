/*
 * Sculpts a figure's body from its spec and the joints of its skeleton, and keeps the result as a
 * mesh, its bone weights and a breathing shape. The constructor does all the work: Build fills the
 * toy, calling AddLegs and AddPieces, and the weights and chest shape are then computed from the
 * finished toy. Shapes are made as solids first, because neighbouring parts are trimmed against
 * each other's solids before they are added. Each surface goes in under a Region, whose number
 * ties its vertices to a row of bones in Bindings.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// Models the body below the head on the skeleton's bind pose: torso and sleeves, neck, hands with a thumb and a
/// mitten, legs, shoes and the costume's pieces, as one skinned mesh with the chest's breathing shape.
/// </summary>
sealed class BodySculpt
{
    /// <summary>The body's parts, as vertex groups; each names the bones that may move it.</summary>
    enum Region
    {
        /// <summary>
        /// The order of these values is a contract: Add passes the number as the vertex group, and
        /// the rows of Bindings stand in the same order. A new region needs its row at the same
        /// place.
        /// </summary>
        Torso,
        Arm,
        Neck,
        Hand,
        /// <summary>
        /// Shorts and skirts go here, where the shin has no pull. Trousers use Leg instead, since
        /// they must bend at the knee.
        /// </summary>
        Hips,
        Leg,
        Foot,
        /// <summary>
        /// Belt, tie, whistle and coat tails share this group with the apron. Its row holds trunk
        /// bones only, so a moving arm, head or thigh does not drag them.
        /// </summary>
        Apron,
    }

    /// <summary>Cell sizes: the torso is big and smooth; hands are small and read close up.</summary>
    const float BodyCell = 0.05f,
        LimbCell = 0.042f,
        HandCell = 0.02f,
        ShoeCell = 0.04f,
        ApronCell = 0.045f;

    /// <summary>
    /// One row per Region, in the enum's order. Limb rows name right-side bones only, though the
    /// meshes in those groups cover both sides.
    /// </summary>
    static readonly SkinBinding[] Bindings =
    [
        new(Bone.Hips, Bone.Spine, Bone.Chest, Bone.Neck, Bone.RightShoulder, Bone.Belly),
        new(Bone.Chest, Bone.RightShoulder, Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand),
        new(Bone.Chest, Bone.Neck, Bone.Head),
        new(Bone.RightForearm, Bone.RightHand, Bone.RightThumb, Bone.RightFingers),
        new(Bone.Hips, Bone.Spine, Bone.RightThigh),
        new(Bone.Hips, Bone.RightThigh, Bone.RightShin, Bone.RightFoot),
        new(Bone.RightShin, Bone.RightFoot),
        new(Bone.Hips, Bone.Spine, Bone.Chest, Bone.Belly),
    ];

    readonly FigureSpec spec;
    readonly Skeleton skeleton;

    public BodySculpt(FigureSpec spec, Skeleton skeleton)
    {
        this.spec = spec;
        this.skeleton = skeleton;
        toy = new Toy();
        // Must run before the next two steps, which read the toy's vertices. A surface added after
        // them would have neither weights nor a place in the chest shape.
        Build();
        weights = SkinBinding.Weigh(toy, skeleton, Bindings);
        chestSwell = Sculpt.Shape(FaceShapes.ChestSwell, toy, SwellChest);
    }

    public Toy toy { get; }

    public BoneWeight[] weights { get; }

    public BlendShape chestSwell { get; }

    /// <summary>The palm of the right hand, where a held thing sits.</summary>
    public Vector3 handCentre => skeleton.Joint(Bone.RightHand) + new Vector3(-0.01f, -0.05f, 0.01f);

    Vector3 J(Bone bone) => skeleton.Joint(bone);

    /// <summary>
    /// Files a surface under its region's number. Geometry sent to the wrong region still looks
    /// right in the bind pose and only goes astray when the bones move.
    /// </summary>
    void Add(Surface surface, Color colour, Region region, float gloss = Toy.DefaultGloss) =>
        toy.Add(surface, colour, gloss, group: (int)region);

    void Build()
    {
        // Girth scales the waist directly but the chest by its square root, so a heavy figure
        // grows mostly at the middle: 1.44 makes the waist 1.44 times as wide and the chest end
        // 1.2 times.
        float g = spec.girth;
        Vector3 hips = J(Bone.Hips),
            chest = J(Bone.Chest),
            shoulder = J(Bone.RightUpperArm),
            elbow = J(Bone.RightForearm),
            wrist = J(Bone.RightHand);
        // Only girth above 1 makes a belly. At 1.2 this is 0.2, which moves the belly egg 0.012
        // forward and deepens it by 0.01; at 0.9 it is 0, never negative.
        float belly = MathF.Max(0, g - 1);

        // The top ends flat at the waist, hidden inside the hips, so that no shirt shows below the trousers.
        Solid torso = Solid
            .Limb(hips + new Vector3(0, 0.05f, 0), 0.165f * g, chest + new Vector3(0, 0.07f, 0), 0.14f * MathF.Sqrt(g))
            .Blend(
                Solid.Egg(
                    J(Bone.Spine) + new Vector3(0, -0.02f, 0.02f + 0.06f * belly),
                    new(0.17f * g, 0.17f, 0.16f * g + 0.05f * belly)
                ),
                0.06f
            )
            .Blend(Solid.Ball(shoulder + new Vector3(-0.02f, -0.01f, 0), 0.075f).Mirrored(), 0.06f)
            .Intersect(Solid.Box(hips + new Vector3(0, 0.5f, 0), new(0.6f, 0.5f, 0.6f), 0.01f), 0.02f);
        // Wider by 0.015 than the torso's lower end, so that it encloses the waist. Kept as a
        // solid because it trims the shirt here and is the base of the shorts and trousers in
        // AddLegs.
        Solid hipsSolid = Solid.Egg(
            hips + new Vector3(0, 0.0f, 0),
            new(0.165f * g + 0.015f, 0.12f, 0.15f * g + 0.01f * belly)
        );
        // A long sleeve stops at 0.93 of the forearm, near the cuff centred at 0.9. A short one
        // stops at 0.55 of the upper arm, and the bare arm starts at 0.45, so the two overlap and
        // no gap opens between cloth and skin.
        Solid sleeve =
            spec.sleeves == Sleeves.Long
                ? Solid
                    .Limb(shoulder, 0.07f, elbow, 0.06f)
                    .Blend(Solid.Limb(elbow, 0.06f, Vector3.Lerp(elbow, wrist, 0.93f), 0.052f), 0.015f)
                : Solid.Limb(shoulder, 0.075f, Vector3.Lerp(shoulder, elbow, 0.55f), 0.07f);
        Add(torso.Mesh(BodyCell).Without(hipsSolid), spec.top, Region.Torso);
        Add(sleeve.Mirrored().Mesh(LimbCell).Without(torso, 0.02f), spec.top, Region.Arm);
        if (spec.sleeves == Sleeves.Short)
            Add(
                Solid
                    .Limb(Vector3.Lerp(shoulder, elbow, 0.45f), 0.055f, elbow, 0.05f)
                    .Blend(Solid.Limb(elbow, 0.05f, wrist, 0.042f), 0.015f)
                    .Mirrored()
                    .Mesh(LimbCell * 0.85f)
                    .Without(sleeve.Mirrored(), 0.015f),
                spec.skin,
                Region.Arm
            );
        else
            Add(Cuff(Vector3.Lerp(elbow, wrist, 0.9f), wrist - elbow, 0.052f), spec.trim, Region.Arm, 0.3f);

        // The neck runs 0.05 above the head joint and starts low in the chest, overlapping at both
        // ends so that a turning head opens no seam.
        Solid neck = Solid.Limb(
            chest + new Vector3(0, 0.1f, 0.005f),
            0.07f,
            J(Bone.Head) + new Vector3(0, 0.05f, 0.01f),
            0.065f
        );
        Add(neck.Mesh(LimbCell).Without(torso), spec.skin, Region.Neck);
        // The collar, tilted about 11 degrees so that its front dips. It is filed under Torso,
        // whose row lacks the head bone, and so stays with the shirt when the head turns.
        Add(
            Surface
                .Ring(0.085f + 0.01f * g, 0.03f, 14, 6)
                .Moved(
                    Matrix4x4.CreateRotationX(0.2f)
                        * Matrix4x4.CreateTranslation(J(Bone.Neck) + new Vector3(0, -0.03f, 0.012f))
                ),
            spec.trim,
            Region.Torso,
            0.3f
        );

        Add(Hand(wrist).Mirrored().Mesh(HandCell), spec.skin, Region.Hand, 0.25f);
        // Both calls take solids, not meshes: the torso is needed again to trim whatever touches
        // it.
        AddLegs(hipsSolid, torso);
        AddPieces(torso, hips, chest, g);
    }

    /// <summary>A short ring round a limb: the end of a long sleeve.</summary>
    static Surface Cuff(Vector3 at, Vector3 along, float radius)
    {
        // The ring's axis is y. The quarter turn brings it to z, and the look rotation then
        // carries z onto the limb. The limb's direction must have some length, since it is
        // normalized.
        Quaternion turn = MathX.LookRotation(Vector3.Normalize(along), Vector3.UnitZ);
        var upright = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(turn);
        Surface ring = Surface.Ring(radius, 0.018f, 12, 6).Moved(upright * Matrix4x4.CreateTranslation(at));
        // Mirrored here, so that one call gives the cuffs of both arms.
        return ring.Mirrored();
    }

    /// <summary>
    /// The right hand, hanging from the wrist: a flat palm, the four fingers as one soft mitten curled a little
    /// towards the body, and a thumb in front.
    /// </summary>
    static Solid Hand(Vector3 wrist)
    {
        // Offsets run down from the wrist. The palm spans 0 to 0.09 below it, and the mitten
        // starts at about 0.06, which leaves the blend some overlap to work in.
        Solid palm = Solid.Egg(wrist + new Vector3(0.004f, -0.045f, 0.004f), new(0.03f, 0.045f, 0.043f));
        // Built at the origin so that the curl turns it about its own middle; only then is it
        // moved below the palm.
        Solid mitten = Solid
            .Box(Vector3.Zero, new(0.022f, 0.038f, 0.039f), 0.02f)
            .Moved(
                Matrix4x4.CreateRotationZ(0.25f)
                    * Matrix4x4.CreateTranslation(wrist + new Vector3(0.0f, -0.098f, 0.004f))
            );
        // Starts inside the palm's front edge, at z 0.047, and ends beyond it at 0.062, so the
        // thumb stands clear of the mitten.
        Solid thumb = Solid.Limb(
            wrist + new Vector3(-0.008f, -0.035f, 0.032f),
            0.018f,
            wrist + new Vector3(-0.02f, -0.072f, 0.062f),
            0.015f
        );
        // The last limb is a stub from 0.01 above the wrist to 0.02 below. It carries the hand up
        // into the forearm or sleeve and covers the joint when the wrist bends.
        return palm.Blend(mitten, 0.025f)
            .Blend(thumb, 0.018f)
            .Blend(
                Solid.Limb(wrist + new Vector3(0, 0.01f, 0), 0.04f, wrist + new Vector3(0, -0.02f, 0), 0.036f),
                0.02f
            );
    }

    void AddLegs(Solid hipsSolid, Solid torso)
    {
        Vector3 thigh = J(Bone.RightThigh),
            knee = J(Bone.RightShin),
            ankle = J(Bone.RightFoot);
        Vector3 shin = ankle + new Vector3(0, 0.03f, 0);
        // The sole is flat on the floor: the shoe is an egg with its bottom cut away at y = 0.
        Solid shoe = Solid
            .Egg(new Vector3(ankle.X, 0.06f, ankle.Z + 0.055f), new(0.078f, 0.065f, 0.13f))
            .Carve(Solid.Box(new(ankle.X, -0.1f, 0), new(0.2f, 0.1f, 0.4f), 0.005f), 0.015f)
            .Mirrored();
        // Used with shorts only, so it begins halfway down the thigh; the shorts reach 0.65 of the
        // way and hide its upper end.
        Solid bareLeg = Solid
            .Limb(Vector3.Lerp(thigh, knee, 0.5f), 0.064f, knee, 0.058f)
            .Blend(Solid.Limb(knee, 0.058f, shin, 0.048f), 0.012f);
        switch (spec.legwear)
        {
            case Legwear.Shorts:
                Solid shorts = hipsSolid.Blend(
                    Solid.Limb(thigh, 0.098f, Vector3.Lerp(thigh, knee, 0.65f), 0.09f).Mirrored(),
                    0.04f
                );
                // The shirt was trimmed by the hips and the shorts are now trimmed by the torso,
                // which leaves just the outer surface where the two overlap.
                Add(shorts.Mesh(BodyCell).Without(torso), spec.legs, Region.Hips);
                // Filed apart from the shorts, so that the shin bends the skin without pulling the
                // cloth.
                Add(
                    bareLeg.Mirrored().Mesh(LimbCell).Without(shorts, 0.015f).Without(shoe, 0.015f),
                    spec.skin,
                    Region.Leg
                );
                break;
            case Legwear.Skirt:
                float waist = J(Bone.Hips).Y + 0.06f,
                    g = spec.girth;
                // The profile is radius and height, from the axis at the hem to the axis at the
                // waist, so both ends are closed. With girth 1 it flares from 0.18 at the waist,
                // matching the hips' half width, to 0.275 near the hem.
                Add(
                    Surface
                        .Lathe(
                            20,
                            new(0.0f, waist - 0.25f),
                            new(0.26f * g, waist - 0.25f),
                            new(0.275f * g, waist - 0.22f),
                            new(0.17f * g + 0.01f, waist),
                            new(0.0f, waist)
                        )
                        .Moved(Matrix4x4.CreateTranslation(0, 0, 0.005f)),
                    spec.legs,
                    Region.Hips
                );
                // Whole legs from the thigh joint, since the skirt hides their tops.
                Solid legs = Solid
                    .Limb(thigh, 0.07f, knee, 0.058f)
                    .Blend(Solid.Limb(knee, 0.058f, shin, 0.048f), 0.012f)
                    .Mirrored();
                Add(legs.Mesh(LimbCell).Without(torso).Without(shoe, 0.015f), spec.skin, Region.Leg);
                break;
            // Any legwear other than shorts or a skirt becomes trousers. Hips and both legs are
            // blended into a single mesh, so there is no seam at the crotch, and the whole of it
            // is weighted as Leg.
            default:
                Solid trousers = hipsSolid.Blend(
                    Solid
                        .Limb(thigh, 0.092f, knee, 0.076f)
                        .Blend(Solid.Limb(knee, 0.074f, shin, 0.062f), 0.012f)
                        .Mirrored(),
                    0.04f
                );
                Add(trousers.Mesh(BodyCell).Without(torso).Without(shoe, 0.015f), spec.legs, Region.Leg);
                break;
        }
        // Shared by the three cases above, each of which has already trimmed its legs against this
        // shoe.
        Add(shoe.Mesh(ShoeCell), spec.shoes, Region.Foot, 0.5f);
    }

    void AddPieces(Solid torso, Vector3 hips, Vector3 chest, float g)
    {
        // The flags are tested one by one, so pieces combine freely. The belt is squashed to 0.93
        // in depth because the hips are wider than they are deep.
        if (spec.pieces.HasFlag(CostumePieces.Belt))
            Add(
                Surface
                    .Ring(0.165f * g + 0.012f, 0.02f, 24, 5)
                    .Moved(
                        Matrix4x4.CreateScale(1, 1, 0.93f)
                            * Matrix4x4.CreateTranslation(hips + new Vector3(0, 0.045f, 0.0f))
                    ),
                spec.pieceColour,
                Region.Apron,
                0.5f
            );
        // The lower end moves forward with the belly, by 0.02 at girth 1.5, so that the tie lies
        // over it instead of sinking in.
        if (spec.pieces.HasFlag(CostumePieces.Tie))
            Add(
                Solid
                    .Egg(chest + new Vector3(0, 0.11f, 0.15f), new(0.022f, 0.018f, 0.015f))
                    .Blend(
                        Solid.Limb(
                            chest + new Vector3(0, 0.09f, 0.155f),
                            0.018f,
                            chest + new Vector3(0, -0.12f, 0.16f + 0.04f * MathF.Max(0, g - 1)),
                            0.032f
                        ),
                        0.02f
                    )
                    .Mesh(HandCell * 1.2f)
                    .Without(torso, 0.004f),
                spec.pieceColour,
                Region.Apron,
                0.4f
            );
        if (spec.pieces.HasFlag(CostumePieces.Whistle))
            AddWhistle(torso, chest, g);
        if (spec.pieces.HasFlag(CostumePieces.Tails))
        {
            // Flat and pointed, tipped back off the seat so that they hang clear of the chair behind.
            Solid tail = Solid
                .Egg(Vector3.Zero, new(0.065f, 0.27f, 0.022f))
                .Moved(
                    Matrix4x4.CreateRotationX(0.3f)
                        * Matrix4x4.CreateTranslation(0.075f, hips.Y - 0.16f, -0.16f * g - 0.07f)
                );
            // The tail is only 0.044 thick, about one ApronCell, so the cell is cut to 0.027 to
            // catch its shape. It takes the shirt's colour, not the pieces' colour, as it belongs
            // to the coat.
            Add(tail.Mirrored().Mesh(ApronCell * 0.6f).Without(torso, 0.004f), spec.top, Region.Apron, 0.3f);
        }
        if (spec.pieces.HasFlag(CostumePieces.Apron))
        {
            // A shell just outside the body, cut to a bib and skirt on the front: it follows the belly.
            Solid body = torso.Blend(Solid.Egg(hips, new(0.17f * g + 0.02f, 0.14f, 0.16f * g)), 0.05f);
            // Subtracting 0.014 from the distance moves the surface out by that much. The bounds
            // grow by 0.02, which must stay larger than the offset or the shell would be clipped.
            Solid shell = new(
                p => body.DistanceAt(p) - 0.014f,
                body.min - new Vector3(0.02f),
                body.max + new Vector3(0.02f)
            );
            // Spans z from 0 to 0.6, so only the front half of the shell survives, from 0.2 below
            // the hips to 0.36 above and 0.13 times the girth to each side.
            Solid front = Solid.Box(new(0, hips.Y + 0.08f, 0.3f), new(0.13f * g, 0.28f, 0.3f), 0.03f);
            Add(
                shell.Intersect(front, 0.01f).Mesh(ApronCell).Without(body, 0.004f),
                spec.pieceColour,
                Region.Apron,
                0.2f
            );
        }
    }

    /// <summary>A whistle hanging on the chest from a cord that loops round the back of the neck.</summary>
    void AddWhistle(Solid torso, Vector3 chest, float g)
    {
        // The chest's depth depends on girth and blending, so it is measured by stepping inwards
        // from z = 0.4. The test on z ends the loop even if no surface is met.
        float y = chest.Y - 0.03f;
        float z = 0.4f;
        // Down the front from outside the body until the torso is met.
        while (z > 0 && torso.DistanceAt(new(0, y, z)) > 0.005f)
            z -= 0.005f;
        // The barrel's radius is 0.026, so 0.03 forward leaves its back just off the point found.
        Vector3 at = new(0, y, z + 0.03f);
        Solid whistle = Solid
            .Limb(at + new Vector3(-0.03f, 0, 0), 0.026f, at + new Vector3(0.025f, 0, 0), 0.026f)
            .Blend(
                Solid.Limb(at + new Vector3(0.02f, 0.008f, 0), 0.011f, at + new Vector3(0.065f, 0.012f, 0), 0.011f),
                0.01f
            );
        Add(whistle.Mesh(HandCell).Without(torso, 0.004f), spec.pieceColour, Region.Apron, 0.7f);
        // Two straight strands rise from the whistle to either side of the neck, spread by girth
        // to clear a thicker one.
        Vector3 nape = J(Bone.Neck) + new Vector3(0, -0.02f, -0.02f);
        Solid cord = Solid
            .Limb(at + new Vector3(-0.02f, 0.02f, -0.005f), 0.007f, nape + new Vector3(-0.075f * g, 0, 0.04f), 0.007f)
            .Blend(
                Solid.Limb(
                    at + new Vector3(0.02f, 0.02f, -0.005f),
                    0.007f,
                    nape + new Vector3(0.075f * g, 0, 0.04f),
                    0.007f
                ),
                0.005f
            );
        // The cord is 0.014 thick, so it needs a cell of 0.012; a coarser one could break it up.
        Add(cord.Mesh(HandCell * 0.6f).Without(torso, 0.002f), spec.trim, Region.Apron, 0.3f);
    }

    /// <summary>
    /// Gives a vertex's place at full breath, or null where the breath does not reach. The group is
    /// ignored: position alone decides, so a tie or collar moves with the shirt beneath it.
    /// </summary>
    Vector3? SwellChest(int group, Vector3 p)
    {
        Vector3 centre = J(Bone.Chest) + new Vector3(0, 0.02f, 0.01f);
        Vector3 d = p - centre;
        // The weights stretch the reach sideways, to 0.425, and shorten it up and down, to about
        // 0.26, against 0.34 in depth.
        float reach = new Vector3(d.X * 0.8f, d.Y * 1.3f, d.Z).Length();
        // The edges are given in falling order, so the amount is 1 within 0.08 and 0 from 0.34
        // outwards. A point 0.1 to the side has reach 0.08 and moves by the full (0.022, 0.025,
        // 0.012).
        float amount = Sculpt.SmoothStep(0.34f, 0.08f, reach);
        if (amount <= 0)
            return null;
        // The ribs widen, the front rises and the shoulders lift with the breath.
        return p + amount * new Vector3(d.X * 0.22f, 0.025f + d.Y * 0.12f, d.Z * 0.35f + 0.012f);
    }
}
