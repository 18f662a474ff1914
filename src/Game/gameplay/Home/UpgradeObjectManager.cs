using Config;
using Tamber;

namespace TamberGame.Logic;

/// <summary>
/// The room's decorations: the table's objects grouped by category, and the one object placed in each category.
/// Made afresh from the save whenever the room is entered.
/// </summary>
public sealed class UpgradeObjectManager : Singleton<UpgradeObjectManager>
{
    /// <summary>The table's rows of one category.</summary>
    public sealed class UpgradeObjectConfigGroup
    {
        public readonly List<upgrade_object> m_Configs = [];

        public void Add(upgrade_object row)
        {
            if (!m_Configs.Contains(row))
                m_Configs.Add(row);
        }

        public void Sort() => m_Configs.Sort((a, b) => a.id.CompareTo(b.id));

        public upgrade_object? Get(int id) => m_Configs.Find(row => row.id == id);

        public List<upgrade_object> GetGroup(int category) => m_Configs.FindAll(row => row.category == category);
    }

    readonly Dictionary<int, UpgradeObjectConfigGroup> m_ConfigGroupDict = [];
    readonly Dictionary<int, UpgradeObject> m_UpgradeObjectDict = [];

    /// <summary>Groups every row of each saved category, in id order; forgets what was placed before.</summary>
    public void Initialize(List<UpgradeObjectConfig> configs)
    {
        m_ConfigGroupDict.Clear();
        m_UpgradeObjectDict.Clear();
        Dictionary<int, upgrade_object> table = csv_table.instance().get_table<upgrade_object>();
        foreach (UpgradeObjectConfig config in configs)
        {
            if (!m_ConfigGroupDict.TryGetValue(config.category, out UpgradeObjectConfigGroup? group))
                m_ConfigGroupDict[config.category] = group = new UpgradeObjectConfigGroup();
            foreach (upgrade_object row in table.Values)
                if (row.category == config.category)
                    group.Add(row);
            group.Sort();
        }
    }

    public upgrade_object? GetUpgradeObjectConfig(int category, int id) =>
        m_ConfigGroupDict.GetValueOrDefault(category)?.Get(id);

    public List<upgrade_object>? GetUpgradeObjectConfigs(int category) =>
        m_ConfigGroupDict.GetValueOrDefault(category)?.GetGroup(category);

    public void AddUpgradeObject(int category, UpgradeObject upgradeObject) =>
        m_UpgradeObjectDict[category] = upgradeObject;

    public UpgradeObject? GetUpgradeObject(int category) => m_UpgradeObjectDict.GetValueOrDefault(category);

    /// <summary>The category's placed object back to its pool, forgotten.</summary>
    public void RemoveUpgradeObject(int category)
    {
        if (!m_UpgradeObjectDict.Remove(category, out UpgradeObject? placed))
            return;
        placed.Unload();
    }
}
