using System.Numerics;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>
/// Models a head in head units (centre at 0, facing +z, about 0.58 across) and places it on the skeleton: skull,
/// cheeks, ears, nose, brows, lids, mouth, moustache, hair and hat as one mesh with the face's blend shapes, and the
/// eyes and pupils as meshes of their own. All of it rides the head bone.
/// </summary>
sealed class HeadSculpt
{
    /// <summary>The head mesh's parts, used as its vertex groups: each shape moves only some of them.</summary>
    public enum Feature
    {
        Skin,
        Nose,
        Brow,
        Mouth,
        Lips,
        Tongue,
        Lid,
        Moustache,
        Hair,
        Hat,
    }

    const uint Ink = 0x2B1B3D,
        White = 0xFFFDF7,
        MouthInside = 0x5A1228,
        LipColour = 0xF0566B,
        TongueColour = 0xFF7A9A;

    /// <summary>Cell sizes in head units: fine where the eye lingers, coarse where hair hides the skull.</summary>
    const float SkinCell = 0.035f,
        HairCell = 0.047f,
        HatCell = 0.052f,
        TrimCell = 0.03f,
        DetailCell = 0.015f;

    const float EyeY = 0.06f,
        EyeX = 0.118f,
        EyeDepth = 0.222f,
        EyeTurn = 0.42f,
        MouthY = -0.125f,
        BrowY = 0.158f;

    static readonly Vector3 EyeRadii = new(0.07f, 0.084f, 0.046f);

    /// <summary>
    /// The lid is a cap of the eye's shape, a little larger, round a pole tipped back from the top. A blink stretches
    /// the cap down over the eye rather than swinging it, so the top stays covered all the way through.
    /// </summary>
    static readonly Vector3 LidScale = new(1.1f, 1.1f, 1.45f);

    const float LidTilt = -15 * MathX.Deg2Rad,
        LidOpen = 50 * MathX.Deg2Rad,
        LidShut = 165 * MathX.Deg2Rad;

    /// <summary>How a mouth part stands in one expression: its centre and size in the mouth's frame.</summary>
    readonly record struct Pose(Vector3 centre, Vector3 size);

    static readonly Pose MouthRest = new(Vector3.Zero, new(0.05f, 0.009f, 0.014f)),
        MouthOpen = new(new(0, -0.03f, 0), new(0.075f, 0.062f, 0.02f)),
        MouthPucker = new(new(0, -0.005f, 0.03f), new(0.026f, 0.03f, 0.02f)),
        LipsHidden = new(new(0, 0, -0.045f), new(0.02f, 0.01f, 0.01f)),
        LipsPucker = new(new(0, -0.005f, 0.035f), new(0.036f, 0.038f, 0.045f)),
        TongueHidden = new(new(0, 0, -0.05f), new(0.01f, 0.01f, 0.01f)),
        TongueOut = new(new(0, -0.062f, 0.012f), new(0.045f, 0.024f, 0.014f));

    /// <summary>How much the mouth line curves up at its ends: a resting smile, a grin and a frown.</summary>
    const float RestCurve = 5,
        SmileCurve = 20,
        FrownCurve = -15,
        FaceRoundness = 0.2f;

    readonly FigureSpec spec;
    readonly Skeleton skeleton;
    readonly Solid skull,
        puffedSkull;
    readonly Vector3 mouth;
    readonly Vector3 browCentre;

    public HeadSculpt(FigureSpec spec, Skeleton skeleton)
    {
        this.spec = spec;
        this.skeleton = skeleton;
        skull = Skull(spec.head, puff: 0);
        puffedSkull = Skull(spec.head, puff: 1);
        mouth = new(0, MouthY, FrontOf(skull, 0, MouthY));
        browCentre = new(0.11f, BrowY, FrontOf(skull, 0.11f, BrowY));
        toy = new Toy();
        Build();
        shapes = MakeShapes();
    }

    public Toy toy { get; }

    public IReadOnlyList<BlendShape> shapes { get; }

    /// <summary>The eye's centre and turn for a side (−1 left, +1 right), in the figure's space.</summary>
    public (Vector3 position, Quaternion rotation) EyeSocket(float side) =>
        (
            skeleton.HeadPoint(new(side * EyeX, EyeY, EyeDepth)),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * EyeTurn)
        );

    /// <summary>The eye's white, about its own centre, scaled to the head.</summary>
    public Mesh EyeMesh() =>
        new Toy().Add(Surface.Egg(Vector3.Zero, EyeRadii * skeleton.headScale, 14), White, 0.6f).ToMesh("eye");

    /// <summary>
    /// The pupil and its catch-light for one side, about the eye's centre, so that turning it rolls it over the white.
    /// It is built looking straight ahead rather than along its socket, which splays outwards, so that the same turn
    /// of both pupils gives one gaze.
    /// </summary>
    public Mesh PupilMesh(float side)
    {
        const float Pupil = 0.036f;
        float s = skeleton.headScale;
        Matrix4x4 ahead = Matrix4x4.CreateRotationY(-side * EyeTurn);
        Surface pupil = Surface.Egg(
                new Vector3(0, -0.004f, 0.036f) * s,
                new Vector3(Pupil, Pupil * 1.2f, Pupil / 2) * s,
                12
            ),
            glint = Surface.Egg(new Vector3(0.012f, 0.016f, 0.05f) * s, new Vector3(0.011f * s), 6);
        return new Toy().Add(pupil.Moved(ahead), Ink, 0.8f).Add(glint.Moved(ahead), White).ToMesh("pupil");
    }

    /// <summary>Hair and hat ride the headwear bone; everything else is held by the head.</summary>
    public BoneWeight[] Weights()
    {
        var weights = new BoneWeight[toy.vertexCount];
        for (int i = 0; i < weights.Length; i++)
        {
            bool worn = (Feature)toy.groups[i] is Feature.Hair or Feature.Hat;
            weights[i] = new BoneWeight { bone0 = (int)(worn ? Bone.Headwear : Bone.Head), weight0 = 1 };
        }
        return weights;
    }

    /// <summary>
    /// Where each vertex looks up the face's second texture: skin from the front; hair, hat, brows and the mouth's
    /// insides at the picture's corner, which every face look leaves clear.
    /// </summary>
    public Vector2[] FaceUvs()
    {
        var uvs = new Vector2[toy.vertexCount];
        for (int i = 0; i < uvs.Length; i++)
            if ((Feature)toy.groups[i] is Feature.Skin or Feature.Nose or Feature.Lid)
                uvs[i] = FaceTextures.Uv((toy.positions[i] - skeleton.headCentre) / skeleton.headScale);
        return uvs;
    }

    /// <summary>The bind points that ride the head, in the figure's space.</summary>
    public IEnumerable<(string tag, Vector3 position)> Binds()
    {
        float top = float.MinValue;
        foreach (Vector3 p in toy.positions)
            top = MathF.Max(top, p.Y);
        Vector3 mouthPoint = skeleton.HeadPoint(mouth);
        float s = skeleton.headScale;
        yield return (BindPoints.HeadTop, new(0, top + 0.02f, skeleton.headCentre.Z));
        yield return (BindPoints.InhalePoint, mouthPoint + new Vector3(0, 0, 0.08f));
        yield return (BindPoints.Emesis, mouthPoint + new Vector3(0, -0.02f, 0.03f) * s);
        yield return (BindPoints.LEar, skeleton.HeadPoint(new(-0.3f, -0.01f, -0.02f)));
        yield return (BindPoints.REar, skeleton.HeadPoint(new(0.3f, -0.01f, -0.02f)));
        yield return (BindPoints.Head, skeleton.headCentre);
        yield return (BindPoints.Mouth, mouthPoint);
        yield return (BindPoints.BlowProp, mouthPoint + new Vector3(0, 0, 0.03f));
        yield return (BindPoints.Seal, mouthPoint + new Vector3(0, 0, 0.012f));
        yield return (BindPoints.Earphone, skeleton.HeadPoint(EarphonePoint));
        yield return (BindPoints.Eardrop, skeleton.HeadPoint(EardropPoint));
        yield return (BindPoints.Glasses, skeleton.HeadPoint(GlassesPoint));
    }

    /// <summary>Where the binds of worn things stand, in head units: the ears' height, and just before the eyes.</summary>
    public static readonly Vector3 EarphonePoint = new(0, 0.03f, -0.02f),
        EardropPoint = new(0, -0.08f, -0.02f),
        GlassesPoint = new(0, EyeY, EyeDepth + EyeRadii.Z + 0.01f);

    /// <summary>The middle of the right ear on the round head, in head units; the left is its mirror.</summary>
    public static readonly Vector3 RoundEar = new(RoundEarOut, -0.01f, -0.02f);

    /// <summary>How far each ear's centre stands from the middle of the head, in head units.</summary>
    public static float EarOut(HeadShape shape) =>
        shape switch
        {
            HeadShape.Tall => 0.265f,
            HeadShape.Wide => 0.31f,
            _ => RoundEarOut,
        };

    /// <summary>The ears of the round head, for which worn things are modelled.</summary>
    public const float RoundEarOut = 0.29f;

    static Solid Skull(HeadShape shape, float puff)
    {
        (Vector3 radii, Vector3 centre, Vector3 cheek, float cheekSize) = shape switch
        {
            HeadShape.Tall => (
                new Vector3(0.265f, 0.31f, 0.27f),
                new Vector3(0, 0.03f, 0),
                new Vector3(0.115f, -0.115f, 0.1f),
                0.118f
            ),
            HeadShape.Wide => (
                new Vector3(0.315f, 0.26f, 0.275f),
                new Vector3(0, -0.01f, 0),
                new Vector3(0.15f, -0.12f, 0.08f),
                0.14f
            ),
            _ => (new Vector3(0.29f, 0.275f, 0.275f), Vector3.Zero, new Vector3(0.125f, -0.105f, 0.1f), 0.125f),
        };
        float ear = EarOut(shape);
        // Blowing swells the cheeks out and forward, far past the face's rest line, with a tighter fillet.
        Vector3 puffedCheek = cheek + new Vector3(0.065f, 0.005f, 0.05f) * puff;
        Solid head = Solid
            .Egg(centre, radii)
            .Blend(Solid.Ball(puffedCheek, cheekSize + 0.065f * puff).Mirrored(), 0.06f - 0.025f * puff)
            .Blend(Solid.Egg(RoundEar with { X = ear }, new(0.045f, 0.062f, 0.035f)).Mirrored());
        if (shape == HeadShape.Tall)
            head = head.Blend(Solid.Egg(new(0, -0.2f, 0.1f), new(0.12f, 0.1f, 0.12f)), 0.08f);
        return head;
    }

    /// <summary>The depth at which a line along −z through (x, y) first meets the solid.</summary>
    static float FrontOf(Solid solid, float x, float y)
    {
        float z = solid.max.Z + 0.05f,
            nearest = z,
            nearestDistance = float.MaxValue;
        // A ray that passes beside the solid would march on for ever: it stops behind the solid and gives the depth
        // of its closest pass, which is the silhouette's edge.
        for (int step = 0; step < 64 && z > solid.min.Z; step++)
        {
            float d = solid.DistanceAt(new(x, y, z));
            if (d < nearestDistance)
                (nearest, nearestDistance) = (z, d);
            if (d < 1e-4f)
                return z;
            z -= d;
        }
        return nearest;
    }

    void Add(Surface local, Color colour, float gloss, Feature feature, Toy.Paint? paint = null)
    {
        Matrix4x4 place = Matrix4x4.CreateScale(skeleton.headScale) * Matrix4x4.CreateTranslation(skeleton.headCentre);
        toy.Add(local.Moved(place), colour, gloss, paint, (int)feature);
    }

    void Build()
    {
        Solid? hat = Headwear.HatOf(spec.hat),
            hair = Headwear.Hair(spec.hair, underHat: hat is not null),
            beard = spec.moustache == Moustache.Beard ? Beard() : null;
        // Hair, hat and beard hide most of the skull; the triangles they bury are never seen and cost the most.
        Surface skin = skull.Mesh(SkinCell);
        Surface? hairSurface = hair?.Mesh(HairCell).Without(skull);
        if (hair is not null)
            skin = skin.Without(hair);
        if (beard is not null)
            skin = skin.Without(beard);
        if (hat is not null)
        {
            skin = skin.Without(hat);
            hairSurface = hairSurface?.Without(hat);
        }
        Add(skin, spec.skin, 0.2f, Feature.Skin, Blush);
        AddNose(spec.skin);
        AddBrows();
        AddLids(spec.skin);
        AddMouth();
        AddMoustache(beard);
        if (hairSurface is not null)
            Add(hairSurface, spec.hairColour, 0.5f, Feature.Hair);
        if (Headwear.TurnedOf(spec.hat) is var (shafts, ends))
        {
            Add(shafts, spec.hatTrim, 0.5f, Feature.Hat);
            Add(ends, spec.hatColour, 0.5f, Feature.Hat);
        }
        if (hat is not null)
        {
            // A plume, horns or a band, of their own colour: meshed apart so that the colours meet in a crisp line.
            Solid? trim = Headwear.TrimOf(spec.hat);
            // A bobble is as big as a bun, and needs no finer cell than hair.
            float trimCell = spec.hat == Hat.Bobble ? HairCell : TrimCell;
            Surface hatSurface = hat.Mesh(HatCell).Without(skull);
            if (trim is not null)
            {
                hatSurface = hatSurface.Without(trim);
                Add(trim.Mesh(trimCell).Without(hat).Without(skull), spec.hatTrim, 0.4f, Feature.Hat);
            }
            Add(hatSurface, spec.hatColour, 0.25f, Feature.Hat);
        }
    }

    Color Blush(Vector3 figurePoint, Color colour)
    {
        Vector3 p = (figurePoint - skeleton.headCentre) / skeleton.headScale;
        Vector3 spot = new(0.185f, -0.085f, 0.2f);
        float near = Vector3.Distance(p with { X = MathF.Abs(p.X) }, spot);
        float amount = Math.Clamp(1.1f - near / 0.12f, 0, 1) * spec.blush;
        return Color.Lerp(colour, new Color(1, 0.28f, 0.27f, colour.a), amount);
    }

    void AddNose(Color skin)
    {
        float z = FrontOf(skull, 0, -0.012f);
        switch (spec.nose)
        {
            case Nose.Round:
                Add(
                    Surface.Egg(new(0, -0.015f, z - 0.005f), new(0.058f, 0.052f, 0.05f)),
                    Color.Lerp(skin, new(0.95f, 0.42f, 0.36f), 0.45f),
                    0.5f,
                    Feature.Nose
                );
                break;
            case Nose.Long:
                Add(
                    Surface
                        .Egg(Vector3.Zero, new(0.032f, 0.034f, 0.075f))
                        .Moved(Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateTranslation(0, -0.03f, z + 0.035f)),
                    skin,
                    0.4f,
                    Feature.Nose
                );
                break;
            default:
                Add(Surface.Egg(new(0, -0.012f, z), new(0.032f)), skin, 0.5f, Feature.Nose);
                break;
        }
    }

    void AddBrows()
    {
        float thick = spec.brows == Brows.Thick ? 0.024f : 0.014f;
        Vector3 inner = new(0.05f, BrowY + 0.002f, FrontOf(skull, 0.05f, BrowY) + thick * 0.4f),
            outer = new(0.175f, BrowY - 0.005f, FrontOf(skull, 0.175f, BrowY) + thick * 0.3f);
        Surface brows = Solid.Limb(inner, thick, outer, thick * 0.7f).Mirrored().Mesh(DetailCell * thick / 0.02f);
        // A shade darker than the hair, so that brows read even against a fringe.
        Add(brows.Without(skull, 0.003f), Color.Lerp(spec.hairColour, Color.Rgb(Ink), 0.3f), 0.3f, Feature.Brow);
    }

    static Surface LidCap()
    {
        const int Rows = 8;
        var profile = new Vector2[Rows + 1];
        for (int i = 0; i <= Rows; i++)
        {
            float polar = LidOpen * (Rows - i) / Rows;
            profile[i] = new(MathF.Sin(polar), MathF.Cos(polar));
        }
        return Surface.Lathe(12, profile);
    }

    static Matrix4x4 LidPlacement(float side) =>
        Matrix4x4.CreateRotationX(LidTilt)
        * Matrix4x4.CreateScale(EyeRadii * LidScale)
        * Matrix4x4.CreateRotationY(side * EyeTurn)
        * Matrix4x4.CreateTranslation(side * EyeX, EyeY, EyeDepth);

    void AddLids(Color skin)
    {
        foreach (float side in (float[])[-1, 1])
            Add(LidCap().Moved(LidPlacement(side)), skin, 0.2f, Feature.Lid);
    }

    /// <summary>The mouth's frame on the face: x along the lips, curving back round the face and up at the ends.</summary>
    Vector3 PlaceOnFace(Vector3 m, float curve) =>
        mouth + new Vector3(m.X, m.Y + curve * m.X * m.X, m.Z - m.X * m.X / (2 * FaceRoundness));

    Vector3 OffFace(Vector3 p, float curve)
    {
        Vector3 m = p - mouth;
        return new(m.X, m.Y - curve * m.X * m.X, m.Z + m.X * m.X / (2 * FaceRoundness));
    }

    static Surface Posed(Surface unit, Pose pose) =>
        unit.Moved(Matrix4x4.CreateScale(pose.size) * Matrix4x4.CreateTranslation(pose.centre));

    void AddMouth()
    {
        Surface Bent(Surface s)
        {
            var bent = new Surface();
            foreach (Vector3 p in s.positions)
                bent.positions.Add(PlaceOnFace(p, RestCurve));
            bent.normals.AddRange(s.normals);
            bent.indices.AddRange(s.indices);
            return bent;
        }
        Add(
            Bent(Posed(Surface.Egg(Vector3.Zero, Vector3.One, 14), MouthRest)),
            Color.Rgb(MouthInside),
            0.3f,
            Feature.Mouth
        );
        Surface ring = Surface.Ring(1, 0.45f, 14, 6).Moved(Matrix4x4.CreateRotationX(MathF.PI / 2));
        Add(Bent(Posed(ring, LipsHidden)), Color.Rgb(LipColour), 0.6f, Feature.Lips);
        Add(
            Bent(Posed(Surface.Egg(Vector3.Zero, Vector3.One, 10), TongueHidden)),
            Color.Rgb(TongueColour),
            0.7f,
            Feature.Tongue
        );
    }

    void AddMoustache(Solid? beard)
    {
        float Front(float x, float y) => FrontOf(skull, x, y) + 0.012f;
        Solid Walrus() =>
            Solid
                .Egg(new(0.045f, -0.07f, Front(0.045f, -0.07f) + 0.01f), new(0.07f, 0.04f, 0.035f))
                .Blend(
                    Solid.Limb(
                        new(0.08f, -0.08f, Front(0.08f, -0.08f)),
                        0.03f,
                        new(0.1f, -0.15f, Front(0.1f, -0.15f) - 0.005f),
                        0.018f
                    ),
                    0.03f
                )
                .Mirrored();
        Solid? moustache = spec.moustache switch
        {
            Moustache.Handlebar => Solid
                .Limb(
                    new(0.02f, -0.07f, Front(0.02f, -0.07f) + 0.008f),
                    0.026f,
                    new(0.105f, -0.076f, Front(0.105f, -0.076f)),
                    0.019f
                )
                .Blend(
                    Solid.Limb(
                        new(0.105f, -0.076f, Front(0.105f, -0.076f)),
                        0.019f,
                        new(0.15f, -0.04f, Front(0.15f, -0.04f)),
                        0.01f
                    ),
                    0.01f
                )
                .Mirrored(),
            Moustache.Walrus or Moustache.Beard => Walrus(),
            _ => null,
        };
        if (moustache is null)
            return;
        Surface whiskers = moustache.Mesh(DetailCell * 1.2f).Without(skull, 0.003f);
        if (beard is not null)
        {
            // Moustache and beard are one mass of hair: each loses what the other buries.
            whiskers = whiskers.Without(beard);
            Add(
                beard.Mesh(HairCell).Without(skull, 0.003f).Without(moustache),
                spec.hairColour,
                0.35f,
                Feature.Moustache
            );
        }
        Add(whiskers, spec.hairColour, 0.4f, Feature.Moustache);
    }

    /// <summary>
    /// A full beard from ear to ear, bushy in lumps below the chin, and cut clear round the mouth so that blowing and
    /// puckering stay in view.
    /// </summary>
    Solid Beard()
    {
        Solid beard = Solid
            .Egg(new(0, -0.23f, 0.07f), new(0.28f, 0.2f, 0.22f))
            .Blend(Solid.Limb(new(0.26f, 0.03f, -0.03f), 0.05f, new(0.2f, -0.2f, 0.07f), 0.09f).Mirrored(), 0.05f);
        for (int i = -2; i <= 2; i++)
            beard = beard.Blend(Solid.Ball(new(i * 0.09f, -0.37f + MathF.Abs(i) * 0.045f, 0.09f), 0.085f), 0.05f);
        return beard.Carve(Solid.Egg(mouth + new Vector3(0, -0.015f, 0.04f), new(0.09f, 0.07f, 0.11f)), 0.03f);
    }

    IReadOnlyList<BlendShape> MakeShapes()
    {
        var made = new List<BlendShape>();
        foreach (string name in FaceShapes.head)
            made.Add(
                name switch
                {
                    FaceShapes.CheeksPuffed => Sculpt.Shape(name, toy, Puff),
                    FaceShapes.Blink => Sculpt.Shape(
                        name,
                        toy,
                        InHead((feature, p) => feature == Feature.Lid ? StretchLid(p) : null)
                    ),
                    FaceShapes.Smile or FaceShapes.Frown => Sculpt.Shape(
                        name,
                        toy,
                        InHead((feature, p) => Curve(feature, p, name == FaceShapes.Smile ? SmileCurve : FrownCurve))
                    ),
                    FaceShapes.MouthRound => Sculpt.Shape(
                        name,
                        toy,
                        InHead((feature, p) => Repose(feature, p, MouthPucker, LipsPucker, TongueHidden))
                    ),
                    FaceShapes.MouthWide => Sculpt.Shape(
                        name,
                        toy,
                        InHead((feature, p) => Repose(feature, p, MouthOpen, LipsHidden, TongueOut))
                    ),
                    _ => Sculpt.Shape(
                        name,
                        toy,
                        InHead((feature, p) => feature == Feature.Brow ? MoveBrow(p, name) : null)
                    ),
                }
            );
        return made;
    }

    /// <summary>Lifts a move in head units to one in the figure's space.</summary>
    Sculpt.Move InHead(Func<Feature, Vector3, Vector3?> move) =>
        (group, figurePoint) =>
        {
            Vector3 local = (figurePoint - skeleton.headCentre) / skeleton.headScale;
            return move((Feature)group, local) is Vector3 moved
                ? skeleton.headCentre + moved * skeleton.headScale
                : null;
        };

    (Vector3, Vector3)? Puff(int group, Vector3 figurePoint, Vector3 normal)
    {
        var feature = (Feature)group;
        if (feature is Feature.Hair or Feature.Hat or Feature.Lid or Feature.Brow)
            return null;
        Vector3 local = (figurePoint - skeleton.headCentre) / skeleton.headScale;
        // What sits on the face rides out along the face's normal, not its own, and keeps its shape.
        Vector3 along = feature == Feature.Skin ? normal : skull.Normal(local);
        (Vector3 moved, Vector3 n) = Sculpt.Inflate(skull, puffedSkull, local, along, 0.15f);
        return (skeleton.headCentre + moved * skeleton.headScale, feature == Feature.Skin ? n : normal);
    }

    /// <summary>Moves a lid point from its place on the open cap to the same place, proportionally, on the shut one.</summary>
    static Vector3? StretchLid(Vector3 p)
    {
        Matrix4x4 place = LidPlacement(MathF.Sign(p.X));
        Matrix4x4.Invert(place, out Matrix4x4 toCap);
        Vector3 u = Vector3.Transform(p, toCap);
        float length = u.Length(),
            polar = MathF.Acos(Math.Clamp(u.Y / length, -1, 1)) * LidShut / LidOpen,
            around = MathF.Atan2(u.Z, u.X);
        (float sin, float cos) = MathF.SinCos(polar);
        Vector3 shut = length * new Vector3(sin * MathF.Cos(around), cos, sin * MathF.Sin(around));
        return Vector3.Transform(shut, place);
    }

    Vector3? Curve(Feature feature, Vector3 p, float curve) =>
        feature == Feature.Mouth ? PlaceOnFace(OffFace(p, RestCurve), curve) : null;

    Vector3? Repose(Feature feature, Vector3 p, Pose mouthPose, Pose lipsPose, Pose tonguePose)
    {
        (Pose from, Pose to) = feature switch
        {
            Feature.Mouth => (MouthRest, mouthPose),
            Feature.Lips => (LipsHidden, lipsPose),
            Feature.Tongue => (TongueHidden, tonguePose),
            _ => default,
        };
        if (from.size == Vector3.Zero)
            return null;
        Vector3 unit = (OffFace(p, RestCurve) - from.centre) / from.size;
        return PlaceOnFace(to.centre + unit * to.size, RestCurve);
    }

    Vector3? MoveBrow(Vector3 p, string shape)
    {
        (float tilt, float lift) = shape switch
        {
            FaceShapes.BrowsAngry => (0.42f, -0.014f),
            FaceShapes.BrowsSad => (-0.45f, 0.016f),
            _ => (-0.06f, 0.042f),
        };
        float side = MathF.Sign(p.X);
        Vector3 q = p - browCentre * new Vector3(side, 1, 1);
        float x = q.X * side;
        (float sin, float cos) = MathF.SinCos(tilt);
        Vector3 moved =
            browCentre * new Vector3(side, 1, 1)
            + new Vector3((x * cos - q.Y * sin) * side, x * sin + q.Y * cos + lift, q.Z);
        // The brow slides over the forehead as it curves back, and lifts off it a little to ride over a fringe.
        float follow = FrontOf(skull, moved.X, moved.Y) - FrontOf(skull, p.X, p.Y);
        return moved with { Z = moved.Z + follow + MathF.Max(lift, 0) * 0.5f };
    }
}
