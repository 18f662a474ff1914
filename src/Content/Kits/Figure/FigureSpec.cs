using Tamber.Engine;

namespace Tamber.Content.Kits.Figure;

/// <summary>The shape of a head seen from the front.</summary>
public enum HeadShape
{
    Round,
    Tall,
    Wide,
}

public enum HairStyle
{
    Bald,
    Crop,
    Buns,
    Bob,
    Quiff,
    Spikes,
    Ponytail,
    Afro,
    Mohawk,
    Long,

    /// <summary>A bald crown between two big puffs over the ears.</summary>
    Puffs,

    /// <summary>Hair piled high in a tall rounded stack, banded where it leaves the head.</summary>
    Beehive,

    /// <summary>Combed flat to the skull from a straight hairline, with no fringe.</summary>
    Slick,

    /// <summary>A bald crown with wild tufts standing out sideways and back from over the ears.</summary>
    Tufts,

    /// <summary>A close crop with one round bun high on the crown.</summary>
    Topknot,

    /// <summary>Hair to the shoulders under a big crest that curls over the brow like a breaking wave.</summary>
    Wave,
}

public enum Hat
{
    None,
    Chef,
    Cap,
    Beanie,
    TopHat,
    Crown,
    Cowboy,
    Horned,
    Helmet,
    Cone,
    Beret,

    /// <summary>A ship's captain's cap: a band, a wide flat top standing out past the head, and a peak.</summary>
    Captain,

    /// <summary>A sports cap whose peak reaches well out past the nose.</summary>
    PeakedCap,

    /// <summary>A tall knitted hat with a turned-up cuff and a big fluffy bobble, in the trim's colour.</summary>
    Bobble,

    /// <summary>A square academic cap worn corner first, with its tassel hanging beside the head.</summary>
    Mortarboard,

    /// <summary>A baby's bonnet over the back of the head, its frill standing round the face.</summary>
    Bonnet,

    /// <summary>Two knitting needles crossed through a bun, in the trim's colour, knobbed in the hat's.</summary>
    Needles,
}

public enum Sleeves
{
    Short,
    Long,
}

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}

public enum Brows
{
    Thin,
    Thick,
}

public enum Nose
{
    Button,
    Round,
    Long,
}

public enum Moustache
{
    None,
    Handlebar,
    Walrus,

    /// <summary>A walrus moustache over a full, bushy beard from ear to ear, the mouth left clear.</summary>
    Beard,
}

/// <summary>Extra pieces of a costume, worn over the top and legs.</summary>
[Flags]
public enum CostumePieces
{
    None = 0,
    Belt = 1,
    Tie = 2,
    Apron = 4,

    /// <summary>A whistle on a cord round the neck, in the piece colour.</summary>
    Whistle = 8,

    /// <summary>A tailcoat's two tails, hanging from the waist behind past the seat, in the top's colour.</summary>
    Tails = 16,
}

/// <summary>
/// A character as a short description: build, head, face, hair, hat and costume. Equal descriptions give the same
/// model, so the description is the key of the model cache.
/// </summary>
public sealed record FigureSpec
{
    /// <summary>Body width: 0.8 is slim, 1 average, 1.4 round.</summary>
    public float girth { get; init; } = 1f;

    /// <summary>Leg length: 0.85 to 1.15. The body above the hips is the same on everyone, so a seated mouth is too.</summary>
    public float height { get; init; } = 1f;

    public HeadShape head { get; init; } = HeadShape.Round;

    /// <summary>0.85 to 1.2; the head grows about the mouth, which stays where the clips expect it.</summary>
    public float headSize { get; init; } = 1f;

    public Color skin { get; init; } = Color.Rgb(0xFFC9A0);
    public HairStyle hair { get; init; } = HairStyle.Crop;
    public Color hairColour { get; init; } = Color.Rgb(0x4A2A20);
    public Hat hat { get; init; } = Hat.None;
    public Color hatColour { get; init; } = Color.Rgb(0xFFFDF7);

    /// <summary>The colour of a hat's plume, horns or band, on the hats that have one.</summary>
    public Color hatTrim { get; init; } = Color.Rgb(0xF0443A);
    public Color top { get; init; } = Color.Rgb(0x25C2F5);
    public Sleeves sleeves { get; init; } = Sleeves.Long;
    public Color trim { get; init; } = Color.Rgb(0xFFFDF7);
    public Legwear legwear { get; init; } = Legwear.Trousers;
    public Color legs { get; init; } = Color.Rgb(0x2D4AA8);
    public Color shoes { get; init; } = Color.Rgb(0xFFFDF7);
    public CostumePieces pieces { get; init; } = CostumePieces.None;

    /// <summary>The colour of the belt, tie or apron.</summary>
    public Color pieceColour { get; init; } = Color.Rgb(0xF0443A);
    public Brows brows { get; init; } = Brows.Thin;
    public Nose nose { get; init; } = Nose.Button;
    public Moustache moustache { get; init; } = Moustache.None;

    /// <summary>How red the cheeks are at rest, 0 to 1.</summary>
    public float blush { get; init; } = 0.5f;
}
