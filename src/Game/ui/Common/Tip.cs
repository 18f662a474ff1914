using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>A toast: a short text that rises and fades on the top layer; finished toasts are used again.</summary>
public sealed class Tip : UIView
{
    public const string PATH = PrefabsPath.UI_COMMON + "tip";

    internal static readonly Static<List<Tip>> m_TipList = new(() => []);

    internal Text m_ContentText = null!;
    internal ClipPlayer m_Animation = null!;

    /// <summary>Shows a toast with the text; an empty text shows none.</summary>
    public static void Push(string content)
    {
        if (string.IsNullOrEmpty(content))
            return;
        List<Tip> list = m_TipList.Value;
        Tip? tip = list.Find(t => !t.gameObject.activeSelf);
        if (tip is null)
        {
            GameObject made = Resources.Load<Template>(PATH).Instantiate(UIManager.Instance.uiCanvas.top, false);
            made.SetActive(false);
            made.transform.localPosition = default;
            tip = made.GetComponent<Tip>()!;
            list.Add(tip);
        }
        tip.m_ContentText.text = content;
        tip.SetActive(true);
    }

    protected override void OnEnable() => m_Animation.Play();

    /// <summary>Called by the event at the end of the toast's clip: the toast is free again.</summary>
    void OnAnimEnd() => SetActive(false);
}
