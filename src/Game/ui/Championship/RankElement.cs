using System.Globalization;
using Tamber.Common;
using Tamber.Engine;

namespace Tamber.UI;

/// <summary>A row of the rank list: the place, a portrait and a name, on the player's colour or a rival's.</summary>
public sealed class RankElement : UIView
{
    /// <summary>What a row shows.</summary>
    public sealed class RankElementData
    {
        public int rank;
        public bool isPlayer;
        public string cName = "";
        public Sprite? iconSprite;
    }

    public const string RANK_FORMAT = "{0}.";
    public static readonly Color color1 = Utils.Color_RGBA(42, 63, 102, 255);
    public static readonly Color color2 = Utils.Color_RGBA(243, 144, 45, 255);

    internal Text m_RankText = null!;
    internal Text m_NameText = null!;
    internal Image m_Icon = null!;
    internal Image m_Bg = null!;
    internal RectTransform m_RectTransform = null!;

    public bool isPlayer { get; private set; }

    public RectTransform rectTransform => m_RectTransform;

    public void Initialize(RankElementData data) => Refresh(data);

    public void Refresh(RankElementData data)
    {
        isPlayer = data.isPlayer;
        m_RankText.text = string.Format(CultureInfo.InvariantCulture, RANK_FORMAT, data.rank);
        m_NameText.text = data.cName;
        m_Icon.sprite = data.iconSprite;
        // A row without a portrait shows none rather than a blank plate.
        m_Icon.enabled = data.iconSprite is not null;
        m_Bg.color = data.isPlayer ? color2 : color1;
    }
}
