/*
 * Fills one cell of the challenge picker from the role table and derives its look from two
 * numbers, its own level and the player's challenge level. Initialize sets the level, the role and
 * the status together, so it has to run before the picker reads them or a click hands the option
 * over. The status is not followed afterwards: a changed player level shows only after another
 * Initialize or SetOptionState call.
 */
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// One challenge level in the picker: its opponent's portrait, a tick once beaten, and a padlock over a black
/// silhouette while it lies ahead.
/// </summary>
public sealed class ChallengeLevelOption : UIView
{
    internal Image m_Icon = null!;
    internal Material m_BlackMat = null!;
    internal GameObject m_LockedGO = null!;
    internal GameObject m_CompletedGO = null!;

    public int levelID;

    /// <summary>The opponent's row of the role table.</summary>
    public role? config;

    public Action<ChallengeLevelOption>? onClick;

    public ChallengeOptionStatus optionStatus { get; private set; }

    public void Initialize(int levelID, int challengeLevel)
    {
        this.levelID = levelID;
        config = csv_table
            .instance()
            .get_info<role>(Recorder.Instance.GetChallengeLevelConfig(levelID).opponentConfig.id);
        m_Icon.sprite = config is null ? null : Resources.TryLoad<Sprite>(UIResources.UI_CHARACTER_ICON + config.icon);
        if (m_Icon.sprite is not null)
            m_Icon.SetNativeSize();
        SetOptionState(GetChallengeOptionStatus(levelID, challengeLevel));
    }

    /// <summary>
    /// With a challenge level of 4, level 3 is Completed, 4 is Active and 5 is Locked. A challenge
    /// level above the last id leaves no option Active and makes them all Completed.
    /// </summary>
    public static ChallengeOptionStatus GetChallengeOptionStatus(int levelID, int challengeLevel) =>
        levelID == challengeLevel ? ChallengeOptionStatus.Active
        : levelID < challengeLevel ? ChallengeOptionStatus.Completed
        : ChallengeOptionStatus.Locked;

    public void SetOptionState(ChallengeOptionStatus status)
    {
        optionStatus = status;
        // Null drops the black material, so an option that leaves Locked shows its portrait in its
        // own colours again.
        m_Icon.material = status == ChallengeOptionStatus.Locked ? m_BlackMat : null;
        SetGameObjectActive(m_CompletedGO, status == ChallengeOptionStatus.Completed);
        SetGameObjectActive(m_LockedGO, status == ChallengeOptionStatus.Locked);
    }

    public void OnClick() => onClick?.Invoke(this);
}
