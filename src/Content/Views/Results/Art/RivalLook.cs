using Tamber.Engine;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// How a championship rival looks in the rank list's portrait: the shape of the head, the hair and what sits on it,
/// the face's features and the colours of skin, hair, shirt and backdrop. The parts set the silhouette, so that two
/// rivals in one list are told apart at a glance.
/// </summary>
sealed record RivalLook(
    RivalLook.Head head,
    Color skin,
    RivalLook.Hair hair,
    Color hairColour,
    Color shirt,
    Color backdrop,
    RivalLook.Mouth mouth = RivalLook.Mouth.Grin,
    RivalLook.Brows brows = RivalLook.Brows.Thick,
    RivalLook.Hat hat = RivalLook.Hat.None,
    Color hatColour = default,
    RivalLook.Eyewear eyewear = RivalLook.Eyewear.None,
    RivalLook.Whiskers whiskers = RivalLook.Whiskers.None,
    bool sleepy = false
)
{
    public enum Head
    {
        Round,
        Wide,
        Tall,
        Pear,
    }

    public enum Hair
    {
        Bald,
        Crop,
        Spikes,
        Curls,
        Bob,
        Ponytail,
        Buns,
        Mohawk,
        Long,
        Pigtails,
        Quiff,
    }

    public enum Hat
    {
        None,
        Cap,
        Beanie,
        TopHat,
        Beret,
        Headband,
        Crown,
        PartyHat,
        Bowler,
        Flower,
        Chef,
        Cowboy,
        Horned,
        Helmet,
    }

    public enum Eyewear
    {
        None,
        Round,
        Shades,
        Goggles,
        Monocle,
    }

    public enum Whiskers
    {
        None,
        Moustache,
        Handlebar,
        Beard,
        Goatee,
    }

    public enum Mouth
    {
        Grin,
        Blow,
        Smirk,
        Teeth,
        Laugh,
    }

    public enum Brows
    {
        Thin,
        Thick,
        Angry,
        Worried,
    }
}
