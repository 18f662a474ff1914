using TamberGame.Logic;

namespace TamberGame.Signal;

/// <summary>Starts the given level in the given mode.</summary>
public sealed class GameStartSignal : Signal<int, LevelMode> { }
