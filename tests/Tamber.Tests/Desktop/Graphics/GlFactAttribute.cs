namespace Tamber.Tests.Desktop.Graphics;

/// <summary>A test that needs a display for its GL context; it is skipped where there is none.</summary>
public sealed class GlFactAttribute : FactAttribute
{
    public GlFactAttribute()
    {
        if (!HasDisplay)
            Skip = "No display: run under xvfb-run to draw.";
    }

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}

/// <summary>A table of cases that needs a display; skipped where there is none.</summary>
public sealed class GlTheoryAttribute : TheoryAttribute
{
    public GlTheoryAttribute()
    {
        if (!GlFactAttribute.HasDisplay)
            Skip = "No display: run under xvfb-run to draw.";
    }
}
