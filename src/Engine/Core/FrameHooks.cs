namespace Tamber.Engine;

/// <summary>
/// The frame's hooks that a kind of behaviour fills in. Most behaviours leave most of them empty, and the frame,
/// which would otherwise call every hook of every behaviour three times over, calls only these.
/// </summary>
[Flags]
enum FrameHooks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
