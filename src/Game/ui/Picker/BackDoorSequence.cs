namespace Tamber.UI;

/// <summary>
/// The record "Config/BackDoor": the run of taps on the head-up display's two hidden areas that shows the
/// developer level list, one area value a tap.
/// </summary>
public sealed class BackDoorSequence
{
    public int[] values = [];
}
