/*
 * Builds one low-detail mesh per character description for the crowd figures that
 * FigureBuilder.BuildCrowd assembles. Build places simple surfaces at the joints of a Skeleton
 * made from the spec, and collects them in a Toy while a parallel list records which bone holds
 * each part. Segment shapes the limbs and AddHair the hat or hair. Once all parts are in, the Toy
 * becomes a mesh, and each vertex's part number is looked up in that list to give its bone weight.
 */
using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// The cheap figure for the stands, from the same description: about 500 triangles of lathed eggs, each part held
/// by one bone of the same skeleton, so that the crowd plays the same clips.
/// </summary>
static class CrowdSculpt
{
    const uint Ink = 0x2B1B3D,
        MouthInside = 0x5A1228;

    public static Mesh Build(FigureSpec spec)
    {
        var skeleton = new Skeleton(spec);
        var toy = new Toy();
        var bones = new List<Bone>();
        void Add(Surface surface, Color colour, Bone bone, float gloss = Toy.DefaultGloss)
        {
            // The part's number is the list's length before its bone is appended, so group n
            // always finds its bone at bones[n]. Parts must go in through this helper, or the two
            // fall out of step.
            toy.Add(surface, colour, gloss, group: bones.Count);
            bones.Add(bone);
        }
        Vector3 J(Bone bone) => skeleton.Joint(bone);
        // Head size scales every head part evenly, while girth widens only the torso and hips in x
        // and z and leaves their height alone.
        float s = skeleton.headScale,
            g = spec.girth;

        Add(
            Surface.Egg(skeleton.HeadPoint(Vector3.Zero), new Vector3(0.29f, 0.28f, 0.28f) * s, 12),
            spec.skin,
            Bone.Head
        );
        // Hair and hat are held by the head bone here, not by Headwear, so they move rigidly with
        // the head.
        AddHair(spec, skeleton, (surface, colour) => Add(surface, colour, Bone.Head, 0.4f));
        // Eyes and mouth are turned to face forwards, so that the front sees their round outline.
        Matrix4x4 facing = Matrix4x4.CreateRotationX(MathF.PI / 2);
        foreach (float side in (float[])[-1, 1])
        {
            Vector3 eye = skeleton.HeadPoint(new(side * 0.1f, 0.05f, 0.25f));
            // The quarter turn swaps the last two radii: 0.03 becomes the eye's depth and 0.055
            // its height.
            Surface round = Surface.Egg(Vector3.Zero, new Vector3(0.04f, 0.03f, 0.055f) * s, 7);
            Add(round.Moved(facing * Matrix4x4.CreateTranslation(eye)), Color.Rgb(Ink), Bone.Head, 0.7f);
        }
        Vector3 mouth = skeleton.HeadPoint(new(0, -0.12f, 0.245f));
        Surface open = Surface.Egg(Vector3.Zero, new Vector3(0.06f, 0.03f, 0.035f) * s, 7);
        Add(open.Moved(facing * Matrix4x4.CreateTranslation(mouth)), Color.Rgb(MouthInside), Bone.Head);

        Add(
            Surface.Egg(J(Bone.Spine) + new Vector3(0, 0.06f, 0), new(0.17f * g, 0.24f, 0.15f * g), 8),
            spec.top,
            Bone.Chest
        );
        Add(Surface.Egg(J(Bone.Hips), new(0.16f * g, 0.11f, 0.14f * g), 6), spec.legs, Bone.Hips);
        foreach (float side in (float[])[-1, 1])
        {
            Bone Side(Bone right) => Skeleton.OnSide(right, side);
            // Shorts and skirts both leave the shin bare; only trousers colour it.
            Color forearm = spec.sleeves == Sleeves.Short ? spec.skin : spec.top,
                shin = spec.legwear == Legwear.Trousers ? spec.legs : spec.skin;
            Add(
                Segment(J(Side(Bone.RightUpperArm)), J(Side(Bone.RightForearm)), 0.06f, 5),
                spec.top,
                Side(Bone.RightUpperArm)
            );
            Add(
                Segment(J(Side(Bone.RightForearm)), J(Side(Bone.RightHand)), 0.05f, 5),
                forearm,
                Side(Bone.RightForearm)
            );
            Add(
                Surface.Egg(skeleton.Tail(Side(Bone.RightHand)), new(0.045f, 0.06f, 0.05f), 5),
                spec.skin,
                Side(Bone.RightHand)
            );
            Add(Segment(J(Side(Bone.RightThigh)), J(Side(Bone.RightShin)), 0.08f, 4), spec.legs, Side(Bone.RightThigh));
            Add(Segment(J(Side(Bone.RightShin)), J(Side(Bone.RightFoot)), 0.06f, 4), shin, Side(Bone.RightShin));
            Vector3 toe = J(Side(Bone.RightFoot)) + new Vector3(0, -0.04f, 0.05f);
            Add(Surface.Egg(toe, new(0.07f, 0.05f, 0.11f), 4), spec.shoes, Side(Bone.RightFoot), 0.5f);
        }

        Mesh mesh = toy.ToMesh("crowd figure");
        mesh.boneWeights = new BoneWeight[toy.vertexCount];
        // One bone at full weight per vertex: parts overlap at the joints instead of bending.
        for (int i = 0; i < toy.vertexCount; i++)
            mesh.boneWeights[i] = new BoneWeight { bone0 = (int)bones[toy.groups[i]], weight0 = 1 };
        // Bind poses follow the order of the Bone enum, the same order in which BuildBones fills
        // the renderer's bones.
        mesh.bindposes = FigureModel.BindPoses(skeleton);
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>A capsule from one joint to the next: a limb in a few triangles.</summary>
    static Surface Segment(Vector3 from, Vector3 to, float radius, int sides)
    {
        Vector3 along = to - from;
        // The joints must stand apart, since the direction is found by dividing by this length.
        float half = along.Length() / 2;
        Vector3 axis = Vector3.Cross(Vector3.UnitY, along / (2 * half));
        // Rounding can push the dot product just past 1, where Acos gives NaN.
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, along / (2 * half)), -1, 1));
        // A vertical limb has no usable axis to normalise. No turn is needed even when it points
        // straight down, because the capsule is the same at both ends.
        Matrix4x4 turn =
            axis.LengthSquared() > 1e-8f
                ? Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), angle)
                : Matrix4x4.Identity;
        // From the stands a limb's end reads as round with a single step in to its tip.
        return Surface
            .Lathe(
                sides,
                new(0, -half - radius * 0.5f),
                new(radius, -half),
                new(radius, half),
                new(0, half + radius * 0.5f)
            )
            .Moved(turn * Matrix4x4.CreateTranslation((from + to) / 2));
    }

    /// <summary>
    /// Adds at most one hat, in place of hair. A hat without a case here adds nothing, and the hair
    /// is drawn as if the head were bare.
    /// </summary>
    static void AddHair(FigureSpec spec, Skeleton skeleton, Action<Surface, Color> add)
    {
        float s = skeleton.headScale;
        Surface Egg(Vector3 at, Vector3 radii, int sides) => Surface.Egg(skeleton.HeadPoint(at), radii * s, sides);
        switch (spec.hat)
        {
            case Hat.Chef:
                add(Egg(new(0, 0.36f, -0.04f), new(0.27f, 0.22f, 0.25f), 8), spec.hatColour);
                return;
            case Hat.TopHat:
                add(
                    Surface
                        .Drum(0.21f * s, 0, 0.36f * s, 0.01f, 8)
                        .Moved(Matrix4x4.CreateTranslation(skeleton.HeadPoint(new(0, 0.18f, -0.02f)))),
                    spec.hatColour
                );
                return;
            case Hat.Cap or Hat.Beanie:
                add(Egg(new(0, 0.1f, -0.02f), new(0.31f, 0.25f, 0.31f), 8), spec.hatColour);
                return;
        }
        if (spec.hair == HairStyle.Bald)
            return;
        // Set back by 0.05, the shell reaches z = 0.24 in front, short of the head's 0.28, so the
        // face shows; on top it reaches 0.33 and covers the skull. Every style but Bald shares it.
        add(Egg(new(0, 0.07f, -0.05f), new(0.305f, 0.26f, 0.29f), 8), spec.hairColour);
        if (spec.hair == HairStyle.Buns)
            foreach (float side in (float[])[-1, 1])
                add(Egg(new(side * 0.24f, 0.32f, -0.1f), new(0.11f), 6), spec.hairColour);
    }
}
