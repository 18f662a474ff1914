namespace Tamber.UI;

/// <summary>Hangs its element below the top edge, lower on a notched phone, when it is created.</summary>
public sealed class BangAdaption : UIView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        BangPlacement.Apply(transform);
    }
}
