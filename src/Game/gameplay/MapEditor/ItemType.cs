/// <summary>What a placed map object stands for.</summary>
public enum ItemType
{
    None = 0,
    Character = 1,
}
