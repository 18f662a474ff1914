/// <summary>A home upgrade object's category: the object placed now and the objects owned.</summary>
public sealed class UpgradeObjectConfig
{
    public int category;
    public int id;
    public List<int> list = [];

    /// <summary>For the JSON reader.</summary>
    public UpgradeObjectConfig() { }

    public UpgradeObjectConfig(int category, int id)
    {
        this.category = category;
        Purchase(id);
    }

    public void Purchase(int id)
    {
        if (!list.Contains(id))
            list.Add(id);
    }

    public bool Contains(int id) => list.Contains(id);

    public void Decorate(int id) => this.id = id;
}
