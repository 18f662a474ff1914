using Tamber.Engine;

namespace Tamber.UI;

/// <summary>The loading screen: a bar and a percentage that follow the scene loader's progress.</summary>
public sealed class LoadingView : UIPanelView
{
    const float Percent = 100;

    internal Text m_ProgressText = null!;
    internal Image m_ProgressImg = null!;
    int m_IntProgress;

    public override void OnEnter()
    {
        base.OnEnter();
        m_IntProgress = 0;
        m_ProgressImg.fillAmount = 0;
        m_ProgressText.text = Format(0);
    }

    /// <summary>The scene loader's progress, from 0 to 1.</summary>
    public void OnLoadSceneProgressCall(float progress)
    {
        m_ProgressImg.fillAmount = progress;
        int percent = (int)(progress * Percent);
        if (percent == m_IntProgress)
            return;
        m_IntProgress = percent;
        m_ProgressText.text = Format(percent);
    }

    static string Format(int percent) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}%", percent);
}
