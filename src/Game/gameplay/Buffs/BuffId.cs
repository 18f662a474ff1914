namespace TamberGame.Logic;

/// <summary>
/// The buffs, by the key of their row in the buff table. The names are part of the data: the buff of an id is the
/// class named after it with "Buff" appended.
/// </summary>
public enum BuffId
{
    PowerPromoteNormal = 1001,
    Pepper = 1002,
    Durian = 1003,
    Garlic = 1004,
    AirBlower = 1005,
    AdhesiveTape = 1006,
}
