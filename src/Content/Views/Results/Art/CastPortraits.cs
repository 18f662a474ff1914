using Tamber.Common;
using Tamber.Content.Cast;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;
using static Tamber.Content.Views.Results.Art.RivalLook;

namespace Tamber.Content.Views.Results.Art;

/// <summary>
/// The cast's portraits under "UI/CharacterIcon/", painted in the rank list's manner from each character's own
/// figure: its head, hair, hat, moustache, brows and colours, so that the player's row and the next rival's
/// picture sit among the rivals' portraits as one set.
/// </summary>
static class CastPortraits
{
    const int Pixels = 160;

    public static void Register()
    {
        foreach (Character character in Roster.all)
        {
            RivalLook look = LookOf(character.figure);
            Resources.Register(
                UIResources.UI_CHARACTER_ICON + character.model,
                () =>
                    Kits.Widgets.SpritePainter.Get(
                        "cast-" + character.model,
                        Pixels,
                        Pixels,
                        default,
                        canvas =>
                        {
                            canvas.Scale(Pixels / PortraitPainter.Box);
                            PortraitPainter.Paint(canvas, look);
                        }
                    )
            );
        }
    }

    /// <summary>A light tint of the character's top; a top that is nearly white gets the sky's blue instead.</summary>
    static Color Backdrop(Color top) =>
        0.3f * top.r + 0.59f * top.g + 0.11f * top.b > PaleTop
            ? Kits.Widgets.Palette.Shade(Kits.Widgets.Palette.Blue, 0.5f)
            : Kits.Widgets.Palette.Shade(top, 0.55f);

    const float PaleTop = 0.8f;

    public static RivalLook LookOf(FigureSpec figure) =>
        new(
            figure.head switch
            {
                HeadShape.Tall => Head.Tall,
                HeadShape.Wide => Head.Wide,
                _ => Head.Round,
            },
            figure.skin,
            figure.hair switch
            {
                // The drawn portraits have no tufts; a bald head is the nearest outline.
                HairStyle.Bald or HairStyle.Tufts => Hair.Bald,
                HairStyle.Buns or HairStyle.Puffs => Hair.Buns,
                // The drawn portraits have no beehive; a bob is the nearest outline.
                HairStyle.Bob or HairStyle.Beehive => Hair.Bob,
                HairStyle.Quiff => Hair.Quiff,
                HairStyle.Spikes => Hair.Spikes,
                HairStyle.Ponytail => Hair.Ponytail,
                HairStyle.Afro => Hair.Curls,
                HairStyle.Mohawk => Hair.Mohawk,
                HairStyle.Long or HairStyle.Wave => Hair.Long,
                _ => Hair.Crop,
            },
            figure.hairColour,
            figure.top,
            Backdrop(figure.top),
            Mouth.Grin,
            figure.brows == Kits.Figure.Brows.Thick ? RivalLook.Brows.Thick : RivalLook.Brows.Thin,
            figure.hat switch
            {
                Kits.Figure.Hat.Chef => RivalLook.Hat.Chef,
                Kits.Figure.Hat.Cap or Kits.Figure.Hat.Captain or Kits.Figure.Hat.PeakedCap => RivalLook.Hat.Cap,
                Kits.Figure.Hat.Beanie or Kits.Figure.Hat.Bobble => RivalLook.Hat.Beanie,
                Kits.Figure.Hat.TopHat => RivalLook.Hat.TopHat,
                Kits.Figure.Hat.Crown => RivalLook.Hat.Crown,
                Kits.Figure.Hat.Cowboy => RivalLook.Hat.Cowboy,
                Kits.Figure.Hat.Horned => RivalLook.Hat.Horned,
                Kits.Figure.Hat.Helmet => RivalLook.Hat.Helmet,
                Kits.Figure.Hat.Cone => RivalLook.Hat.PartyHat,
                Kits.Figure.Hat.Beret => RivalLook.Hat.Beret,
                _ => RivalLook.Hat.None,
            },
            figure.hatColour,
            whiskers: figure.moustache switch
            {
                Moustache.Handlebar => Whiskers.Handlebar,
                Moustache.Walrus => Whiskers.Moustache,
                _ => Whiskers.None,
            }
        );
}
