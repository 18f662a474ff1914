namespace TamberGame.Signal;

/// <summary>The common base of every signal; the dispatcher keeps its signals under this type.</summary>
public abstract class BaseSignal { }
