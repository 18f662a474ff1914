using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>Asks whether to spend the price of a skin element on it; yes pays through the caller's callback.</summary>
public sealed class BuySkinView : UIPanelView
{
    internal Text m_CostText = null!;
    internal Image m_Icon = null!;
    SkinElementConfig? m_Config;
    Action? m_CompleteCallback;

    public SkinElementConfig? config => m_Config;

    public void Initialize(SkinElementConfig config, Action callback)
    {
        m_Config = config;
        m_CompleteCallback = callback;
        m_CostText.text = Utils.ToFormatString(config.coin);
        // Only characters and the decorations are sold for coins; no other kind changes the picture.
        if (config.category is SkinCategory.SKIN or >= SkinCategory.GLASSES)
            SkinElement.SetIcon(m_Icon, config);
    }

    public void OnYesClick()
    {
        m_CompleteCallback?.Invoke();
        UIManager.Instance.Pop();
    }

    public void OnNoClick() => UIManager.Instance.Pop();
}
