using System.Numerics;

namespace TamberGame.Logic;

/// <summary>
/// A refrigerator on castors, blown along to the right as the cart is; its castors' axles run across it, along their
/// own right axis.
/// </summary>
public class Refrigerator : Cart
{
    protected override void TurnWheel(Tamber.Engine.Transform wheel, float degrees) =>
        wheel.Rotate(new Vector3(degrees, 0, 0));
}
