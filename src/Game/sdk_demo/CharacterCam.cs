using System.Numerics;
using Tamber.Engine;

namespace JexDemo;

/// <summary>The level's camera: it keeps the character where it stood in the picture at the start.</summary>
public sealed class CharacterCam : Behaviour
{
    public float delta_x;

    protected override void Start() => delta_x = CharacterMove.instance!.transform.position.X - transform.position.X;

    protected override void Update()
    {
        if (CharacterMove.instance is not { } character)
            return;
        Vector3 at = transform.position;
        at.X = character.transform.position.X - delta_x;
        transform.position = at;
    }
}
