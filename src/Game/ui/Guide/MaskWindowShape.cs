namespace Tamber.UI;

/// <summary>The shape of the tutorial mask's clear windows.</summary>
public enum MaskWindowShape
{
    Circle = 0,
    Rect = 1,
}
