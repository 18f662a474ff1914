namespace TamberGame.Logic;

/// <summary>The kind of a blown item, its key in the item table; its name chooses the loser's reaction.</summary>
public enum ItemName
{
    Ladybird = 2001,
    Poop = 2002,
    Cockroach = 2003,
    Balloon = 2004,
    YellowDuck = 2005,
    Baseball = 2006,
    Refrigerator = 2007,
    Golf = 2008,
    Pepper = 2009,
    Grenades = 2010,
    Box = 2012,
    Durian = 2014,
    Fire = 2017,
    BloodWasp = 2018,
    Tyre = 2019,
    CellPhone = 2020,
    Leopard = 2021,
    Cart = 2022,
    Spider = 2024,
    Weightlifting = 2025,

    // The candle ring and the fruit turntable.
    CandlePlatform = 2030,
    FruitTurntable = 2031,
}
