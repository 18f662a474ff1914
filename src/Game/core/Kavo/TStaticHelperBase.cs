namespace Kavo;

/// <summary>A single instance with an explicit start and end.</summary>
public class TStaticHelperBase<T> : TSingleton<T>
    where T : class, new()
{
    public bool hasInited { get; private set; }

    public void Init()
    {
        onInit();
        hasInited = true;
    }

    public void Uninit()
    {
        onUninit();
        hasInited = false;
    }

    protected virtual void onInit() { }

    protected virtual void onUninit() { }
}
