using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Stage;

/// <summary>
/// Registers what dresses a duel before it starts: the cloth solver's holder, the hanging cloth, the path it is
/// pulled away along, and its five fabrics.
/// </summary>
public static class StageContent
{
    /// <summary>The holder of the one cloth solver, which the start scene puts up once.</summary>
    public const string SolverHolder = PrefabsPath.GAME_CLOTH + "ClothSolverHolder";

    /// <summary>
    /// Constraint passes that keep a cloth from stretching like rubber when it is yanked up by one point; under 1 ms a
    /// frame for the one cloth, and only while it is out.
    /// </summary>
    const int SolverSubsteps = 2;
    const int SolverIterations = 10;

    public static void Register()
    {
        Resources.RegisterTemplate(SolverHolder, BuildSolverHolder);
        Resources.RegisterTemplate(PrefabsPath.GAME_CLOTH + ClothTemplates.Curtain, ClothTemplates.Build);
        Resources.RegisterTemplate(PrefabsPath.GAME_CLOTH + ClothPaths.CurtainPath, ClothPaths.Build);
        for (int i = 0; i < ClothPatterns.Count; i++)
        {
            int index = i;
            Resources.Register(
                MaterialConst.MATERIALS + ClothPatterns.MaterialName(i),
                () => ClothPatterns.Material(index)
            );
        }
    }

    /// <summary>
    /// The five fabrics' pictures, each the one that its material shows. A window paints them ahead: a fabric is
    /// first seen on the frame that its level hangs the cloth, and painting one takes longer than a frame.
    /// </summary>
    public static List<Texture2D> FabricPictures()
    {
        var pictures = new List<Texture2D>(ClothPatterns.Count);
        for (int i = 0; i < ClothPatterns.Count; i++)
        {
            Material fabric = Resources.Load<Material>(MaterialConst.MATERIALS + ClothPatterns.MaterialName(i));
            if (
                fabric.properties.TryGetTexture(PropertyIds.MainTex, out Texture? picture)
                && picture is Texture2D painted
            )
                pictures.Add(painted);
        }
        return pictures;
    }

    static GameObject BuildSolverHolder()
    {
        var root = new GameObject("ClothSolverHolder");
        root.Add(new ClothSolver { substeps = SolverSubsteps, iterations = SolverIterations });
        root.AddComponent<ClothSolverHolder>();
        return root;
    }
}
