namespace Tamber.Engine;

/// <summary>Clips what lies below it, drawn and touched, to its rectangle.</summary>
public sealed class RectMask : UIBehaviour;
