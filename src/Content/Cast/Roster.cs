/*
 * Holds the game's cast as fixed data and turns each entry into a rig when its template is asked
 * for. Three hand-written lists of figure descriptions are joined into opponents and then all, and
 * Register walks all to start the modelling early and to store one factory per character. A
 * factory runs Rig, which builds the figure, gives it the shared clip controller and fits its
 * components. Which list a character stands in matters beyond grouping, as Rig looks in playable
 * to decide on the flying touch. Static initialisers run from top to bottom, so colours, lists and
 * joined lists depend on their written order.
 */
using Tamber.Content.Clips;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Content.Cast;

/// <summary>
/// Everyone who sits at the pipe: the eight characters a player can be, and the rivals they meet, ten of whom are
/// kept for the challenge levels. <see cref="Register"/> makes a template of each and starts modelling them all.
/// </summary>
public static class Roster
{
    /// <summary>
    /// These colours have to stay above the lists. C# runs static initialisers in the order they
    /// are written, so a list placed higher would read the default value of each colour instead of
    /// the one set here, with no error from the compiler. A name is a shade and not a role: Cream
    /// is cloth on the chef, hair on the wizard and skin on the clown, and Ink serves as both shoes
    /// and the butler's whole suit. Changing one value therefore recolours every figure that uses
    /// the name, in all three lists, while shades written in place as Color.Rgb stay as they are.
    /// </summary>
    static readonly Color Cream = Color.Rgb(0xFFFDF7),
        Ink = Color.Rgb(0x2B1B3D),
        Fair = Color.Rgb(0xFFD2B0),
        Peach = Color.Rgb(0xFFC29A),
        Tan = Color.Rgb(0xE0A070),
        Brown = Color.Rgb(0xB9764A),
        Deep = Color.Rgb(0x8A5334),
        Grey = Color.Rgb(0xD8D4E0),
        Gold = Color.Rgb(0xFFC53A);

    /// <summary>
    /// A member left out of a figure's initialiser keeps whatever the figure type gives it by
    /// default: Penny sets no height, and the chef sets no blush. Costume pieces are flags joined
    /// with |, and a figure has one pieceColour however many it joins, so the chef's apron and belt
    /// share 0xE23A3A. Positions and first arguments are unrelated, as the chef is 1013 at index 1.
    /// Numbers start at 1001 here, 2001 in rivals and 3001 in challengers, and none is repeated. A
    /// character added to any of these three lists reaches all, and so Register, with no other
    /// change in this class.
    /// </summary>
    public static IReadOnlyList<Character> playable { get; } =
    [
        new(
            1001,
            "penny",
            "Penny Puff",
            "Junior lung champion of her street, and she never lets her street forget it.",
            "I've popped tougher balloons than you!",
            new()
            {
                girth = 0.9f,
                headSize = 1.05f,
                skin = Peach,
                hair = HairStyle.Ponytail,
                hairColour = Color.Rgb(0xE2542E),
                top = Color.Rgb(0xFFD23A),
                sleeves = Sleeves.Short,
                trim = Cream,
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0x3A6BE0),
                shoes = Color.Rgb(0xFF5C7A),
                blush = 0.7f,
            }
        ),
        new(
            1013,
            "chef",
            "Chef Gustav",
            "Puts chilli in everything, desserts included. Especially desserts.",
            "Hot from my kitchen, straight into your face!",
            new()
            {
                girth = 1.3f,
                height = 0.95f,
                head = HeadShape.Wide,
                skin = Fair,
                hair = HairStyle.Crop,
                hairColour = Color.Rgb(0x3A2A28),
                hat = Hat.Chef,
                hatColour = Cream,
                top = Cream,
                trim = Color.Rgb(0xE23A3A),
                legs = Color.Rgb(0x3A3550),
                shoes = Ink,
                pieces = CostumePieces.Apron | CostumePieces.Belt,
                pieceColour = Color.Rgb(0xE23A3A),
                brows = Brows.Thick,
                nose = Nose.Round,
                moustache = Moustache.Walrus,
            }
        ),
        new(
            1018,
            "rocker",
            "Rikki Riff",
            "Plays one chord very loudly. Can hold a note for four whole minutes.",
            "Turn it up! Oh wait, that's just my breath.",
            new()
            {
                girth = 0.82f,
                height = 1.12f,
                head = HeadShape.Tall,
                skin = Tan,
                hair = HairStyle.Spikes,
                hairColour = Color.Rgb(0x8A3AE8),
                top = Color.Rgb(0x2A2433),
                trim = Color.Rgb(0xFF3A7A),
                legs = Color.Rgb(0x2A3A6A),
                shoes = Color.Rgb(0xFF3A7A),
                pieces = CostumePieces.Belt,
                pieceColour = Color.Rgb(0xC0C8D8),
                brows = Brows.Thick,
                nose = Nose.Long,
                blush = 0.3f,
            }
        ),
        new(
            1019,
            "granny",
            "Granny Gale",
            "Blew out ninety-one candles in one go. The cake did not survive.",
            "Come here, dear, let Granny give you a big puff.",
            new()
            {
                girth = 1.05f,
                height = 0.86f,
                headSize = 1.12f,
                skin = Fair,
                hair = HairStyle.Buns,
                hairColour = Grey,
                top = Color.Rgb(0xB07AE8),
                trim = Cream,
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0x6A4FB8),
                shoes = Color.Rgb(0x7A4A3A),
                brows = Brows.Thin,
                nose = Nose.Round,
                blush = 0.8f,
            }
        ),
        new(
            1030,
            "duke",
            "Duke Bellows",
            "Fifth of his name, first of his family to work. Whistles through his moustache.",
            "Frightfully sorry, old bean. Actually, not at all.",
            new()
            {
                girth = 0.9f,
                height = 1.14f,
                head = HeadShape.Tall,
                headSize = 0.95f,
                skin = Fair,
                hair = HairStyle.Crop,
                hairColour = Color.Rgb(0x8A8A96),
                hat = Hat.TopHat,
                hatColour = Color.Rgb(0x2A2433),
                top = Color.Rgb(0x3A2A5A),
                trim = Cream,
                legs = Color.Rgb(0x2A2433),
                shoes = Ink,
                pieces = CostumePieces.Tie,
                pieceColour = Color.Rgb(0xE23A3A),
                nose = Nose.Long,
                moustache = Moustache.Handlebar,
                blush = 0.35f,
            }
        ),
        new(
            1031,
            "sheriff",
            "Sheriff Dusty",
            "Fastest lungs west of the bakery. Has never once been seen without the hat.",
            "This pipe ain't big enough for the both of us.",
            new()
            {
                girth = 1.05f,
                skin = Brown,
                hair = HairStyle.Crop,
                hairColour = Color.Rgb(0x2A1A18),
                hat = Hat.Cowboy,
                hatColour = Color.Rgb(0xC27A3A),
                hatTrim = Color.Rgb(0x5A2A1A),
                top = Color.Rgb(0xE2A23A),
                sleeves = Sleeves.Short,
                trim = Color.Rgb(0x8A4A2A),
                legs = Color.Rgb(0x3A5AA8),
                shoes = Color.Rgb(0x7A3A2A),
                pieces = CostumePieces.Belt | CostumePieces.Tie,
                pieceColour = Color.Rgb(0x7A3A2A),
                brows = Brows.Thick,
                blush = 0.4f,
            }
        ),
        new(
            1036,
            "queen",
            "Queen Bea",
            "Rules a kingdom of three cats and a goldfish, firmly but fairly.",
            "Kneel! Or at least duck.",
            new()
            {
                girth = 1.2f,
                height = 0.95f,
                head = HeadShape.Round,
                headSize = 1.08f,
                skin = Deep,
                hair = HairStyle.Crop,
                hairColour = Color.Rgb(0x2A1A2A),
                hat = Hat.Crown,
                hatColour = Gold,
                top = Color.Rgb(0xE23A6A),
                trim = Gold,
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0x8A2AA8),
                shoes = Gold,
                pieces = CostumePieces.Belt,
                pieceColour = Gold,
                brows = Brows.Thick,
                blush = 0.5f,
            }
        ),
        new(
            1037,
            "wizard",
            "Wizzle the Windy",
            "Knows one spell, and it is a gust. Mostly used to cool his soup.",
            "Abraca-WHOOSH! Hold on to your eyebrows.",
            new()
            {
                girth = 0.85f,
                height = 1.05f,
                head = HeadShape.Tall,
                headSize = 0.95f,
                skin = Fair,
                hair = HairStyle.Bald,
                hairColour = Cream,
                hat = Hat.Cone,
                hatColour = Color.Rgb(0x3A4AD8),
                hatTrim = Gold,
                top = Color.Rgb(0x5A3AD8),
                trim = Gold,
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0x3A2A9A),
                shoes = Gold,
                pieces = CostumePieces.Belt,
                pieceColour = Gold,
                brows = Brows.Thick,
                nose = Nose.Long,
                moustache = Moustache.Walrus,
                blush = 0.4f,
            }
        ),
    ];

    /// <summary>The rivals of the normal levels.</summary>
    public static IReadOnlyList<Character> rivals { get; } =
    [
        new(
            2001,
            "coach",
            "Coach Biff",
            "Forty years of whistle blowing. His lungs have lungs.",
            "Drop and give me twenty breaths!",
            new()
            {
                girth = 1.15f,
                head = HeadShape.Wide,
                headSize = 0.95f,
                skin = Tan,
                hair = HairStyle.Crop,
                hat = Hat.PeakedCap,
                hatColour = Color.Rgb(0xE23A3A),
                top = Color.Rgb(0x3A9AE8),
                sleeves = Sleeves.Short,
                trim = Cream,
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0x2A3A6A),
                shoes = Cream,
                pieces = CostumePieces.Whistle,
                pieceColour = Color.Rgb(0xC0C8D8),
                brows = Brows.Thick,
                blush = 0.5f,
            }
        ),
        new(
            2002,
            "knitter",
            "Nana Purl",
            "Knits a scarf a day and has run out of necks.",
            "I'll wrap you up like a ball of wool.",
            new()
            {
                girth = 0.95f,
                height = 0.88f,
                headSize = 1.1f,
                skin = Fair,
                hair = HairStyle.Topknot,
                hairColour = Color.Rgb(0xC8C0D8),
                hat = Hat.Needles,
                hatColour = Color.Rgb(0xFF5C7A),
                hatTrim = Color.Rgb(0x3AB88A),
                top = Color.Rgb(0xE86A3A),
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0x5A3A7A),
                shoes = Color.Rgb(0x7A4A3A),
                nose = Nose.Round,
                blush = 0.8f,
            }
        ),
        new(
            2003,
            "professor",
            "Professor Puddle",
            "Has measured the speed of a sneeze. Twice, on himself.",
            "My calculations say you lose. By a lot.",
            new()
            {
                girth = 0.85f,
                height = 1.1f,
                head = HeadShape.Tall,
                headSize = 1.12f,
                skin = Fair,
                hair = HairStyle.Tufts,
                hairColour = Cream,
                hat = Hat.Mortarboard,
                hatColour = Color.Rgb(0x2A2433),
                hatTrim = Gold,
                top = Cream,
                trim = Color.Rgb(0x7A8AA8),
                legs = Color.Rgb(0x5A5A6A),
                shoes = Color.Rgb(0x5A3A2A),
                pieces = CostumePieces.Tie,
                pieceColour = Color.Rgb(0x3AB88A),
                nose = Nose.Long,
                moustache = Moustache.Walrus,
                blush = 0.4f,
            }
        ),
        new(
            2004,
            "singer",
            "Lola Lalala",
            "Hits notes that make dogs cry three towns away.",
            "Listen closely. This one is called Goodbye.",
            new()
            {
                girth = 0.85f,
                height = 1.1f,
                skin = Brown,
                hair = HairStyle.Bob,
                hairColour = Color.Rgb(0x2A1A28),
                top = Color.Rgb(0xE23AA8),
                sleeves = Sleeves.Short,
                trim = Gold,
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0xE23AA8),
                shoes = Gold,
                brows = Brows.Thin,
                blush = 0.6f,
            }
        ),
        new(
            2005,
            "painter",
            "Monty Dabble",
            "Paints only portraits of the wind. Nobody has ever seen one.",
            "Hold still. I want to paint your face when you lose.",
            new()
            {
                girth = 0.82f,
                height = 1.1f,
                head = HeadShape.Tall,
                skin = Peach,
                hair = HairStyle.Bob,
                hairColour = Color.Rgb(0xE8A23A),
                hat = Hat.Beret,
                hatColour = Color.Rgb(0xE23A3A),
                top = Color.Rgb(0x2A2433),
                sleeves = Sleeves.Long,
                trim = Color.Rgb(0xE23A3A),
                legwear = Legwear.Trousers,
                legs = Color.Rgb(0x2A3A6A),
                shoes = Ink,
                pieces = CostumePieces.Apron,
                pieceColour = Color.Rgb(0xF0E8D8),
                nose = Nose.Long,
                moustache = Moustache.Handlebar,
                blush = 0.6f,
            }
        ),
        new(
            2006,
            "kid",
            "Little Skip",
            "Eight and three quarters. Has been blowing bubbles in his milk since birth.",
            "My mum says I'm the windiest boy in school!",
            new()
            {
                girth = 0.85f,
                height = 0.85f,
                headSize = 1.2f,
                skin = Peach,
                hair = HairStyle.Quiff,
                hairColour = Color.Rgb(0xF0C040),
                top = Color.Rgb(0x3AD86A),
                sleeves = Sleeves.Short,
                trim = Cream,
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0xE86A3A),
                shoes = Color.Rgb(0x3A6AD8),
                blush = 0.9f,
            }
        ),
        new(
            2007,
            "dinnerlady",
            "Doris Ladle",
            "Serves the cabbage. All of it. You will finish your cabbage.",
            "Seconds? You'll get seconds whether you like it or not.",
            new()
            {
                girth = 1.35f,
                height = 0.92f,
                head = HeadShape.Wide,
                skin = Fair,
                hair = HairStyle.Beehive,
                hairColour = Color.Rgb(0xE0A23A),
                top = Color.Rgb(0x6AC8E8),
                sleeves = Sleeves.Short,
                trim = Cream,
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0x3A6AA8),
                shoes = Cream,
                pieces = CostumePieces.Apron,
                pieceColour = Cream,
                nose = Nose.Round,
                blush = 0.7f,
            }
        ),
        new(
            2008,
            "butler",
            "Wilfred Whiff",
            "Will announce your defeat in a very calm voice.",
            "Your humiliation is served, madam. Or sir.",
            new()
            {
                girth = 0.85f,
                height = 1.15f,
                head = HeadShape.Tall,
                headSize = 0.9f,
                skin = Fair,
                hair = HairStyle.Slick,
                hairColour = Color.Rgb(0x2A2A2A),
                top = Ink,
                trim = Cream,
                legs = Ink,
                shoes = Ink,
                pieces = CostumePieces.Tie | CostumePieces.Tails,
                pieceColour = Cream,
                nose = Nose.Long,
                moustache = Moustache.Handlebar,
                blush = 0.2f,
            }
        ),
        new(
            2009,
            "surfer",
            "Wavey Dave",
            "Rode a wave so big he is still a bit damp.",
            "Whoa, dude. Totally gonna blow you away.",
            new()
            {
                girth = 0.95f,
                height = 1.08f,
                skin = Tan,
                hair = HairStyle.Wave,
                hairColour = Color.Rgb(0xF8D860),
                top = Color.Rgb(0xFF8A3A),
                sleeves = Sleeves.Short,
                trim = Color.Rgb(0x3AD8C8),
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0x3AD8C8),
                shoes = Color.Rgb(0xFFD23A),
                blush = 0.4f,
            }
        ),
        new(
            2010,
            "lifter",
            "Olga Oomph",
            "Can lift a piano, a pianist and the song he was playing.",
            "I bench-press people like you before breakfast.",
            new()
            {
                girth = 1.4f,
                height = 1.05f,
                head = HeadShape.Wide,
                headSize = 0.9f,
                skin = Peach,
                hair = HairStyle.Buns,
                hairColour = Color.Rgb(0xF0C040),
                top = Color.Rgb(0xE23A3A),
                sleeves = Sleeves.Short,
                trim = Cream,
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0x2A3A6A),
                shoes = Cream,
                pieces = CostumePieces.Belt,
                pieceColour = Gold,
                brows = Brows.Thick,
                blush = 0.6f,
            }
        ),
        new(
            2011,
            "gardener",
            "Gil Greenthumb",
            "Talks to his plants. They have asked him to stop.",
            "You're about to get pruned, sprout.",
            new()
            {
                girth = 1.1f,
                height = 0.95f,
                skin = Deep,
                hair = HairStyle.Crop,
                hairColour = Color.Rgb(0x2A1A18),
                hat = Hat.Cowboy,
                hatColour = Color.Rgb(0xF0D890),
                hatTrim = Color.Rgb(0x3A8A4A),
                top = Color.Rgb(0xE8E060),
                sleeves = Sleeves.Short,
                trim = Cream,
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0x5A8A3A),
                shoes = Color.Rgb(0x5A3A2A),
                pieces = CostumePieces.Apron,
                pieceColour = Color.Rgb(0x3A8A4A),
                nose = Nose.Round,
                blush = 0.4f,
            }
        ),
        new(
            2012,
            "scientist",
            "Doctor Zap",
            "Invented a machine that sneezes for you. It escaped.",
            "Prepare for an experiment in pain!",
            new()
            {
                girth = 0.9f,
                height = 0.95f,
                head = HeadShape.Round,
                headSize = 1.15f,
                skin = Fair,
                hair = HairStyle.Spikes,
                hairColour = Cream,
                top = Cream,
                trim = Color.Rgb(0x3AD8E8),
                legs = Color.Rgb(0x3A3A5A),
                shoes = Ink,
                pieces = CostumePieces.Apron | CostumePieces.Tie,
                pieceColour = Color.Rgb(0xE8F8FF),
                brows = Brows.Thick,
                nose = Nose.Round,
                blush = 0.3f,
            }
        ),
        new(
            2013,
            "sailor",
            "Captain Barnacle",
            "Has sailed the seven seas and was seasick on all of them.",
            "I've weathered storms with more puff than you, shrimp!",
            new()
            {
                girth = 1.25f,
                height = 0.98f,
                head = HeadShape.Wide,
                skin = Tan,
                hair = HairStyle.Crop,
                hairColour = Cream,
                hat = Hat.Captain,
                hatColour = Color.Rgb(0x2A2A5A),
                top = Cream,
                trim = Color.Rgb(0x2A4AA8),
                legs = Color.Rgb(0x2A2A5A),
                shoes = Ink,
                pieces = CostumePieces.Belt,
                pieceColour = Color.Rgb(0x7A4A2A),
                brows = Brows.Thick,
                nose = Nose.Round,
                moustache = Moustache.Walrus,
                blush = 0.7f,
            }
        ),
        new(
            2014,
            "dancer",
            "Bella Twirl",
            "Spins so fast she once drilled through the stage.",
            "Watch my feet. No, really, watch them, they're coming.",
            new()
            {
                girth = 0.8f,
                height = 1.15f,
                headSize = 0.92f,
                skin = Deep,
                hair = HairStyle.Ponytail,
                hairColour = Color.Rgb(0x2A1A2A),
                top = Color.Rgb(0xFF8AC8),
                sleeves = Sleeves.Short,
                trim = Cream,
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0xFFB8E0),
                shoes = Color.Rgb(0xFF8AC8),
                blush = 0.5f,
            }
        ),
    ];

    /// <summary>The ten rivals kept for the challenge levels: the loudest shapes of the cast.</summary>
    public static IReadOnlyList<Character> challengers { get; } =
    [
        new(
            3001,
            "viking",
            "Bjorn Blowhard",
            "Sailed here in a longship, pushed by his own breath.",
            "By my beard! Oh. I forgot the beard. By my moustache!",
            new()
            {
                girth = 1.4f,
                height = 1.12f,
                head = HeadShape.Wide,
                headSize = 1.05f,
                skin = Fair,
                hair = HairStyle.Long,
                hairColour = Color.Rgb(0xE8782A),
                hat = Hat.Horned,
                hatColour = Color.Rgb(0xB8C0D0),
                hatTrim = Color.Rgb(0xFFF1D6),
                top = Color.Rgb(0x8A5A3A),
                sleeves = Sleeves.Short,
                trim = Color.Rgb(0x5A3A2A),
                legs = Color.Rgb(0x5A6A3A),
                shoes = Color.Rgb(0x5A3A2A),
                pieces = CostumePieces.Belt,
                pieceColour = Gold,
                brows = Brows.Thick,
                nose = Nose.Round,
                moustache = Moustache.Walrus,
                blush = 0.8f,
            }
        ),
        new(
            3002,
            "knight",
            "Sir Clank",
            "Sworn to defend the realm from draughts. Polishes his helmet with his breath.",
            "Have at thee, varlet! Mind the dent.",
            new()
            {
                girth = 1.05f,
                height = 1.15f,
                head = HeadShape.Tall,
                headSize = 1.0f,
                skin = Peach,
                hair = HairStyle.Crop,
                hat = Hat.Helmet,
                hatColour = Color.Rgb(0xC8D0E0),
                hatTrim = Color.Rgb(0xE23A3A),
                top = Color.Rgb(0xA8B0C8),
                trim = Color.Rgb(0xE23A3A),
                legs = Color.Rgb(0x8890A8),
                shoes = Color.Rgb(0x6A7088),
                pieces = CostumePieces.Belt,
                pieceColour = Gold,
                brows = Brows.Thick,
                moustache = Moustache.Handlebar,
                blush = 0.5f,
            }
        ),
        new(
            3003,
            "disco",
            "Foxy Roxy",
            "Has not stopped dancing since nineteen seventy-something.",
            "Feel the groove, baby. Feel it right in the face.",
            new()
            {
                girth = 0.85f,
                height = 1.12f,
                skin = Deep,
                hair = HairStyle.Afro,
                hairColour = Color.Rgb(0x2A1A1A),
                top = Gold,
                sleeves = Sleeves.Long,
                trim = Color.Rgb(0xFF3AA8),
                legwear = Legwear.Trousers,
                legs = Color.Rgb(0xFF3AA8),
                shoes = Gold,
                pieces = CostumePieces.Belt,
                pieceColour = Cream,
                blush = 0.5f,
            }
        ),
        new(
            3004,
            "punk",
            "Spike Vinyl",
            "Spits, snarls and folds his laundry beautifully.",
            "No rules! Except this one: you lose.",
            new()
            {
                girth = 0.82f,
                height = 1.1f,
                head = HeadShape.Tall,
                headSize = 0.95f,
                skin = Fair,
                hair = HairStyle.Mohawk,
                hairColour = Color.Rgb(0x3AE85A),
                top = Ink,
                sleeves = Sleeves.Short,
                trim = Color.Rgb(0xE23A3A),
                legs = Color.Rgb(0xE23A3A),
                shoes = Ink,
                pieces = CostumePieces.Belt | CostumePieces.Tie,
                pieceColour = Color.Rgb(0xC0C8D8),
                brows = Brows.Thick,
                nose = Nose.Long,
                blush = 0.2f,
            }
        ),
        new(
            3005,
            "wrestler",
            "Mighty Mo",
            "Undefeated in the ring, and in the all-you-can-eat buffet.",
            "I'm gonna body-slam you with my breath!",
            new()
            {
                girth = 1.4f,
                height = 1.08f,
                head = HeadShape.Wide,
                headSize = 0.86f,
                skin = Brown,
                hair = HairStyle.Bald,
                hairColour = Color.Rgb(0x2A1A18),
                top = Color.Rgb(0xE23A3A),
                sleeves = Sleeves.Short,
                trim = Gold,
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0xE23A3A),
                shoes = Gold,
                pieces = CostumePieces.Belt,
                pieceColour = Gold,
                brows = Brows.Thick,
                nose = Nose.Round,
                moustache = Moustache.Handlebar,
                blush = 0.4f,
            }
        ),
        new(
            3006,
            "clown",
            "Bingo Bonk",
            "His horn is louder than his jokes. His jokes are very loud.",
            "Honk honk! That's the sound of you losing.",
            new()
            {
                girth = 1.2f,
                height = 0.92f,
                headSize = 1.1f,
                skin = Cream,
                hair = HairStyle.Puffs,
                hairColour = Color.Rgb(0xFF5A2A),
                top = Color.Rgb(0x3AC8F8),
                sleeves = Sleeves.Long,
                trim = Color.Rgb(0xFFE03A),
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0xFFE03A),
                shoes = Color.Rgb(0xE23A3A),
                pieces = CostumePieces.Tie,
                pieceColour = Color.Rgb(0x3AD86A),
                brows = Brows.Thick,
                nose = Nose.Round,
                blush = 1f,
            }
        ),
        new(
            3007,
            "ringmaster",
            "Ringmaster Rex",
            "Has tamed lions, juggled fire and lost to a mime.",
            "Ladies and gentlemen, the amazing flattening of my rival!",
            new()
            {
                girth = 1.3f,
                height = 1.05f,
                head = HeadShape.Round,
                headSize = 1.05f,
                skin = Tan,
                hair = HairStyle.Crop,
                hairColour = Color.Rgb(0x2A1A18),
                hat = Hat.TopHat,
                hatColour = Color.Rgb(0xE23A3A),
                top = Color.Rgb(0xE23A3A),
                trim = Gold,
                legs = Cream,
                shoes = Ink,
                pieces = CostumePieces.Belt | CostumePieces.Tie,
                pieceColour = Gold,
                brows = Brows.Thick,
                moustache = Moustache.Handlebar,
                blush = 0.6f,
            }
        ),
        new(
            3008,
            "baby",
            "Baby Bruno",
            "Three feet tall, two years old, and one enormous pair of lungs.",
            "Waaaah! That means you're going down.",
            new()
            {
                girth = 1.3f,
                height = 0.85f,
                headSize = 1.2f,
                skin = Peach,
                hair = HairStyle.Bald,
                hairColour = Color.Rgb(0xF8D860),
                hat = Hat.Bonnet,
                hatColour = Color.Rgb(0xA8D8FF),
                hatTrim = Cream,
                top = Color.Rgb(0xA8D8FF),
                sleeves = Sleeves.Short,
                trim = Cream,
                legwear = Legwear.Shorts,
                legs = Cream,
                shoes = Color.Rgb(0xA8D8FF),
                pieces = CostumePieces.Apron,
                pieceColour = Cream,
                nose = Nose.Button,
                blush = 1f,
            }
        ),
        new(
            3009,
            "witch",
            "Hazel Hex",
            "Her cauldron smells of socks. She is very proud of it.",
            "Double, double, you're in trouble!",
            new()
            {
                girth = 0.85f,
                height = 1.1f,
                head = HeadShape.Tall,
                skin = Color.Rgb(0xB8E0A0),
                hair = HairStyle.Long,
                hairColour = Color.Rgb(0x8A2AC8),
                hat = Hat.Cone,
                hatColour = Ink,
                hatTrim = Color.Rgb(0x3AE85A),
                top = Color.Rgb(0x4A2A6A),
                trim = Color.Rgb(0x3AE85A),
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0x2A1A3A),
                shoes = Color.Rgb(0x3AE85A),
                brows = Brows.Thick,
                nose = Nose.Long,
                blush = 0.3f,
            }
        ),
        new(
            3010,
            "lumberjack",
            "Big Lars",
            "Fells trees by sighing at them. The forest fears his yawns.",
            "Timberrr! That's you, by the way.",
            new()
            {
                girth = 1.35f,
                height = 1.15f,
                head = HeadShape.Wide,
                headSize = 0.95f,
                skin = Fair,
                hair = HairStyle.Crop,
                hairColour = Color.Rgb(0xA8502A),
                hat = Hat.Bobble,
                hatColour = Color.Rgb(0x2A6A3A),
                hatTrim = Cream,
                top = Color.Rgb(0xD83A2A),
                trim = Ink,
                legs = Color.Rgb(0x3A4A7A),
                shoes = Color.Rgb(0x5A3A2A),
                pieces = CostumePieces.Belt,
                pieceColour = Color.Rgb(0x5A3A2A),
                brows = Brows.Thick,
                nose = Nose.Round,
                moustache = Moustache.Beard,
                blush = 0.8f,
            }
        ),
    ];

    /// <summary>Every rival: those of the normal levels, then the challengers.</summary>
    public static IReadOnlyList<Character> opponents { get; } = [.. rivals, .. challengers];

    /// <summary>Everyone, the playable characters first.</summary>
    public static IReadOnlyList<Character> all { get; } = [.. playable, .. opponents];

    /// <summary>
    /// Registers each character's rig under its template path and starts modelling every one of them on workers,
    /// so that the first load finds them made.
    /// </summary>
    public static void Register()
    {
        // The order is that of all: indices 0 to 7 are the playable characters, 8 to 21 the rivals
        // and 22 to 31 the challengers, so 32 passes in total, and the figures a player can choose
        // are handed over first. Reading all here is also what makes sure the lists exist, since
        // the class's static initialisers have run by the time its static members can be used.
        // Nothing in the loop catches an exception, so one thrown for a character would leave that
        // character's successors without a template.
        foreach (Character character in all)
        {
            // This passes the same character.figure that Rig later gives to FigureBuilder.Build,
            // and that shared description is what lets the early work serve the later build.
            // Preparing some altered copy would model a figure that no rig asks for. The call
            // stands ahead of the registration, so a character's modelling has been requested
            // before its template can be loaded. As the modelling goes on in workers, the end of
            // this loop means that the work has been started for the whole cast, not that it is
            // finished.
            FigureBuilder.Prepare(character.figure);
            // The lambda stores the work and does not do it: no rig is made by this line, and
            // duellistClips is not read until a factory runs, so registering the cast does not
            // itself build the clips. In C# a foreach variable is new on each pass, so every
            // lambda keeps its own character; with one variable declared outside the loop, all 32
            // factories would build the last one, the lumberjack. The path is the only key handed
            // over with the factory, so each character needs a templatePath of its own.
            Resources.RegisterTemplate(character.templatePath, () => Rig(character));
        }
    }

    /// <summary>The duellists' clips, built once a world and shared by every rig.</summary>
    static readonly Static<AnimatorController> duellistClips = new(DuellistClips.Controller);

    /// <summary>
    /// Builds the duellists' clips now, for a window to call before its first frame: the first rig of a run would
    /// otherwise build them, and the code that does, in the frame that the level appears.
    /// </summary>
    public static void BuildClips() => _ = duellistClips.Value;

    /// <summary>A character's figure as the game drives it: its duellist clips and its rig component.</summary>
    static GameObject Rig(Character character)
    {
        // The build has to come first, because its result is the object that everything below is
        // attached to, and because the head looked up further down is a part of it. It takes the
        // character's model next to the figure description, while Register prepared from the
        // description alone. Rig keeps no reference to what it makes: each call asks for a build
        // and passes the object on to its caller, so changes meant for a single character's rig
        // belong in this method or in that character's entry.
        GameObject rig = FigureBuilder.Build(character.figure, character.model);
        // Reading Value is what triggers the clips if BuildClips has not already done so, so a rig
        // comes out the same either way and only the moment of the work differs. The controller
        // assigned is one object for the whole cast, so a change made to it through one rig would
        // show on all the others; state that belongs to one duellist must live on its own
        // components. The static field holds the wrapper and not the controller, since the clips
        // are built once for each world, and a controller copied into a plain static field would
        // outlive its world.
        rig.AddComponent<Animator>().controller = duellistClips.Value;
        // Playable characters and opponents alike get this component, unlike the flying touch
        // below, which depends on the list. It is created by type and given no settings here, so
        // whatever it needs it must find or default for itself. The new component is not kept in a
        // variable, as nothing later in this method refers to it.
        rig.AddComponent<BlowingHead>();
        // The entity is made with new and filled in before Add receives it, so _head and _textures
        // are already set when it joins the rig; AddComponent by type would attach it first and
        // leave the fields to be set afterwards. The head is found by FigureBuilder's own
        // constant, which ties this lookup to the name that the builder uses. The ! only quiets
        // the compiler's null check: a figure without a child of that name would stop here with a
        // NullReferenceException. The spread lists the elements of FaceTextures.all in their
        // order, and every character gets the full set, whatever its figure.
        rig.Add(
            new TamberGame.Logic.CharacterEntity
            {
                _head = rig.transform.Find(FigureBuilder.HeadMeshName)!.gameObject,
                _textures = [.. FaceTextures.all],
            }
        );
        // Whoever the player can be may fly in the flying challenge.
        if (playable.Contains(character))
            Flying.FlyingTouch.AddTo(rig);
        // By this point each rig has its Animator, BlowingHead and CharacterEntity, and the
        // playable ones have also been through FlyingTouch.AddTo. The sheriff, who is in playable,
        // gets that last step; the coach, who is only in rivals, skips it. The test is membership
        // of the list and not a number or a flag, so moving an entry between lists changes its rig
        // too. The touch is added last, when the figure and its other components are in place. The
        // finished object goes back through the lambda in Register to whatever asked for the
        // template.
        return rig;
    }
}
