using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A cockroach in the pipe: it scurries when the camera closes in on it before the duel.</summary>
public class Cockroach : Item
{
    const string Scurry = "zhanglang_pa";

    protected override void OnCreate()
    {
        base.OnCreate();
        // The animator is its model's, on the first child, so that the scurry moves the model within the item.
        animator = transform.childCount > 0 ? transform.GetChild(0).GetComponent<Animator>() : null;
    }

    public override void OnCameraFocusCallback(bool focus)
    {
        if (focus)
            Play(Scurry, -1, 0);
    }
}
