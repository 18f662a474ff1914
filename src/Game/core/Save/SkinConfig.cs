/// <summary>The skin worn in one category.</summary>
public sealed class SkinConfig
{
    public int id;
    public int category;

    /// <summary>For the JSON reader.</summary>
    public SkinConfig() { }

    public SkinConfig(int category, int id)
    {
        this.category = category;
        this.id = id;
    }
}
