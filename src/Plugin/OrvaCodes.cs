namespace Tamber.Plugin;

/// <summary>The advert platform's status codes that the desktop plugin reports.</summary>
public static class OrvaCodes
{
    public const int Success = 0;
    public const int Error = 1;
    public const int NotInitialised = 1003;
    public const int PlacementIllegal = 2001;
    public const int NoFill = 2002;
    public const int PlayError = 2006;
    public const int NotAvailable = 2008;
}
