namespace TamberGame.Advertising;

/// <summary>
/// The rules' built-in values, used when the remote value is empty or unreadable. The interstitial follows special
/// levels 3 to 36 (ids 501 to 512), the odd normal-level ids from 27 to 99 and challenge levels 3, 6 and 9; the
/// banner needs three normal levels reached; the flying challenge opens at level id 300.
/// </summary>
public static class AdStrategyDefaultValue
{
    public const string INTERSTITIAL =
        "501,502,503,504,505,506,507,508,509,510,511,512,27,29,31,33,35,37,39,41,43,45,47,49,51,53,55,57,59,61,63,65,"
        + "67,69,71,73,75,77,79,81,83,85,87,89,91,93,95,97,99,1003,1006,1009";

    public const string BANNER = "3";

    public const string HOME_STAY_DURATION = "10";

    public const string FLY_BEGIN_LEVEL = "300";
}
