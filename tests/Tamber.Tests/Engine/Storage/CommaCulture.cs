using System.Globalization;

namespace Tamber.Tests;

/// <summary>Makes the thread's culture one that writes decimals with a comma, until disposed.</summary>
sealed class CommaCulture : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CommaCulture()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
