using System.Numerics;
using Tamber.Engine;

namespace JexDemo;

/// <summary>The backdrop's camera: it follows the character at a fraction of its pace, so the far scenery lags.</summary>
public sealed class BGCam : Behaviour
{
    internal float speed_ratio = 0.5f;
    public float char_pre_x;
    public float cam_pre_x;

    protected override void Start()
    {
        char_pre_x = CharacterMove.instance!.transform.position.X;
        cam_pre_x = transform.position.X;
    }

    protected override void Update()
    {
        if (CharacterMove.instance is not { } character)
            return;
        Vector3 at = transform.position;
        at.X = cam_pre_x + (character.transform.position.X - char_pre_x) * speed_ratio;
        transform.position = at;
    }
}
