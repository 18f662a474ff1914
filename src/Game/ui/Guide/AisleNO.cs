namespace Tamber.UI;

/// <summary>Which of the tutorial mask's two windows.</summary>
public enum AisleNO
{
    NO_1 = 0,
    NO_2 = 1,
}
