namespace Tamber.GameLogic.Map;

/// <summary>The place of the device's unique-id bridge, which the desktop has no use for; it holds nothing.</summary>
public sealed class UUIDToolExtern { }
