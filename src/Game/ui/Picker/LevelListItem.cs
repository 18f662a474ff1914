/*
 * Ties one list button to a level number and mode, and hands both back, with the item itself, to
 * the callback given to Initialize.
 */
using System.Globalization;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>One level of the developer level list, labelled with its level id; a press selects it.</summary>
public sealed class LevelListItem : UIView
{
    internal Text m_LevelIdText = null!;

    int m_Level;
    LevelMode m_LevelMode;
    Action<int, LevelMode, LevelListItem>? m_Callback;

    public int level => m_Level;

    public LevelMode levelMode => m_LevelMode;

    public void Initialize(int level, LevelMode levelMode, Action<int, LevelMode, LevelListItem> callback)
    {
        m_Level = level;
        m_LevelMode = levelMode;
        m_Callback = callback;
        // The label is the id derived from level and mode, while the callback reports the plain
        // level number.
        m_LevelIdText.text = Player.GetLevelID(level, levelMode).ToString(CultureInfo.InvariantCulture);
        Button button = gameObject.GetComponent<Button>()!;
        // Cleared first, so that a repeated Initialize does not make one press call OnClick twice.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(OnClick);
    }

    void OnClick() => m_Callback?.Invoke(m_Level, m_LevelMode, this);
}
