namespace Tamber.UI;

/// <summary>Hangs its element below the top edge, lower on a notched phone, when it starts.</summary>
public sealed class IOSBangScreenAdaption : UIView
{
    protected override void Start() => BangPlacement.Apply(transform);
}
