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

    static GameObject BuildSolverHolder()
    {
        var root = new GameObject("ClothSolverHolder");
        root.Add(new ClothSolver { substeps = SolverSubsteps, iterations = SolverIterations });
        root.AddComponent<ClothSolverHolder>();
        return root;
    }
}
