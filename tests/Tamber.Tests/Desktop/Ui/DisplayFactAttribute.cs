namespace Tamber.Tests.Desktop.Ui;

/// <summary>A test that opens a hidden window: skipped where there is no display (run it under xvfb-run).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display; run the tests under xvfb-run";
    }
}
