/// <summary>
/// The advert account: the mediation network's application key and, for each of the three placements, its
/// placement id and ad-unit number. Settings that ship with the content as "Config/MediationConfig", never values of
/// the code, and never written to a log.
/// </summary>
public sealed class MediationConfig
{
    public const string PATH = "Config/MediationConfig";

    /// <summary>One placement of the account: its 32-digit hexadecimal id and its 7-digit ad-unit number.</summary>
    public sealed class Placement
    {
        public string placementId = "";
        public string adUnitId = "";

        public override string ToString() => nameof(Placement);
    }

    public string appKey = "";
    public Placement rewardVideo = new();
    public Placement interstitial = new();
    public Placement banner = new();

    // The account's identifiers must not reach a log line through a careless interpolation.
    public override string ToString() => nameof(MediationConfig);
}
