/*
 * Holds the looks of the championship's rivals and turns each into a portrait sprite. The table
 * maps an icon name to a RivalLook built from the colour fields above it. Register walks the table
 * and gives Resources a factory per icon, and the factory calls Sprite, which has SpritePainter
 * run PortraitPainter on a scaled canvas. Register has to run before a portrait can be found under
 * its resource path. A new rival needs only a table entry, as long as its key equals the icon name
 * the rival table uses.
 */
using Tamber.Common;
using Tamber.Engine;
using static Tamber.Content.Views.Results.Art.RivalLook;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// The portraits of the championship's rivals, by the icon names of the rival table: each is registered as a
/// sprite under "UI/ChampionshipIcon/" and painted on first sight.
/// </summary>
static class RivalPortraits
{
    /// <summary>Painted larger than the rank list shows them, so they stay crisp on a large phone.</summary>
    const int Pixels = 160;

    /// <summary>
    /// Skin tones, used in the table as the second argument of a look. The colour groups have to
    /// stay above the table: static initialisers run in the order they are written, so a table
    /// placed before them would be built from colours still at their default value, with no compile
    /// error to tell. Mind the near namesakes, too: Peach here is a skin, while Peachy further down
    /// is a stronger orange used behind the head.
    /// </summary>
    static readonly Color Fair = Color.Rgb(0xFFD2B0),
        Peach = Color.Rgb(0xFFC29A),
        Olive = Color.Rgb(0xD9A878),
        Tan = Color.Rgb(0xE0A070),
        Brown = Color.Rgb(0xB9764A),
        Deep = Color.Rgb(0x8A5334);

    /// <summary>
    /// Mainly hair colours, though the grouping is a habit of the table and not a rule the compiler
    /// checks, since all are plain Color values. Some entries borrow across groups: Teal is the
    /// hair of "breezy_bao" but the shirt of "windy_wanda", and Black, Rose and Chestnut also
    /// colour hats. Changing one of these shades therefore means looking through the whole table
    /// for its other uses, not just at the hair.
    /// </summary>
    static readonly Color Black = Color.Rgb(0x2E2330),
        Chestnut = Color.Rgb(0x7A4028),
        Ginger = Color.Rgb(0xE2642E),
        Blond = Color.Rgb(0xF2C94C),
        Silver = Color.Rgb(0xD8D4E0),
        Violet = Color.Rgb(0x8A3AE8),
        Teal = Color.Rgb(0x22B8A8),
        Rose = Color.Rgb(0xFF6FA8);

    /// <summary>
    /// Every backdrop in the table comes from this group. Some of the shades are worn as well:
    /// "sid_snorkel" has an Aqua shirt before Coral, and "nana_noodle" a Lilac one before Lemon. No
    /// rival wears a shirt in the colour of its own backdrop, which would let the shoulders melt
    /// into the background; keep to that when adding an entry or moving a colour.
    /// </summary>
    static readonly Color Sky = Color.Rgb(0x6FC3FF),
        Mint = Color.Rgb(0x6FE3A8),
        Peachy = Color.Rgb(0xFFB36B),
        Lilac = Color.Rgb(0xC49BFF),
        Lemon = Color.Rgb(0xFFE36B),
        Coral = Color.Rgb(0xFF8A8A),
        Aqua = Color.Rgb(0x5FE0E0);

    /// <summary>
    /// Mainly shirts and hats, in stronger or darker tones than most backdrops, so that clothes
    /// stand out from what lies behind them. Sun is also the hair of "ayo_airhorn". Hat colours are
    /// drawn from this group and from the hair colours, and one shade may serve twice in a look:
    /// "chet_chimney" has both shirt and hat in Charcoal.
    /// </summary>
    static readonly Color Red = Color.Rgb(0xE23A3A),
        Navy = Color.Rgb(0x2A3A7A),
        Grass = Color.Rgb(0x2CB35B),
        Sun = Color.Rgb(0xFFC629),
        Plum = Color.Rgb(0x7A3A9A),
        Cream = Color.Rgb(0xFFF4DD),
        Charcoal = Color.Rgb(0x3A3550),
        Pink = Color.Rgb(0xFF7998),
        Orange = Color.Rgb(0xFF8A1F),
        Azure = Color.Rgb(0x2F8CFF);

    /// <summary>
    /// Arguments run head, skin, hair, hair colour, shirt, backdrop, mouth, brows, hat, hat colour,
    /// eyewear, whiskers, sleepy. The first entry thus reads: round head, fair skin, ginger quiff,
    /// azure shirt, sky backdrop, blowing mouth, and the default thick brows with nothing else.
    /// Four colours stand almost side by side, so swapping two still compiles. Hair colour has no
    /// default, so bald rivals name one as well. Keys are case-sensitive, and a repeated key
    /// replaces the earlier entry silently, because the indexer form of the initialiser assigns
    /// instead of adding.
    /// </summary>
    public static IReadOnlyDictionary<string, RivalLook> all { get; } =
        new Dictionary<string, RivalLook>(StringComparer.Ordinal)
        {
            ["gusty_gil"] = new(Head.Round, Fair, Hair.Quiff, Ginger, Azure, Sky, Mouth.Blow),
            ["bea_bellows"] = new(Head.Round, Brown, Hair.Buns, Black, Sun, Coral, Mouth.Laugh, Brows.Thin),
            ["huffington_pike"] = new(
                Head.Tall,
                Fair,
                Hair.Bald,
                Silver,
                Charcoal,
                Lilac,
                Mouth.Smirk,
                Brows.Thick,
                Hat.TopHat,
                Black,
                Eyewear.Monocle,
                Whiskers.Handlebar
            ),
            ["windy_wanda"] = new(Head.Round, Peach, Hair.Long, Violet, Teal, Lemon, Mouth.Grin, Brows.Thin),
            ["puffy_mccheeks"] = new(Head.Wide, Fair, Hair.Crop, Ginger, Grass, Peachy, Mouth.Blow, Brows.Worried),
            ["zephyr_zane"] = new(
                Head.Tall,
                Tan,
                Hair.Spikes,
                Blond,
                Red,
                Aqua,
                Mouth.Teeth,
                Brows.Angry,
                eyewear: Eyewear.Shades
            ),
            ["bubbles_okafor"] = new(Head.Round, Deep, Hair.Curls, Black, Pink, Mint, Mouth.Laugh, Brows.Thin),
            ["doris_draft"] = new(
                Head.Pear,
                Fair,
                Hair.Bob,
                Silver,
                Plum,
                Peachy,
                Mouth.Grin,
                Brows.Thin,
                eyewear: Eyewear.Round
            ),
            ["big_lungs_benny"] = new(
                Head.Wide,
                Brown,
                Hair.Bald,
                Black,
                Orange,
                Sky,
                Mouth.Blow,
                Brows.Angry,
                whiskers: Whiskers.Beard
            ),
            ["tootie_tran"] = new(Head.Round, Olive, Hair.Pigtails, Black, Azure, Lemon, Mouth.Teeth, Brows.Thin),
            ["gale_gonzales"] = new(
                Head.Round,
                Tan,
                Hair.Crop,
                Black,
                Grass,
                Coral,
                Mouth.Smirk,
                Brows.Thick,
                Hat.Cap,
                Red,
                whiskers: Whiskers.Moustache
            ),
            ["whistling_wes"] = new(Head.Tall, Peach, Hair.Quiff, Chestnut, Navy, Mint, Mouth.Blow, Brows.Thick),
            ["mistral_mei"] = new(
                Head.Round,
                Fair,
                Hair.Bob,
                Black,
                Red,
                Lilac,
                Mouth.Grin,
                Brows.Thin,
                Hat.Flower,
                Rose
            ),
            ["captain_blowhard"] = new(
                Head.Wide,
                Peach,
                Hair.Crop,
                Silver,
                Navy,
                Aqua,
                Mouth.Laugh,
                Brows.Thick,
                Hat.Cap,
                Cream,
                whiskers: Whiskers.Beard
            ),
            ["nana_noodle"] = new(
                Head.Pear,
                Peach,
                Hair.Buns,
                Silver,
                Lilac,
                Lemon,
                Mouth.Grin,
                Brows.Worried,
                eyewear: Eyewear.Round
            ),
            ["sirocco_sam"] = new(
                Head.Tall,
                Deep,
                Hair.Bald,
                Black,
                Sun,
                Peachy,
                Mouth.Smirk,
                Brows.Angry,
                Hat.Headband,
                Red,
                whiskers: Whiskers.Goatee
            ),
            ["breezy_bao"] = new(Head.Round, Olive, Hair.Mohawk, Teal, Charcoal, Coral, Mouth.Teeth, Brows.Angry),
            ["hurricane_hilda"] = new(
                Head.Wide,
                Fair,
                Hair.Pigtails,
                Blond,
                Red,
                Sky,
                Mouth.Blow,
                Brows.Angry,
                Hat.Beanie,
                Azure
            ),
            ["pip_puffin"] = new(Head.Round, Peach, Hair.Curls, Ginger, Sun, Aqua, Mouth.Grin, Brows.Worried),
            ["typhoon_taro"] = new(
                Head.Round,
                Olive,
                Hair.Spikes,
                Black,
                Azure,
                Peachy,
                Mouth.Laugh,
                Brows.Thick,
                Hat.Headband,
                Cream
            ),
            ["cyclone_cece"] = new(Head.Tall, Brown, Hair.Ponytail, Violet, Mint, Lilac, Mouth.Smirk, Brows.Thin),
            ["baron_von_blast"] = new(
                Head.Wide,
                Fair,
                Hair.Crop,
                Black,
                Plum,
                Lemon,
                Mouth.Smirk,
                Brows.Angry,
                Hat.Bowler,
                Charcoal,
                Eyewear.Monocle,
                Whiskers.Handlebar
            ),
            ["fizz_fontaine"] = new(
                Head.Round,
                Peach,
                Hair.Long,
                Rose,
                Azure,
                Mint,
                Mouth.Teeth,
                Brows.Thin,
                Hat.PartyHat,
                Sun
            ),
            ["marty_mumps"] = new(Head.Pear, Tan, Hair.Crop, Chestnut, Coral, Sky, Mouth.Blow, Brows.Worried),
            ["lulu_lungfish"] = new(
                Head.Round,
                Fair,
                Hair.Bob,
                Teal,
                Sun,
                Coral,
                Mouth.Blow,
                Brows.Thin,
                eyewear: Eyewear.Goggles
            ),
            ["tornado_tomasz"] = new(
                Head.Tall,
                Fair,
                Hair.Quiff,
                Blond,
                Charcoal,
                Peachy,
                Mouth.Teeth,
                Brows.Angry,
                whiskers: Whiskers.Moustache
            ),
            ["kiki_kazoo"] = new(
                Head.Round,
                Deep,
                Hair.Buns,
                Violet,
                Pink,
                Lemon,
                Mouth.Laugh,
                Brows.Thin,
                eyewear: Eyewear.Shades
            ),
            ["professor_pneuma"] = new(
                Head.Tall,
                Peach,
                Hair.Bald,
                Silver,
                Cream,
                Lilac,
                Mouth.Grin,
                Brows.Worried,
                eyewear: Eyewear.Round,
                whiskers: Whiskers.Goatee
            ),
            ["olga_ozone"] = new(Head.Wide, Fair, Hair.Long, Blond, Grass, Aqua, Mouth.Smirk, Brows.Thick, Hat.Crown),
            ["rusty_bugle"] = new(
                Head.Pear,
                Fair,
                Hair.Spikes,
                Ginger,
                Orange,
                Mint,
                Mouth.Blow,
                Brows.Thick,
                whiskers: Whiskers.Beard
            ),
            ["sunny_souffle"] = new(
                Head.Round,
                Tan,
                Hair.Curls,
                Blond,
                Cream,
                Peachy,
                Mouth.Laugh,
                Brows.Thin,
                Hat.Beret,
                Red
            ),
            ["duke_dandelion"] = new(
                Head.Tall,
                Brown,
                Hair.Crop,
                Silver,
                Sun,
                Lilac,
                Mouth.Grin,
                Brows.Thick,
                Hat.Crown,
                whiskers: Whiskers.Moustache
            ),
            ["ingrid_inhale"] = new(
                Head.Round,
                Fair,
                Hair.Pigtails,
                Silver,
                Azure,
                Coral,
                Mouth.Grin,
                Brows.Thin,
                sleepy: true
            ),
            ["ravi_ruffle"] = new(
                Head.Round,
                Brown,
                Hair.Quiff,
                Black,
                Teal,
                Lemon,
                Mouth.Teeth,
                Brows.Thick,
                whiskers: Whiskers.Moustache
            ),
            ["maple_monsoon"] = new(
                Head.Pear,
                Peach,
                Hair.Ponytail,
                Chestnut,
                Red,
                Mint,
                Mouth.Blow,
                Brows.Angry,
                Hat.Cap,
                Grass
            ),
            ["boomer_bagpipe"] = new(
                Head.Wide,
                Fair,
                Hair.Curls,
                Ginger,
                Grass,
                Sky,
                Mouth.Blow,
                Brows.Thick,
                Hat.Beret,
                Navy,
                whiskers: Whiskers.Beard
            ),
            ["wendy_whirl"] = new(
                Head.Round,
                Olive,
                Hair.Long,
                Black,
                Pink,
                Aqua,
                Mouth.Laugh,
                Brows.Thin,
                Hat.Flower,
                Sun
            ),
            ["chet_chimney"] = new(
                Head.Tall,
                Tan,
                Hair.Crop,
                Chestnut,
                Charcoal,
                Peachy,
                Mouth.Smirk,
                Brows.Worried,
                Hat.TopHat,
                Charcoal,
                sleepy: true
            ),
            ["ayo_airhorn"] = new(
                Head.Round,
                Deep,
                Hair.Mohawk,
                Sun,
                Orange,
                Lilac,
                Mouth.Teeth,
                Brows.Angry,
                eyewear: Eyewear.Shades
            ),
            ["greta_gust"] = new(
                Head.Wide,
                Fair,
                Hair.Buns,
                Blond,
                Navy,
                Lemon,
                Mouth.Blow,
                Brows.Angry,
                eyewear: Eyewear.Goggles
            ),
            ["sid_snorkel"] = new(
                Head.Round,
                Peach,
                Hair.Bald,
                Chestnut,
                Aqua,
                Coral,
                Mouth.Laugh,
                Brows.Thick,
                Hat.Beanie,
                Orange
            ),
            ["polly_pinwheel"] = new(
                Head.Round,
                Tan,
                Hair.Bob,
                Rose,
                Mint,
                Sky,
                Mouth.Grin,
                Brows.Thin,
                Hat.PartyHat,
                Azure
            ),
            ["hank_harmonica"] = new(
                Head.Pear,
                Brown,
                Hair.Crop,
                Black,
                Red,
                Mint,
                Mouth.Grin,
                Brows.Thick,
                Hat.Bowler,
                Chestnut,
                whiskers: Whiskers.Goatee
            ),
            ["yuki_yawn"] = new(
                Head.Round,
                Fair,
                Hair.Ponytail,
                Black,
                Lilac,
                Peachy,
                Mouth.Blow,
                Brows.Worried,
                sleepy: true
            ),
        };

    /// <summary>Registers every portrait as a sprite under its icon name.</summary>
    public static void Register()
    {
        // Only a factory is handed over here, so the loop itself paints nothing and stays cheap
        // however many rivals there are. The two loop variables are new in each round, so every
        // lambda keeps its own icon and look; variables declared outside the loop would leave all
        // the factories pointing at the last rival. The resource name is the constant prefix with
        // the key appended as it stands, so a misspelt key registers a portrait under a name that
        // the rival table does not ask for.
        foreach ((string icon, RivalLook look) in all)
            Resources.Register(UIResources.UI_CHAMPIONSHIP_ICON + icon, () => Sprite(icon, look));
    }

    /// <summary>
    /// Asks SpritePainter for a square picture of Pixels by Pixels with no border. The "rival-"
    /// prefix keeps these names apart from others given to the same painter, such as the "result-"
    /// ones of ResultPictures: "gusty_gil" becomes "rival-gusty_gil". The name carries the icon
    /// alone and nothing of the look, so two different looks must not be passed under one icon.
    /// </summary>
    static Sprite Sprite(string icon, RivalLook look) =>
        Kits.Widgets.SpritePainter.Get(
            "rival-" + icon,
            Pixels,
            Pixels,
            default,
            canvas =>
            {
                // PortraitPainter works on a square plan that is Box units wide, and this factor
                // stretches the plan over the whole picture: a plan of 200 units, for instance,
                // would be scaled by 160 / 200 = 0.8. Because the factor is worked out from both
                // constants, Pixels can be raised for sharper portraits without touching any
                // drawing coordinates.
                canvas.Scale(Pixels / PortraitPainter.Box);
                // This has to follow the scaling, since a canvas transform affects only what is
                // drawn after it. Painted earlier, the portrait would come out at plan size and
                // not match the picture's edges.
                PortraitPainter.Paint(canvas, look);
            }
        );
}
