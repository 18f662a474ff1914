using Tamber.Engine;
using Tamber.Workbench.Demo;

namespace Tamber.Workbench.Shots;

/// <summary>Every shot the workbench knows, by name.</summary>
static class ShotCatalog
{
    static readonly string[] Faces =
    [
        "CheeksPuffed",
        "MouthRound",
        "MouthWide",
        "Smile",
        "Frown",
        "BrowsAngry",
        "BrowsSad",
        "BrowsRaised",
        "Blink",
        "ChestSwell",
    ];

    const int StripFrames = 6;

    public static IReadOnlyList<Shot> All { get; } =
    [
        // The game as the program runs it.
        .. GameShots.All,
        new SheetShot(
            "figure",
            4,
            [
                .. new[] { 0, 45, 90, 180 }.Select(yaw => new SheetShot.Cell(
                    $"turned {yaw}°",
                    () => Stepped(FigureStudio.Boot(yaw).Host, 1)
                )),
            ]
        ),
        new SheetShot("figure-faces", 5, [.. Faces.Select(f => new SheetShot.Cell(f, () => FigureStudio.Shape(f)))]),
        new SheetShot(
            "clips",
            StripFrames,
            [
                .. new[] { StudioClips.Idle, StudioClips.Blow, StudioClips.Inhale }.SelectMany(clip =>
                    Enumerable
                        .Range(0, StripFrames)
                        .Select(i => new SheetShot.Cell(
                            $"{clip} {i + 1}/{StripFrames}",
                            () => FigureStudio.Clip(clip, i / (float)StripFrames)
                        ))
                ),
            ]
        ),
        .. VenueShots.All,
        .. EffectShots.All,
        .. ClipShots.All,
        .. CastShots.All,
        .. ItemShots.All,
        // The main camera's poses.
        .. CameraShots.All,
        .. ReactionShots.All,
        .. FaceLookShots.All,
        // The duellists blowing, from the duel's cameras.
        .. BlowingShots.All,
        // The screens.
        .. ViewShots.All,
        .. HudShots.All,
        // Every step of the tutorial.
        .. GuideShots.All,
        // The result and championship screens.
        .. ResultShots.All,
        // Duel levels laid out from their records.
        .. LevelShots.All,
        // The special levels of the inflatables, the doll, the refrigerator, the weightlifter and the cart.
        .. SpecialShots.All,
        // The hanging cloth.
        .. StageShots.All,
        // The duel's trees at work.
        .. DuelShots.All,
        // The buffs at work, and the upgrade buttons' states.
        .. BuffShots.All,
        // The desktop's house adverts.
        .. AdvertShots.All,
        // The candle ring's and the fruit turntable's levels.
        .. TurningItemShots.All,
        // The turkey's, the iron's, the phone's, the wind turbine's and the baseball's levels, and those items.
        .. SpecialLevelShots.All,
        // The skin collection and its screens.
        .. SkinShots.All,
        // The pickers and the developer's way in.
        .. PickerShots.All,
        // The flying challenge, flown.
        .. FlightShots.All,
        // The room, the watching puppet, the map editor's grid and the coin burst.
        .. HomeShots.All,
        // The demo's platformer, on its side.
        .. PlatformerShots.All,
    ];

    static EngineHost Stepped(EngineHost host, int frames)
    {
        host.Step(frames);
        return host;
    }
}
