using JexDemo;
using Tamber.Engine;

namespace Tamber.Content.Platformer;

/// <summary>
/// Shows the runner's jumping frame on the way up and its falling frame on the way down, over whatever its state
/// machine shows on the ground; a hurt runner keeps its hurt face.
/// </summary>
sealed class HeroAir : Behaviour
{
    /// <summary>Slower than this up or down, the runner is taken to stand.</summary>
    const float Still = 0.5f;

    internal CharacterMove runner = null!;
    internal SpriteFrames frames = null!;
    internal Animator animator = null!;

    protected override void LateUpdate()
    {
        if (runner.rb is not { } body || animator.GetCurrentAnimatorStateInfo(0).IsName("hurt"))
            return;
        float rise = body.velocity.Y;
        if (MathF.Abs(rise) > Still && !runner.OnTheGround())
            frames.frame = rise > 0 ? FigureArt.HeroJump : FigureArt.HeroFall;
    }
}
