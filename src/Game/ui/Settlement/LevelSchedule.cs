using System.Globalization;
using Config;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// The strip of the three levels of a cycle, two duels and the special level that ends it: the stops reached are
/// coloured, the duels show their numbers and the special level its item.
/// </summary>
public sealed class LevelSchedule : UIView
{
    public static readonly Color COMPLETE_COLOR = new(0.2941177f, 0.7254902f, 0.9215687f, 1);
    public static readonly Color NOT_COMPLETE_COLOR = new(0.4f, 0.4f, 0.4f, 1);

    /// <summary>Levels come in cycles of three, the third of them special.</summary>
    const int Cycle = CustomConst.SPECIAL_LEVEL_LOOP_NUMBER;

    internal Image[] m_LvBgs = [];
    internal Image[] m_Lines = [];
    internal Text[] m_LvTexts = [];
    internal Image m_SpecialLvItemIcon = null!;

    public void Initialize(int level, int loopLevel, bool victory)
    {
        int reached = (level - 1) % Cycle - (victory ? 0 : 1);
        for (int i = 0; i < m_LvBgs.Length; i++)
        {
            Color colour = i <= reached ? COMPLETE_COLOR : NOT_COMPLETE_COLOR;
            m_LvBgs[i].color = colour;
            if (i >= 1)
                m_Lines[i - 1].color = colour;
        }
        // The cycle's first duel counts the duels before it, specials left out.
        int first = (level - level / Cycle - 1) / 2 * 2 + 1;
        for (int i = 0; i < m_LvTexts.Length; i++)
            m_LvTexts[i].text = (first + i).ToString(CultureInfo.InvariantCulture);

        int special = (loopLevel + Cycle - 1) / Cycle * Cycle;
        level? row = csv_table.instance().get_info<level>(special);
        Sprite? icon = row is null ? null : Resources.TryLoad<Sprite>(UIResources.UI + row.item_icon);
        m_SpecialLvItemIcon.sprite = icon;
        m_SpecialLvItemIcon.enabled = icon is not null;
        if (icon is not null)
            m_SpecialLvItemIcon.SetNativeSize();
    }
}
