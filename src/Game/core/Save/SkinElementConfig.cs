/// <summary>
/// One collectible skin element: its kind (<see cref="SkinType"/>), category (<see cref="SkinCategory"/>), state
/// (<see cref="SkinStatus"/>), price and the way it is got (<see cref="SkinGetWay"/>).
/// </summary>
public sealed class SkinElementConfig
{
    public int id;
    public int type;
    public int category;
    public int status;
    public int coin;
    public int skinGetWay;

    /// <summary>For the JSON reader.</summary>
    public SkinElementConfig() { }

    public SkinElementConfig(int id, int type, int category, int status, int skinGetWay, int coin = 0)
    {
        this.id = id;
        this.type = type;
        this.category = category;
        this.status = status;
        this.skinGetWay = skinGetWay;
        this.coin = coin;
    }
}
