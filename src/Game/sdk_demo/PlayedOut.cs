using System.Collections.Generic;
using Tamber.Engine;

namespace JexDemo;

/// <summary>
/// The platformer's way of letting a figure go: it looks every frame, the first time at once, whether the figure's
/// animator has played a state to its end, and then destroys the figure.
/// </summary>
static class PlayedOut
{
    public static IEnumerator<object?> ThenDestroy(GameObject figure, Animator? animator, string state)
    {
        while (true)
        {
            AnimatorStateInfo now = animator?.GetCurrentAnimatorStateInfo(0) ?? default;
            if (animator is null || now.IsName(state) && now.normalizedTime >= 1)
            {
                GameObject.Destroy(figure);
                yield break;
            }
            yield return null;
        }
    }
}
