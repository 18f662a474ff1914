namespace TamberGame.Signal;

/// <summary>Kept for the complete set of events; nothing sends or hears it.</summary>
public sealed class PowerStrengthenSignal : Signal { }
