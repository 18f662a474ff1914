using TamberGame.Analytics;

namespace TamberGame.Advertising;

/// <summary>
/// One advert placement of the game: it starts loading once, answers whether an advert is ready, shows one on
/// request and, once initialised, is updated every frame.
/// </summary>
public abstract partial class Advertising
{
    /// <summary>The kind of placement.</summary>
    public enum Category
    {
        RewardVideo = 0,
        Intersitial = 1,
        Banner = 2,
    }

    public readonly Category category;
    protected readonly string m_PlacementId;
    public bool initialized { get; private set; }

    protected Advertising(Category category, string placementId)
    {
        this.category = category;
        m_PlacementId = placementId;
    }

    public abstract bool ready { get; }

    /// <summary>1 when an advert is ready, else 0: the form the analytics take.</summary>
    public int adReady => ready ? AdReady.READY : AdReady.NOT_READY;

    public virtual void Initialize()
    {
        initialized = true;
        LoadAd();
    }

    public abstract void LoadAd();

    public abstract void ShowAd(int key);

    public virtual void OnUpdate(float deltaTime, float gameTime) { }

    public void Update(float deltaTime, float gameTime)
    {
        if (initialized)
            OnUpdate(deltaTime, gameTime);
    }
}
