using Tamber;

namespace TamberGame.Advertising;

/// <summary>
/// Holds the game's three advert objects, interstitial, rewarded video and banner, starts their loading at start-up
/// and updates them every frame; the game finds each by its category.
/// </summary>
public sealed class AdvertisingManager : Singleton<AdvertisingManager>
{
    readonly List<Advertising> m_Advertisings = [];

    public AdvertisingManager()
    {
        m_Advertisings.Add(new Advertising.InterstitialAd());
        m_Advertisings.Add(new Advertising.RewardVideoAd());
        m_Advertisings.Add(new BannerAd());
    }

    public void Initialize()
    {
        foreach (Advertising advertising in m_Advertisings)
            advertising.Initialize();
    }

    public void Update(float deltaTime, float gameTime)
    {
        foreach (Advertising advertising in m_Advertisings)
            advertising.Update(deltaTime, gameTime);
    }

    /// <summary>The first advert of the category, when it is a <typeparamref name="T"/>.</summary>
    public T? GetAdInstance<T>(Advertising.Category category)
        where T : Advertising => m_Advertisings.Find(a => a.category == category) as T;
}
