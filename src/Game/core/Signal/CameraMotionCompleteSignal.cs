namespace TamberGame.Signal;

/// <summary>The opening camera motion has ended.</summary>
public sealed class CameraMotionCompleteSignal : Signal { }
