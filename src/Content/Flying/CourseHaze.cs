using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Flying;

/// <summary>
/// The flying scene's air: the haze begins a fixed way ahead of the camera and thickens to the sky's colour beyond,
/// so that what comes up the course grows out of the distance however far the jumper has flown.
/// </summary>
sealed class CourseHaze : Behaviour
{
    public static readonly Color Sky = Color.Rgb(0xBFE4FF);
    const float Clear = 45;
    const float Deep = 190;

    SceneLook? look;

    protected override void Start() => look = GetComponent<SceneLook>();

    protected override void LateUpdate()
    {
        if (look is null || FollowCamera.current is not { } eye)
            return;
        float z = eye.position.Z;
        look.hazeStart = z + Clear;
        look.hazeEnd = z + Deep;
    }
}
