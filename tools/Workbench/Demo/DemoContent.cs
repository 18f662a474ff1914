using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Workbench.Demo;

/// <summary>A finished character that shows the figure kit at work in the workbench's shots and the kit's tests.</summary>
static class DemoContent
{
    public const string FigurePath = "Prefabs/Demo/Figure";

    /// <summary>A cheerful quiffed baker in a striped apron: round, rosy and loud.</summary>
    public static FigureSpec Duellist { get; } =
        new()
        {
            girth = 1.15f,
            head = HeadShape.Round,
            headSize = 1.05f,
            skin = Color.Rgb(0xFFC29A),
            hair = HairStyle.Quiff,
            hairColour = Color.Rgb(0xE8A23A),
            top = Color.Rgb(0x3FB4FF),
            sleeves = Sleeves.Short,
            trim = Color.Rgb(0xFFFDF7),
            legs = Color.Rgb(0x3A3550),
            shoes = Color.Rgb(0xFF5C7A),
            pieces = CostumePieces.Apron | CostumePieces.Belt,
            pieceColour = Color.Rgb(0xFFF1D6),
            brows = Brows.Thick,
            nose = Nose.Round,
            moustache = Moustache.Handlebar,
            blush = 0.6f,
        };

    public static void Register()
    {
        FigureBuilder.Prepare(Duellist);
        Resources.RegisterTemplate(FigurePath, () => FigureBuilder.Build(Duellist, "Figure"));
    }
}
