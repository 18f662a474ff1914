/*
 * Names the advert platform's numeric codes as compile-time constants, so they can serve as case
 * labels. The sign or size of a code does not tell success from failure, so compare with the
 * names.
 */
namespace JexSDK;

/// <summary>The advert platform's status codes, as the error events carry them.</summary>
public static class OrvaStatus
{
    public const int STATUS_OK = 0;
    public const int STATUS_ERROR = 1;
    /// <summary>
    /// The only negative code, so a test for values above 0 would miss it.
    /// </summary>
    public const int STATUS_SERVER_DOWN = -1;
    public const int STATUS_NETWORK_ERROR = 1001;
    public const int STATUS_NO_INIT = 1003;
    public const int STATUS_INITING = 1004;
    /// <summary>
    /// Equal to STATUS_OK, so the two cannot both be case labels in one switch, and a bare 0 does
    /// not tell which was meant.
    /// </summary>
    public const int STATUS_INIT_SUCCESS = 0;
    public const int STATUS_INIT_FAILED = 1005;
    public const int STATUS_MAX_REDIRECT_EXCEED = 2004;
    public const int STATUS_TRACKER_LINK_ILLEGAL = 2003;
    /// <summary>
    /// Named a success although it is not 0, as are 2011, 2021 and 2041; testing for 0 alone would
    /// count these as failures.
    /// </summary>
    public const int STATUS_AD_OPEN_SUCCESS = 2031;
    public const int STATUS_AD_OPEN_FAILED = 2032;
    public const int STATUS_AD_ALREADY_INSTALLED_AND_OPEN_SUCCESS = 2011;
    public const int STATUS_AD_ALREADY_INSTALLED_AND_OPEN_FAILED = 2012;
    public const int STATUS_AD_LINK_OPEN_SUCCESS = 2021;
    public const int STATUS_AD_LINK_OPEN_FAILED = 2022;
    public const int STATUS_GOOGLE_PLAY_NOT_AVAILABLE = 2051;
    public const int STATUS_AD_INSTALL_SUCCESS = 2041;
    public const int STATUS_AD_PLACEMENT_ID_ILLEGAL = 2001;
    public const int STATUS_AD_NOT_EXIST = 2002;
    public const int STATUS_PERMISSION_DENY = 3001;
    public const int STATUS_PERMISSION_DENY_FOREVER = 3002;
    public const int STATUS_INNER_ERROR = 1010;
    public const int STATUS_GET_AD_FAILED = 2005;
    public const int STATUS_AD_PLAY_ERROR = 2006;
    public const int STATUS_AD_NO_ADAPTER = 2007;
    public const int STATUS_AD_PLACEMENT_NOT_AVAILABLE = 2008;
    public const int STATUS_AD_PLACEMENT_CAPPING_OVER = 2009;
}
