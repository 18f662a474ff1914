using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Venues;

/// <summary>
/// How a venue's crowd dresses: the colours of its shirts and trousers and the hats that suit the place. The
/// people are drawn from it with the venue's own seed, so a venue has the same faces every time.
/// </summary>
public sealed record CrowdStyle(uint[] tops, uint[] legs, Hat[] hats, uint[] hatColours, int seed);

/// <summary>Fills a venue's stands with fans, each dressed from the style and swaying at its own point of the clip.</summary>
public static class Crowd
{
    /// <summary>Each crowd member's root is tagged so, for the code that gives them their behaviour.</summary>
    public const string MemberTag = "Crowd";

    const float FanScale = 0.68f;

    /// <summary>Frames between two steps of a fan's animator.</summary>
    const int CrowdFramesPerStep = 2;

    static readonly uint[] Skins = [0xFFD7B5, 0xFFC29A, 0xE8A57C, 0xC98A5E, 0x9A6442, 0x6E4430];
    static readonly uint[] HairColours = [0x2B1B16, 0x4A2A20, 0x7A4A2A, 0xE8A23A, 0xF2D16B, 0xB0452C, 0x9AA0AA];
    static readonly HairStyle[] HairStyles =
    [
        HairStyle.Crop,
        HairStyle.Buns,
        HairStyle.Bob,
        HairStyle.Quiff,
        HairStyle.Spikes,
        HairStyle.Ponytail,
        HairStyle.Bald,
    ];

    /// <summary>A row of fans standing on a step: its centre, how far it spreads and how many stand on it.</summary>
    public readonly record struct Row(Vector3 centre, float halfWidth, int count);

    /// <summary>
    /// Puts the rows of fans under <paramref name="parent"/>, each facing the duel, with the crowd's clips playing.
    /// Returns the members, in the order they were placed.
    /// </summary>
    public static List<GameObject> Fill(Transform parent, CrowdStyle style, params ReadOnlySpan<Row> rows)
    {
        var random = new Random(style.seed);
        AnimatorController[] moods = [.. Enum.GetValues<CrowdClips.Mood>().Select(mood => CrowdClips.Controller(mood))];
        var members = new List<GameObject>();
        for (int r = 0; r < rows.Length; r++)
        {
            Row row = rows[r];
            float spacing = 2 * row.halfWidth / row.count;
            for (int i = 0; i < row.count; i++)
            {
                // Alternate rows shift by half a place, so that the fans behind look between the fans in front.
                float stagger = (r % 2 == 1 ? 0.25f : -0.25f) * spacing;
                float x = -row.halfWidth + (i + 0.5f) * spacing + stagger;
                x += row.centre.X + (float)(random.NextDouble() - 0.5) * spacing * 0.3f;
                var at = new Vector3(x, row.centre.Y, row.centre.Z + (float)(random.NextDouble() - 0.5) * 0.12f);
                AnimatorController clips = moods[random.Next(moods.Length)];
                members.Add(Member(parent, Dress(style, random), at, clips, random, members.Count));
            }
        }
        return members;
    }

    static GameObject Member(
        Transform parent,
        FigureSpec spec,
        Vector3 at,
        AnimatorController clips,
        Random random,
        int index
    )
    {
        // The clips move the fan about its spot, so the spot is a parent of its own.
        var spot = new GameObject($"Spot{index}");
        spot.transform.SetParent(parent, false);
        spot.transform.localPosition = at;
        // Turned to face the duel from wherever they stand.
        float yaw = 180 + MathF.Atan2(at.X, at.Z + 2) * MathX.Rad2Deg * 0.6f;
        spot.transform.localEulerAngles = new Vector3(0, yaw, 0);
        // A little smaller than the duellists, so that the stands read as further off than they are.
        spot.transform.localScale = new Vector3(FanScale);
        GameObject fan = FigureBuilder.BuildCrowd(spec, $"Fan{index}");
        fan.tag = MemberTag;
        fan.transform.SetParent(spot.transform, false);
        Animator animator = fan.AddComponent<Animator>();
        animator.controller = clips;
        // No two fans sway in step.
        animator.speed = 0.85f + (float)random.NextDouble() * 0.3f;
        animator.Play(CrowdClips.Idle, 0, (float)random.NextDouble());
        // From the stands' distance a pose held for two frames does not show, so each fan moves on alternate
        // frames, half the crowd on each.
        animator.framesPerStep = CrowdFramesPerStep;
        animator.stepPhase = index % CrowdFramesPerStep;
        // The crowd's behaviour reaches every fan through this; it finds the animator above, so it comes after it.
        fan.AddComponent<NPC>();
        return fan;
    }

    static FigureSpec Dress(CrowdStyle style, Random random)
    {
        T Pick<T>(T[] from) => from[random.Next(from.Length)];
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        Hat hat = Pick(style.hats);
        return new FigureSpec
        {
            // Smaller heads than the duellists': from the stands the shirts and arms carry the
            // colour and the movement, and the duellists' big heads stay the biggest on the screen.
            girth = Between(0.85f, 1.25f),
            height = Between(0.88f, 1.12f),
            head = Pick(Enum.GetValues<HeadShape>()),
            headSize = Between(0.8f, 0.94f),
            skin = Color.Rgb(Pick(Skins)),
            hair = Pick(HairStyles),
            hairColour = Color.Rgb(Pick(HairColours)),
            hat = hat,
            hatColour = Color.Rgb(Pick(style.hatColours)),
            top = Color.Rgb(Pick(style.tops)),
            sleeves = random.Next(2) == 0 ? Sleeves.Short : Sleeves.Long,
            legwear = Pick(Enum.GetValues<Legwear>()),
            legs = Color.Rgb(Pick(style.legs)),
        };
    }
}
