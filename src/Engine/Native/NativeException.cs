namespace Tamber.Engine;

/// <summary>
/// A failure raised by the native side of a call: a method that its class or object lacks, an argument of the wrong
/// Java type, a result that is not of the type asked for. It reaches the caller as any other exception.
/// </summary>
public sealed class NativeException(string message) : Exception(message);
