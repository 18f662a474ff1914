using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The object that carries the cloth solver for the whole run: every level's hanging cloth is put under it, so one
/// solver simulates whatever cloth the level has.
/// </summary>
public sealed class ClothSolverHolder : GameObjectSingleton<ClothSolverHolder>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        GameObject.DontDestroyOnLoad(gameObject);
    }
}
